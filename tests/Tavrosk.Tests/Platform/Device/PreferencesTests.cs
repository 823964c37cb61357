namespace Tavrosk.Tests;

public sealed class PreferencesTests
{
    /// <summary>Every change is written at once, so a directory that refuses one refuses the next few as well.</summary>
    [Fact]
    public void A_directory_that_refuses_the_preferences_is_reported_once_a_launch()
    {
        using var directory = new ScratchDirectory();
        Directory.CreateDirectory(directory.Path + "/preferences.json.tmp");
        var reports = new List<string>();
        using var host = new HeadlessHost(new ResourceCatalog(), directory.Settings(), new VirtualClock());
        Log.Reported += reports.Add;

        foreach (var volume in new[] { "1", "2", "3", "4" })
            Preferences.Set("volume", volume);

        Assert.Equal("4", Preferences.GetText("volume"));
        Assert.Single(reports, report => report.StartsWith("The file preferences.json could not", StringComparison.Ordinal));
    }
}
