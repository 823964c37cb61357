using System.Buffers;
using System.Collections.Concurrent;
using System.Globalization;
using System.Text.Json;

namespace Tavrosk.Game;

/// <summary>
/// The run's save record and its file. Neither a damaged file nor a failing disk ends the game or loses what is there:
/// a file that cannot be read is set aside, never overwritten, and the player is told what became of it.
/// </summary>
internal sealed class SaveFile
{
    private readonly string path = GameDefines.SAVEDATA_FILENAME;
    private readonly string key = Settings.Current.SaveKey;
    private readonly DiskQueue disk = Run.Current.State<DiskQueue>();

    /// <summary>
    /// What keeps another copy of the game from writing here as well. Nothing is written unless this copy holds it.
    /// </summary>
    private readonly DataLock? dataLock = Run.Current.Find<DataLock>();

    /// <summary>What the disk has said of the writes since the last look: null for one that went well, or why one failed.</summary>
    private readonly ConcurrentQueue<string?> outcomes = new();

    /// <summary>The record's JSON as it is now. It is made into the same buffer at every look, which costs next to nothing.</summary>
    private readonly ArrayBufferWriter<byte> looked = new();

    private readonly Utf8JsonWriter writer;

    /// <summary>
    /// The newest JSON of the record that the disk has not taken yet. The disk writes only the newest. It is swapped without a
    /// lock, so that the frame never waits for a disk thread that has lost its processor.
    /// </summary>
    private byte[]? waiting;

    /// <summary>The JSON of the record as it was last handed to the disk.</summary>
    private byte[]? handedOver;

    /// <summary>While the file is one that could not be read: the name under which the next write leaves it.</summary>
    private string? asidePath;

    private bool isFailing;

    public SaveFile()
    {
        writer = SaveJson.Writer(looked);
        MoveDraftDirectoryAside();
        if (Read(path) is { } stored)
        {
            Record = stored;
            // The first write would put the save in the place of a backup that cannot be read.
            if (Path.Exists(BackupPath) && Read(BackupPath) is null)
            {
                var aside = SetAside(BackupPath, FreeAsidePath(taken: null));
                Tell("save.backup", $"The save's backup could not be read, and {FateOf(aside)}.");
            }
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
        // The first record of a launch is written at once, so that what became of a damaged save can be told truly.
        waiting = handedOver = Look().ToArray();
        Store();
        if (isDamaged || hasDamagedBackup || backup is not null)
        {
            var save = isDamaged
                ? $"The save could not be read, and {FateOf(asidePath is null ? damagedSave : null)}"
                : "The save is missing";
            var backupFate = hasDamagedBackup ? $"; its backup could not be read either, and {FateOf(backupAside)}" : "";
            Tell(backup is null ? "save.reset" : "save.restored",
                $"{save}{backupFate}; {(backup is null ? "a new game begins" : "the game goes on from the backup")}.");
        }
        Hear();
    }

    public SaveData Record { get; }

    /// <summary>The texts that the player is still to be shown, by their ids in the language table.</summary>
    public Queue<string> Notices { get; } = new();

    private string BackupPath => path + ".bak";

    private string DraftPath => path + ".tmp";

    /// <summary>Takes the record as it is now, for the disk to write. The frame waits only for the record's text.</summary>
    public void Write() => HandOver(Look().ToArray());

    /// <summary>Writes the record if it is not as it was last written, and hears how the earlier writes went.</summary>
    public void Follow()
    {
        KeepTheDirectory();
        var json = Look();
        if (handedOver is null || !json.SequenceEqual(handedOver))
            HandOver(json.ToArray());
        else
            Hear();
    }

    /// <summary>Waits until the record is on the disk.</summary>
    public void Finish()
    {
        disk.Finish();
        Hear();
    }

    /// <summary>
    /// A data directory that is deleted while the game runs is made and taken again within a second, so that another copy
    /// started after that is turned away. Where it cannot be, the next write says why.
    /// </summary>
    private void KeepTheDirectory()
    {
        try
        {
            dataLock?.Hold();
        }
        catch (IOException)
        {
        }
    }

    private ReadOnlySpan<byte> Look()
    {
        looked.ResetWrittenCount();
        writer.Reset(looked);
        JsonSerializer.Serialize(writer, Record, SaveJson.Format);
        writer.Flush();
        return looked.WrittenSpan;
    }

    private void HandOver(byte[] json)
    {
        handedOver = json;
        if (Interlocked.Exchange(ref waiting, json) is null)
            disk.Add(Store);
        Hear();
    }

    /// <summary>On the disk's side: writes the newest text, and leaves what became of it.</summary>
    private void Store()
    {
        var json = Interlocked.Exchange(ref waiting, null)!;
        try
        {
            dataLock?.Hold();
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            // Nothing can be written where a directory stands, and it may hold something.
            if (asidePath is not null && Directory.Exists(path))
                Directory.Move(path, asidePath);
            SafeFile.Write(path, IOHelper.RijndaelEncrypt(json, key), keepOldAs: asidePath ?? BackupPath);
            asidePath = null;
            outcomes.Enqueue(null);
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            // A write can fail after the damaged file has gone aside, and the next must not put a save in its place.
            if (asidePath is not null && Path.Exists(asidePath))
                asidePath = null;
            outcomes.Enqueue(failure.Message);
        }
    }

    /// <summary>A write that failed is tried again with the next look, though the record may not have changed since.</summary>
    private void Hear()
    {
        while (outcomes.TryDequeue(out var failure))
        {
            // Only the first failure in a row is told.
            if (failure is not null && !isFailing)
                Tell("save.failed", $"The game could not be saved: {failure}");
            if (failure is not null)
                handedOver = null;
            isFailing = failure is not null;
        }
    }

    private static SaveData? Read(string file)
    {
        try
        {
            return Path.Exists(file) ? IOHelper.GetData(file, typeof(SaveData)) as SaveData : null;
        }
        catch (Exception failure) when (IOHelper.IsDamage(failure) || SafeFile.IsDiskFailure(failure))
        {
            return null;
        }
    }

    /// <summary>
    /// A draft is written anew each time, and whatever file stands at its name goes. A directory there may hold something,
    /// and is kept as a damaged save is; where it cannot be moved, the write says why it fails.
    /// </summary>
    private void MoveDraftDirectoryAside()
    {
        if (Directory.Exists(DraftPath) && SetAside(DraftPath, FreeAsidePath(taken: null)) is { } aside)
            Log.Report($"A directory stood where the game drafts its save, and is kept as {aside}.");
    }

    /// <returns>Where the file went, or null when it could not be moved.</returns>
    private static string? SetAside(string file, string aside)
    {
        try
        {
            if (Directory.Exists(file))
                Directory.Move(file, aside);
            else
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
