/*
 * Checks how settings are read, from the shipped appsettings.json with overrides laid on top, or
 * from a directory. Bad values must end in a FatalException whose message helps the user, and good
 * ones must arrive converted. Most tests go through ShippedWith, so they also depend on what the
 * shipped file contains.
 */
using Microsoft.Extensions.Configuration;
using Tavrosk.Desktop;

namespace Tavrosk.Tests;

public sealed class SettingsReaderTests
{
    /// <summary>
    /// The ConfigKey has sixteen characters but takes seventeen bytes in UTF-8, because of its last
    /// letter. Plain http is refused here for a remote host, while the next test expects it to be
    /// accepted for the loopback address.
    /// </summary>
    [Theory]
    [InlineData("SaveKey", "too-short")]
    [InlineData("ConfigKey", "0123456789abcdeé")]
    [InlineData("EventServer", "http://example.com/events")]
    [InlineData("EventServer", "file:///etc/events")]
    [InlineData("StoreUrl", "store.example.com")]
    [InlineData("Debug", "yes")]
    [InlineData("Seed", "1.5")]
    public void A_bad_setting_is_named_but_not_shown(string name, string value)
    {
        var complaint = Assert.Throws<FatalException>(() => ShippedWith((name, value))).Message;

        Assert.Contains(name, complaint);
        // The message must not repeat the value, since some of these settings are keys.
        Assert.DoesNotContain(value, complaint);
    }

    [Theory]
    [InlineData("https://example.com/events")]
    [InlineData("http://127.0.0.1:8080/")]
    public void Sound_settings_override_the_file(string server)
    {
        var settings = ShippedWith(("EventServer", server), ("Debug", "True"), ("Seed", "-7"), ("DataDirectory", "here"));

        Assert.Equal((server, true, -7), (settings.EventServer, settings.Debug, settings.Seed));
        // A relative directory is resolved against the current one, so the setting always arrives
        // here as a full path.
        Assert.Equal(Path.GetFullPath("here"), settings.DataDirectory);
    }

    [Fact]
    public void As_shipped_the_game_sends_nothing_and_keeps_its_data_with_the_users()
    {
        var settings = ShippedWith();

        Assert.Equal(("", "", false), (settings.EventServer, settings.StoreUrl, settings.Debug));
        Assert.True(Path.IsPathRooted(settings.DataDirectory));
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    public void A_data_directory_of_spaces_alone_is_as_none(string blank) =>
        Assert.Equal(ShippedWith().DataDirectory, ShippedWith(("DataDirectory", blank)).DataDirectory);

    [Fact]
    public void A_file_is_no_data_directory_but_a_link_to_a_drive_that_is_not_there_may_be()
    {
        using var directory = new ScratchDirectory();
        var (file, link) = (directory.Path + "/file", directory.Path + "/drive");
        File.WriteAllText(file, "");
        // The link's target is never created, which makes it dangle like a link to an unmounted
        // drive. The setting must keep the link's own path.
        File.CreateSymbolicLink(link, directory.Path + "/not mounted");

        Assert.Throws<FatalException>(() => ShippedWith(("DataDirectory", file)));
        Assert.Equal(link, ShippedWith(("DataDirectory", link)).DataDirectory);
    }

    [Fact]
    public void A_damaged_file_is_named()
    {
        using var directory = new ScratchDirectory();
        // The text breaks off before the value of Seed, so it is not valid JSON.
        File.WriteAllText(Path.Combine(directory.Path, "appsettings.json"), "{ \"Seed\": ");

        Assert.Contains("appsettings.json", Assert.Throws<FatalException>(() => SettingsReader.Read(directory.Path)).Message);
    }

    /// <summary>
    /// The overrides are added after the file because the later source wins for the same name. A
    /// name given twice would make ToDictionary throw.
    /// </summary>
    private static Settings ShippedWith(params (string Name, string? Value)[] overrides) =>
        SettingsReader.Read(new ConfigurationBuilder()
            .AddJsonFile(Path.Combine(AppContext.BaseDirectory, "appsettings.json"))
            .AddInMemoryCollection(overrides.ToDictionary())
            .Build());
}
