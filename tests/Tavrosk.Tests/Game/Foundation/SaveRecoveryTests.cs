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
        DataLock? another = null;

        // Another copy has put a directory of its own in the place of this copy's, and holds it.
        Assert.Equal(3000, Launch(beforeTheSave: () =>
        {
            Directory.Move(directory.Path, directory.Path + ".old");
            Directory.CreateDirectory(directory.Path);
            Directory.Move(directory.Path + ".old/Data", directory.Path + "/Data");
            Directory.Delete(directory.Path + ".old", recursive: true);
            another = DataLock.Take(directory.Path);
        }).Money);

        Assert.Equal(2, reports.Count);
        Assert.StartsWith("The save could not be read, and stays where it is, since it could not be moved; its backup "
            + $"could not be read either, and is kept as {Aside(2)}; a new game begins.", reports[0]);
        Assert.StartsWith("The game could not be saved: another copy of the game has taken the data directory ", reports[1]);
        Assert.Equal(Damage, File.ReadAllText(SavePath));
        another!.Dispose();
    }

    /// <summary>
    /// Whatever stands at the names that the save uses, the game plays and saves on, keeps what could be recovered, never
    /// reads on for ever or waits for a writer, writes nothing outside its directory, and says what became of it, once.
    /// </summary>
    [Theory]
    [InlineData("Save", "a link to a device", "The save could not be read, and is kept as {1}; the game goes on from the backup.")]
    [InlineData("Save", "a link to a pipe", "The save could not be read, and is kept as {1}; the game goes on from the backup.")]
    [InlineData("Save.bak", "a directory", "The save's backup could not be read, and is kept as {1}.")]
    [InlineData("Save.bak", "under another key", "The save's backup could not be read, and is kept as {1}.")]
    [InlineData("Save.bak", "a huge file", "The save's backup could not be read, and is kept as {1}.")]
    [InlineData("Save.tmp", "a directory", "A directory stood where the game drafts its save, and is kept as {1}.")]
    [InlineData("Save.tmp", "a link outside", null)]
    public void Odd_files_at_the_saves_names_lose_nothing(string name, string what, string? report)
    {
        SaveTwice(money: 42);
        var file = directory.Path + "/Data/" + name;
        var outside = directory.Path + "/outside";
        File.WriteAllText(outside, "mine");
        File.Delete(file);
        switch (what)
        {
            case "a link to a device":
                File.CreateSymbolicLink(file, "/dev/zero");
                break;
            case "a link to a pipe":
                using (var made = System.Diagnostics.Process.Start("mkfifo", outside + ".pipe"))
                    made.WaitForExit();
                File.CreateSymbolicLink(file, outside + ".pipe");
                break;
            case "a directory":
                Directory.CreateDirectory(file);
                File.WriteAllText(file + "/keep", "");
                break;
            case "under another key":
                File.WriteAllText(file, IOHelper.RijndaelEncrypt("""{"Money":7}""", new string('k', 32)));
                break;
            case "a huge file":
                using (var huge = File.Create(file))
                    huge.SetLength(3L << 30);
                break;
            case "a link outside":
                File.CreateSymbolicLink(file, outside);
                break;
        }
        var kept = Describe(file);

        Assert.Equal(42, Launch().Money);
        SaveManager.Save();
        SaveManager.Save();

        Assert.Equal(report is null ? [] : [report.Replace("{1}", Aside(1))], reports);
        Assert.Equal(report is null ? null : kept, Describe(Aside(1)));
        Assert.Equal("mine", File.ReadAllText(outside));
        var told = reports.Count;
        Assert.Equal(42, Launch().Money);
        Assert.Equal(told, reports.Count);
    }

    /// <summary>What a file is, without reading it: where it leads, what it holds, or how large it is.</summary>
    private static string? Describe(string file) =>
        new FileInfo(file).LinkTarget is { } target ? $"a link to {target}"
        : Directory.Exists(file)
            ? $"a directory of {string.Join(", ", Directory.GetFileSystemEntries(file).Select(Path.GetFileName))}"
        : File.Exists(file) ? $"{new FileInfo(file).Length} bytes"
        : null;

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
