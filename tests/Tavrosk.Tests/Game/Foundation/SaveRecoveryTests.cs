using System.Runtime.Versioning;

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
    [InlineData("Save", "a pipe that hands over a whole save",
        "The save could not be read, and is kept as {1}; the game goes on from the backup.")]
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
        using var pipe = what == "a pipe that hands over a whole save" ? new PipeWithASave(file, Settings.SaveKey) : null;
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
        pipe?.Dispose();
        SaveManager.Save();
        SaveManager.Save();

        Assert.Equal(report is null ? [] : [report.Replace("{1}", Aside(1))], reports);
        Assert.Equal(report is null ? null : kept, Describe(Aside(1)));
        Assert.Equal("mine", File.ReadAllText(outside));
        var told = reports.Count;
        Assert.Equal(42, Launch().Money);
        Assert.Equal(told, reports.Count);
    }

    [Theory]
    [InlineData("Save", "keeps its save")]
    [InlineData("Save.bak", "keeps the save's backup")]
    [InlineData("Save.tmp", "drafts its save")]
    public void A_directory_put_at_the_saves_names_during_play_is_set_aside_at_the_next_write(string name, string use)
    {
        Launch().Money = 42;
        SaveManager.Save();
        SaveManager.Save();
        Spoil(directory.Path + "/Data/" + name, "directory");

        SaveData.Instance.Money = 43;
        SaveManager.Save();

        Assert.Equal([$"A directory stood where the game {use}, and is kept as {Aside(1)}."], reports);
        Assert.True(File.Exists(Aside(1) + "/keep"));
        Assert.Equal(43, Launch().Money);
    }

    /// <summary>
    /// A draft is left whole only where its move into the save's place failed or was cut short, as a directory at the save's
    /// name makes it fail: it is newer than the save, and the game goes on from it.
    /// </summary>
    [Theory]
    [InlineData("a directory", 1, 43)]
    [InlineData("good", 1, 43)]
    [InlineData("good", -3600, 42)]
    public void A_whole_draft_newer_than_the_save_is_where_the_game_goes_on_from(string save, int draftSeconds, int money)
    {
        SaveTwice(money: 42);
        var draft = SavePath + ".tmp";
        File.WriteAllText(draft, IOHelper.RijndaelEncrypt("""{"Money":43}""", Settings.SaveKey));
        File.SetLastWriteTimeUtc(draft, File.GetLastWriteTimeUtc(SavePath).AddSeconds(draftSeconds));
        if (save == "a directory")
            Spoil(SavePath, "directory");

        Assert.Equal(money, Launch().Money);

        Assert.Equal(money, Launch().Money);
        Assert.Equal(save == "a directory", File.Exists(Aside(1) + "/keep"));
    }

    /// <summary>
    /// A save that cannot be looked at for the moment is not missing: no launch begins a new game over it, and the next that
    /// can reach it plays on. A save that another user has left unreadable is set aside, and what is earned after it is kept.
    /// </summary>
    [Theory]
    [InlineData("Data cannot be looked into", true)]
    [InlineData("the folder of the data directory cannot be looked into", true)]
    [InlineData("Data is a link to a drive that is not there", true)]
    [InlineData("the data directory is a link to a drive that is not there", true)]
    [InlineData("the save is another user's, and cannot be read", false)]
    [InlineData("the save and its backup are another user's, and cannot be read", true)]
    [UnsupportedOSPlatform("windows")]
    public void A_save_out_of_reach_is_never_written_over(string how, bool isRefused)
    {
        var home = directory.Path + "/home";
        var data = home + "/Tavrosk";
        Settings = Settings with { DataDirectory = data };
        SaveTwice(money: 42);
        Action reach = how switch
        {
            "Data cannot be looked into" => Seal(data + "/Data"),
            "the folder of the data directory cannot be looked into" => Seal(home),
            "Data is a link to a drive that is not there" => Unmount(data + "/Data"),
            "the data directory is a link to a drive that is not there" => Unmount(data),
            "the save and its backup are another user's, and cannot be read" =>
                Seal(data + "/Data/Save", data + "/Data/Save.bak"),
            _ => SealForGood(data + "/Data/Save"),
        };

        // Another's save is set aside on the first write. What is earned after it is on the disk.
        var refusal = Record.Exception(() => AsAnotherUser.Do(() => Launch().Money = 43));
        reach();
        if (refusal is null)
            AsAnotherUser.Do(() => host!.Seconds(2));

        Assert.True(isRefused == refusal is FatalException, refusal?.ToString());
        Assert.DoesNotContain('\n', refusal?.Message ?? "");
        Assert.Equal(isRefused ? 42 : 43, Launch().Money);
    }

    /// <returns>What makes them reachable again.</returns>
    [UnsupportedOSPlatform("windows")]
    private Action Seal(params string[] paths)
    {
        // Whoever runs the tests, another user must be able to play here but for what is sealed.
        var entries = Directory.GetFileSystemEntries(directory.Path, "*", SearchOption.AllDirectories);
        foreach (var entry in entries.Append(directory.Path))
            File.SetUnixFileMode(entry, File.GetUnixFileMode(entry) | (Directory.Exists(entry) ? AllMayEnter : AllMayWrite));
        var modes = paths.Select(File.GetUnixFileMode).ToArray();
        foreach (var path in paths)
            File.SetUnixFileMode(path, UnixFileMode.None);
        return () =>
        {
            foreach (var (path, mode) in paths.Zip(modes))
                File.SetUnixFileMode(path, mode);
        };
    }

    [UnsupportedOSPlatform("windows")]
    private Action SealForGood(string path)
    {
        Seal(path);
        return () => { };
    }

    private static Action Unmount(string path)
    {
        var drive = path + ".drive";
        Directory.Move(path, drive);
        Directory.CreateSymbolicLink(path, drive + ".mounted");
        return () => Directory.Move(drive, drive + ".mounted");
    }

    private const UnixFileMode AllMayWrite = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead
        | UnixFileMode.GroupWrite | UnixFileMode.OtherRead | UnixFileMode.OtherWrite;

    private const UnixFileMode AllMayEnter = AllMayWrite | UnixFileMode.UserExecute | UnixFileMode.GroupExecute
        | UnixFileMode.OtherExecute;

    /// <summary>What a file is, without reading it: where it leads, what it holds, or how large it is.</summary>
    private static string? Describe(string file) =>
        new FileInfo(file).LinkTarget is { } target ? $"a link to {target}"
        : Directory.Exists(file)
            ? $"a directory of {string.Join(", ", Directory.GetFileSystemEntries(file).Select(Path.GetFileName))}"
        : File.Exists(file) ? $"{new FileInfo(file).Length} bytes"
        : null;

    /// <summary>A save of the largest size is read, and one a byte larger is damage, whatever it holds.</summary>
    [Theory]
    [InlineData(0, 7)]
    [InlineData(1, 42)]
    public void A_save_is_read_up_to_the_largest_size_that_a_save_may_have(int over, int money)
    {
        SaveTwice(money: 42);
        var save = IOHelper.RijndaelEncrypt("""{"Money":7}""", Settings.SaveKey);
        File.WriteAllText(SavePath, save.PadRight((int)IOHelper.LargestFile + over));

        Assert.Equal(money, Launch().Money);

        Assert.Equal(over > 0, File.Exists(Aside(1)));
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

    /// <summary>
    /// A pipe at a path, which hands a whole save to the first that reads it and then ends, as a file would. It stays open
    /// for reading until it is disposed, so that what was written into it waits there.
    /// </summary>
    private sealed class PipeWithASave : IDisposable
    {
        private const int ReadOnlyNotWaiting = 0x800;

        private int holder;

        public PipeWithASave(string path, string key)
        {
            using (var made = System.Diagnostics.Process.Start("mkfifo", path))
                made.WaitForExit();
            holder = open(path, ReadOnlyNotWaiting);
            Assert.True(holder >= 0);
            using var writer = new FileStream(path, FileMode.Open, FileAccess.Write);
            writer.Write(System.Text.Encoding.UTF8.GetBytes(IOHelper.RijndaelEncrypt("""{"Money":7}""", key)));
        }

        public void Dispose()
        {
            if (holder >= 0)
                _ = close(holder);
            holder = -1;
        }

        [System.Runtime.InteropServices.DllImport("libc")]
        private static extern int open(string path, int flags);

        [System.Runtime.InteropServices.DllImport("libc")]
        private static extern int close(int descriptor);
    }
}
