using System.Text.Json.Nodes;

namespace Tavrosk.Game.Kelda;

/// <summary>The kinds of id, from the least preferred to the most. <c>USERID</c> is the attribution service's own.</summary>
public enum MIdEnum { DEVICEID, ANDROIDID, IDFV, USERID, GAID, IDFA }

/// <param name="Name">The name of the id's kind, in lower case.</param>
public sealed record MId(string ID, string Name);

/// <summary>The ids of this device that are known so far.</summary>
public sealed class MFatId
{
    private readonly SortedDictionary<MIdEnum, MId> FatId = [];

    public bool HasId(MIdEnum name) => FatId.ContainsKey(name);

    public string? GetId(MIdEnum name) => FatId.GetValueOrDefault(name)?.ID;

    public List<MId> GetIdList() => [.. FatId.Values];

    public MId? GetPerferId() => FatId.Values.LastOrDefault();

    /// <summary>An empty id changes nothing.</summary>
    public MFatId UpdateId(MIdEnum name, string? id)
    {
        if (!string.IsNullOrEmpty(id))
            FatId[name] = new MId(id, KeyOf(name));
        return this;
    }

    /// <summary>A text that cannot be parsed holds no ids.</summary>
    public MFatId UpdateFromJson(string json)
    {
        Log.Info($"fatid:{json}");
        foreach (var name in Enum.GetValues<MIdEnum>())
            UpdateId(name, ReadMember(json, KeyOf(name)));
        return this;
    }

    public string ToJson() =>
        new JsonObject(FatId.Values.Select(id => KeyValuePair.Create(id.Name, (JsonNode?)id.ID))).ToJsonString();

    /// <summary>Takes over the other's ids, and tells whether that changed anything.</summary>
    public bool Merge(MFatId other)
    {
        var news = other.FatId.Where(entry => GetId(entry.Key) != entry.Value.ID).ToList();
        foreach (var (name, id) in news)
            FatId[name] = id;
        return news.Count > 0;
    }

    /// <summary>The text under that key of a stored JSON object; null when there is none to be read.</summary>
    internal static string? ReadMember(string json, string key) =>
        StoredJson.ObjectOrEmpty(json)[key] is JsonValue member && member.TryGetValue(out string? text) ? text : null;

    private static string KeyOf(MIdEnum name) => name.ToString().ToLowerInvariant();
}
