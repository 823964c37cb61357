namespace Tavrosk.Game;

/// <summary>The ids under which events are reported, by name. An event that has none here is not reported.</summary>
public static class AdjustEventID
{
    public static Dictionary<string, string> eventdic => Run.Current.State<Table>();

    public static void init() => Run.Current.Provide(new Table());

    private sealed class Table : Dictionary<string, string>;
}

public sealed record AdjustEventType(string? ad, string? open, string? stage_end, string? stage_start);
