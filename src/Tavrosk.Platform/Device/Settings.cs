using System.Globalization;
using System.Text;

namespace Tavrosk.Platform;

/// <summary>What the host has been told about this launch, already checked. Its text leaves the keys out.</summary>
public sealed record Settings
{
    public static Settings Current => Run.Current.Settings;

    /// <summary>Where the save, the preferences and the error log are kept.</summary>
    public required string DataDirectory { get; init; }

    /// <summary>The 32 ASCII characters that the save is encrypted with.</summary>
    public required string SaveKey { get; init; }

    /// <summary>The 16 ASCII characters that an encrypted configuration text is read with.</summary>
    public required string ConfigKey { get; init; }

    /// <summary>Where events are posted. Empty: nothing is sent.</summary>
    public string EventServer { get; init; } = "";

    /// <summary>The address that store pages hang under. Empty: none is opened.</summary>
    public string StoreUrl { get; init; } = "";

    /// <summary>Switches on the debug menu and the debug keys.</summary>
    public bool Debug { get; init; }

    public int Seed { get; init; }

    /// <summary>The language of the player's system.</summary>
    public Language Language { get; init; } = Language.English;

    /// <summary>What the program was started with.</summary>
    public IReadOnlyList<string> Arguments { get; init; } = [];

    /// <summary>A launch's settings end up in logs and failure messages, where the keys must never be.</summary>
    private bool PrintMembers(StringBuilder text)
    {
        var invariant = CultureInfo.InvariantCulture;
        text.Append(invariant, $"{nameof(DataDirectory)} = {DataDirectory}, {nameof(EventServer)} = {EventServer}, ")
            .Append(invariant, $"{nameof(StoreUrl)} = {StoreUrl}, {nameof(Debug)} = {Debug}, {nameof(Seed)} = {Seed}, ")
            .Append(invariant, $"{nameof(Language)} = {Language}, {nameof(Arguments)} = [{string.Join(", ", Arguments)}]");
        return true;
    }
}
