namespace Tavrosk.Game;

// What the event server is sent. The names and their order are its format; `created` is in seconds since 1970, UTC.

public sealed record NeedSend(
    string? name, string uid, string uid_field, string app_name, string phone_platform, int value, int income,
    string version, long created);

public sealed record OnlineTimeLog(
    List<Dictionary<string, int>> times, string app_name, string phone_platform, string uid, string uid_field,
    string version, long created);

public sealed record Stage(
    string? sid, string uid, string app_name, string uid_field, long created, string phone_platform, string stage_version,
    int time, int result, ZiDingYi custom);

/// <summary>The custom fields of a stage, of which there are none.</summary>
public sealed record ZiDingYi;

/// <summary>A text inside an object, for a body that cannot be a bare string.</summary>
public sealed record JsonType(string? str);

/// <summary>A list inside an object, for a body that cannot be a bare array.</summary>
public sealed record Serialization<T>(List<T> target)
{
    public List<T> ToList() => target;
}
