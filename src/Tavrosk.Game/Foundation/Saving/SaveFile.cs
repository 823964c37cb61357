using System.Globalization;

namespace Tavrosk.Game;

/// <summary>
/// The run's save record and its file. Neither a damaged file nor a failing disk ends the game or loses what is there:
/// a file that cannot be read is set aside, never overwritten, and the player is told what became of it.
/// </summary>
internal sealed class SaveFile
{
    /// <summary>A real save is a few KiB. One far larger is damage, and reading it whole could exhaust the memory.</summary>
    private const long LargestSave = 4 << 20;

    private readonly string path = GameDefines.SAVEDATA_FILENAME;

    /// <summary>While the file is one that could not be read: the name under which the next write leaves it.</summary>
    private string? asidePath;

    private bool isFailing;

    public SaveFile()
    {
        if (Read(path) is { } stored)
        {
            Record = stored;
            return;
        }
        var isDamaged = Path.Exists(path);
        if (isDamaged)
            asidePath = FreeAsidePath(taken: null);
        var damagedSave = asidePath;
        var backup = Read(BackupPath);
        var hasDamagedBackup = backup is null && Path.Exists(BackupPath);
        // The backup is set aside before a write can put the first save of the new game in its place.
        var backupAside = hasDamagedBackup ? SetAside(BackupPath, FreeAsidePath(taken: damagedSave)) : null;
        Record = backup ?? SaveData.GetDefaultSaveData();
        var failure = TryWrite();
        if (isDamaged || hasDamagedBackup || backup is not null)
        {
            var save = isDamaged
                ? $"The save could not be read, and {FateOf(asidePath is null ? damagedSave : null)}"
                : "The save is missing";
            var backupFate = hasDamagedBackup ? $"; its backup could not be read either, and {FateOf(backupAside)}" : "";
            Tell(backup is null ? "save.reset" : "save.restored",
                $"{save}{backupFate}; {(backup is null ? "a new game begins" : "the game goes on from the backup")}.");
        }
        Report(failure);
    }

    public SaveData Record { get; }

    /// <summary>The texts that the player is still to be shown, by their ids in the language table.</summary>
    public Queue<string> Notices { get; } = new();

    private string BackupPath => path + ".bak";

    public void Write() => Report(TryWrite());

    /// <returns>What kept the record from the disk, if anything did.</returns>
    private Exception? TryWrite()
    {
        try
        {
            IOHelper.CreateDirectory(GameDefines.SAVEDATA_DIRECTORY);
            // Nothing can be written where a directory stands, and it may hold something.
            if (asidePath is not null && Directory.Exists(path))
                Directory.Move(path, asidePath);
            IOHelper.SetData(path, Record, keepOldAs: asidePath ?? BackupPath);
            asidePath = null;
            return null;
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            // A write can fail after the damaged file has gone aside, and the next must not put a save in its place.
            if (asidePath is not null && Path.Exists(asidePath))
                asidePath = null;
            return failure;
        }
    }

    /// <summary>Tells of the first failure in a row.</summary>
    private void Report(Exception? failure)
    {
        if (failure is not null && !isFailing)
            Tell("save.failed", $"The game could not be saved: {failure.Message}");
        isFailing = failure is not null;
    }

    private static SaveData? Read(string file)
    {
        try
        {
            if (!File.Exists(file) || new FileInfo(file).Length > LargestSave)
                return null;
            return IOHelper.GetData(file, typeof(SaveData)) as SaveData;
        }
        catch (Exception failure) when (IOHelper.IsDamage(failure) || SafeFile.IsDiskFailure(failure))
        {
            return null;
        }
    }

    /// <returns>Where the file went, or null when it could not be moved.</returns>
    private static string? SetAside(string file, string aside)
    {
        try
        {
            File.Move(file, aside);
            return aside;
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            return null;
        }
    }

    private string FreeAsidePath(string? taken) => Enumerable.Range(1, int.MaxValue)
        .Select(number => $"{path}.damaged.{number.ToString(CultureInfo.InvariantCulture)}")
        .First(name => name != taken && !Path.Exists(name));

    private static string FateOf(string? aside) =>
        aside is null ? "stays where it is, since it could not be moved" : $"is kept as {aside}";

    private void Tell(string notice, string sentence)
    {
        Log.Report(sentence);
        Notices.Enqueue(notice);
    }
}
