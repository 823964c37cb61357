namespace Tavrosk.Tests;

/// <summary>What the game makes of a save that is missing, damaged or out of reach, and of its backup.</summary>
public sealed class SaveRecoveryTests : SaveLaunches
{
    private const string Damage = "worse";
    private const string Zeros = "\0\0\0\0";

    private string BackupPath => SavePath + ".bak";
    private string Aside(int number) => $"{SavePath}.damaged.{number}";

    [Theory]
    [InlineData("missing", "good", 42, "The save is missing; the game goes on from the backup.")]
    [InlineData("directory", "good", 42, "The save could not be read, and is kept as {1}; the game goes on from the backup.")]
    [InlineData("damaged", "damaged", 3000, "The save could not be read, and is kept as {1}; "
        + "its backup could not be read either, and is kept as {2}; a new game begins.")]
    [InlineData("missing", "damaged", 3000,
        "The save is missing; its backup could not be read either, and is kept as {1}; a new game begins.")]
    public void Nothing_that_could_still_be_read_is_lost_or_overwritten(string save, string backup, int money, string report)
    {
        SaveTwice(money: 42);
        Spoil(SavePath, save);
        Spoil(BackupPath, backup);

        Assert.Equal(money, Launch().Money);
        SaveManager.Save();
        SaveManager.Save();

        Assert.Equal([report.Replace("{1}", Aside(1)).Replace("{2}", Aside(2))], reports);
        Assert.Contains(reports[0], File.ReadAllText(host!.Run.Faults.FilePath));
        string[] kept = (save, backup) switch
        {
            ("damaged", _) => [Damage, Zeros],
            ("missing", "damaged") => [Zeros],
            _ => [],
        };
        Assert.Equal(kept, kept.Select((_, index) => File.ReadAllText(Aside(index + 1))));
        if (save == "directory")
            Assert.True(File.Exists(Aside(1) + "/keep"));
        Assert.Equal(money, Launch().Money);
    }

    [Fact]
    public void A_save_that_could_not_be_moved_is_not_said_to_be_kept_elsewhere()
    {
        SaveTwice(money: 42);
        Spoil(SavePath, "damaged");
        Spoil(BackupPath, "damaged");
        Directory.CreateDirectory(SavePath + ".tmp");

        Assert.Equal(3000, Launch().Money);

        Assert.Equal(2, reports.Count);
        Assert.StartsWith("The save could not be read, and stays where it is, since it could not be moved; its backup "
            + $"could not be read either, and is kept as {Aside(2)}; a new game begins.", reports[0]);
        Assert.StartsWith("The game could not be saved: ", reports[1]);
        Assert.Equal(Damage, File.ReadAllText(SavePath));
    }

    /// <summary>Real saves are a few KiB. Reading three GB of one whole would take more memory than the game may have.</summary>
    [Fact]
    public void A_huge_save_is_set_aside_unread()
    {
        SaveTwice(money: 42);
        using (var huge = File.Create(SavePath))
            huge.SetLength(3L << 30);

        Assert.Equal(42, Launch().Money);

        Assert.Equal(3L << 30, new FileInfo(Aside(1)).Length);
        Assert.Single(reports);
    }

    private void SaveTwice(int money)
    {
        Launch().Money = money;
        SaveManager.Save();
        SaveManager.Save();
        host!.Dispose();
        host = null;
        reports.Clear();
    }

    private void Spoil(string file, string how)
    {
        switch (how)
        {
            case "missing":
                File.Delete(file);
                break;
            case "directory":
                File.Delete(file);
                Directory.CreateDirectory(file);
                File.WriteAllText(file + "/keep", "");
                break;
            case "damaged":
                File.WriteAllText(file, file == SavePath ? Damage : Zeros);
                break;
        }
    }
}
