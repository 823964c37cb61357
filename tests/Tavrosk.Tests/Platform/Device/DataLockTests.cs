namespace Tavrosk.Tests;

public sealed class DataLockTests
{
    [Fact]
    public void A_second_copy_on_the_same_data_is_refused_and_the_first_plays_on()
    {
        using var game = Playthrough.Launch();
        var settings = game.Host.Run.Settings;

        var refusal = Assert.Throws<FatalException>(() => new HeadlessHost(new ResourceCatalog(), settings, new VirtualClock()));

        Assert.Equal($"The game is already running with the data directory {settings.DataDirectory}.", refusal.Message);
        game.Click("btn_Shop").Click("btn_Free").Wait(1);
        Assert.Equal(3300, game.Kill().Save.Money);
    }
}
