namespace Tavrosk.Tests;

public sealed class DataLockTests
{
    /// <param name="how">What happens to the data directory before the second copy starts.</param>
    [Theory]
    [InlineData("nothing")]
    [InlineData("a directory at the lock's old name")]
    [InlineData("deleted while it runs")]
    public void A_second_copy_on_the_same_data_is_refused_and_the_first_plays_on(string how)
    {
        using var game = Playthrough.Launch(configure: settings =>
        {
            if (how == "a directory at the lock's old name")
                Directory.CreateDirectory(settings.DataDirectory + "/lock/kept");
            return settings;
        });
        var settings = game.Host.Run.Settings;
        if (how == "deleted while it runs")
            Directory.Delete(settings.DataDirectory, recursive: true);
        game.Wait(1.5);

        var refusal = Assert.Throws<FatalException>(() => new HeadlessHost(new ResourceCatalog(), settings, new VirtualClock()));

        Assert.Equal($"The game is already running with the data directory {settings.DataDirectory}.", refusal.Message);
        game.Click("btn_Shop").Click("btn_Free").Wait(1);
        Assert.Equal(3300, game.Kill().Save.Money);
    }

    [Fact]
    public void A_link_to_the_data_directory_is_the_same_directory()
    {
        using var game = Playthrough.Launch();
        var settings = game.Host.Run.Settings;
        var link = settings.DataDirectory + ".link";
        Directory.CreateSymbolicLink(link, settings.DataDirectory);
        try
        {
            Assert.Throws<FatalException>(() =>
                new HeadlessHost(new ResourceCatalog(), settings with { DataDirectory = link }, new VirtualClock()));
        }
        finally
        {
            Directory.Delete(link);
        }
    }

    /// <summary>
    /// A copy whose directory another copy has taken in the meantime writes nothing there, however long it waits.
    /// </summary>
    [Fact]
    public void A_copy_whose_directory_another_has_taken_writes_nothing_there()
    {
        using var game = Playthrough.Launch();
        var data = game.Host.Run.Settings.DataDirectory;
        Directory.Delete(data, recursive: true);
        using (DataLock.Take(data))
        {
            game.Click("btn_Shop").Click("btn_Free").Wait(3);

            Assert.False(Directory.Exists(data + "/Data"));
        }
        game.Wait(1.5);
        Assert.True(File.Exists(data + "/Data/Save"));
    }

    /// <summary>
    /// A directory taken anew may hold a save that this copy never read: one that the player has put back, or one that
    /// another copy wrote while it held the directory. Neither is written over.
    /// </summary>
    [Theory]
    [InlineData("put back by the player")]
    [InlineData("left by another copy")]
    public void A_directory_taken_anew_is_not_written_where_it_holds_a_save_that_this_copy_has_not_read(string how)
    {
        using var game = Playthrough.Launch();
        var data = game.Host.Run.Settings.DataDirectory;
        Directory.Delete(data, recursive: true);
        using (var another = how == "left by another copy" ? DataLock.Take(data) : null)
        {
            Directory.CreateDirectory(data + "/Data");
            File.WriteAllText(data + "/Data/Save", """{"Money":7}""");
        }

        game.Click("btn_Shop").Click("btn_Free").Wait(3);

        Assert.Equal("""{"Money":7}""", File.ReadAllText(data + "/Data/Save"));
    }
}
