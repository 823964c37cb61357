/*
 * Checks what is kept on disk between launches and which store addresses reach the browser. Each
 * test has a scratch directory of its own and starts a HeadlessHost on it.
 */
namespace Tavrosk.Tests;

public sealed class DeviceTests
{
    [Fact]
    public void Preferences_and_the_device_id_outlive_a_launch_and_damage_counts_as_empty()
    {
        using var directory = new ScratchDirectory();
        // The host is disposed before the result is returned, so the next launch has only the
        // directory to read from.
        T Launch<T>(Func<T> act)
        {
            using var host = new HeadlessHost(new ResourceCatalog(), directory.Settings(), new VirtualClock());
            return act();
        }

        var id = Launch(() =>
        {
            Preferences.Set("volume", "7");
            return Device.Id;
        });
        Assert.Equal(("7", id), Launch(() => (Preferences.GetText("volume"), Device.Id)));

        // JSON that breaks off in the middle costs the preferences but not the device id.
        File.WriteAllText(directory.Path + "/preferences.json", "{\"volume\":");
        Assert.Equal(("", id), Launch(() => (Preferences.GetText("volume"), Device.Id)));
    }

    [Theory]
    [InlineData("https://shop.example/", "https://shop.example/store/apps/details?id=com.tavrosk.game")]
    [InlineData("", null)]
    [InlineData("file:///bin", null)]
    public void Only_a_web_store_is_opened(string store, string? opened)
    {
        using var directory = new ScratchDirectory();
        using var host =
            new HeadlessHost(new ResourceCatalog(), directory.Settings() with { StoreUrl = store }, new VirtualClock());
        var browser = new Browser();
        host.Run.Provide<IBrowser>(browser);

        Device.OpenStorePage();

        Assert.Equal(opened, browser.Address);
    }

    private sealed class Browser : IBrowser
    {
        public string? Address { get; private set; }

        public void Open(Uri address) => Address = address.AbsoluteUri;
    }
}
