namespace Tavrosk.Tests;

public sealed class SettingsTextTests
{
    /// <summary>A record prints all its members, and a launch's settings end up in logs and in failure messages.</summary>
    [Fact]
    public void The_text_of_the_settings_shows_no_key()
    {
        using var directory = new ScratchDirectory();
        var settings = directory.Settings() with
        {
            SaveKey = "save-key-save-key-save-key-save-", ConfigKey = "config-key-confi",
            EventServer = "https://events.example/", Arguments = ["--x"],
        };

        var text = settings.ToString();

        Assert.DoesNotContain(settings.SaveKey, text);
        Assert.DoesNotContain(settings.ConfigKey, text);
        Assert.Contains("EventServer = https://events.example/", text);
        Assert.Contains("Arguments = [--x]", text);
    }
}
