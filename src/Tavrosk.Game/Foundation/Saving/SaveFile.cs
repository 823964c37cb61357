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

    /// <summary>What the disk has said of the directories that it has moved out of the save's way.</summary>
    private readonly ConcurrentQueue<string> movedAside = new();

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

    /// <summary>
    /// The files that this launch was not let read, and why. What they hold is not known to be damage: another account may
    /// have left them so.
    /// </summary>
    private readonly Dictionary<string, string> unreadable = [];

    /// <summary>Whether the next write is to put the draft that the record was read from at launch in the save's place.</summary>
    private bool isDraftTaken;

    private bool isFailing;

    /// <summary>
    /// Which of the directories that the lock has taken holds no save but this copy's: the one that the save was read from,
    /// or a later one that was found without a save.
    /// </summary>
    private int ownTaking;

    /// <exception cref="FatalException">
    /// Whether there is a save cannot be told. A folder that is out of reach for the moment, or a link to a drive that is not
    /// there, may hold one, and a new game must not be written over it.
    /// </exception>
    public SaveFile()
    {
        writer = SaveJson.Writer(looked);
        ownTaking = dataLock?.TimesTaken ?? 0;
        var isThere = IsThere(path, out var why) ?? throw new FatalException(
            $"The save {path} cannot be reached, and the game will not begin a new one over it: {why}");
        var draft = Read(DraftPath) is { } drafted && IsPlainFile(DraftPath) ? drafted : null;
        if (isThere && Read(path) is { } stored)
        {
            Record = stored;
            // The first write would put the save in the place of a backup that cannot be read.
            if (Path.Exists(BackupPath) && Read(BackupPath) is null)
            {
                var aside = SetAside(BackupPath, FreeAsidePath(taken: null));
                Tell(aside is null ? "save.backup.stays" : "save.backup",
                    $"The save's backup could not be read, and {FateOf(aside)}.");
            }
            if (draft is not null && IsNewer(DraftPath, than: path))
            {
                Record = draft;
                Log.Report("The save's last draft had not taken its place yet; the game goes on from it.");
                TakeTheDraft();
                Hear();
            }
            return;
        }
        if (isThere)
            asidePath = FreeAsidePath(taken: null);
        var damagedSave = asidePath;
        var backup = Read(BackupPath);
        // A draft that is left whole was written after all that stands beside it: only its move into place was cut short.
        var isDrafted = draft is not null && (backup is null || IsNewer(DraftPath, than: BackupPath));
        // A save or backup that may not be read is out of reach as much as a folder that may not be looked into.
        var denied = unreadable.FirstOrDefault(entry => entry.Key != DraftPath);
        if (backup is null && !isDrafted && denied.Key is { } file)
        {
            throw new FatalException(
                $"The save {file} cannot be read, and the game will not begin a new one over it: {denied.Value}");
        }
        var hasDamagedBackup = backup is null && Path.Exists(BackupPath);
        // The backup is set aside before a write can put the first save of the new game in its place.
        var backupAside = hasDamagedBackup ? SetAside(BackupPath, FreeAsidePath(taken: damagedSave)) : null;
        Record = isDrafted ? draft! : backup ?? SaveData.GetDefaultSaveData();
        // The first record of a launch is written at once, so that what became of a damaged save can be told truly.
        if (isDrafted)
            TakeTheDraft();
        else
        {
            waiting = handedOver = Look().ToArray();
            Store();
        }
        if (isThere || hasDamagedBackup || backup is not null || isDrafted)
        {
            var save = isThere
                ? $"The save could not be read, and {FateOf(asidePath is null ? damagedSave : null)}"
                : "The save is missing";
            var backupFate = hasDamagedBackup ? $"; its backup could not be read either, and {FateOf(backupAside)}" : "";
            if (isDrafted)
                Log.Report($"{save}{backupFate}; the game goes on from its last draft, which had not taken its place yet.");
            else
            {
                Tell(backup is null ? "save.reset" : "save.restored",
                    $"{save}{backupFate}; {(backup is null ? "a new game begins" : "the game goes on from the backup")}.");
            }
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
        var isDraft = isDraftTaken;
        isDraftTaken = false;
        try
        {
            KeepToOwnDirectory();
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            // Moved, never linked or copied, since a file that cannot be read may not be copied either.
            if (asidePath is not null && Path.Exists(path))
                Move(path, asidePath);
            asidePath = null;
            MoveDirectoriesAside();
            if (isDraft)
                SafeFile.PutDraftInPlace(path, keepOldAs: BackupPath);
            else
                SafeFile.Write(path, IOHelper.RijndaelEncrypt(json, key), keepOldAs: BackupPath);
            outcomes.Enqueue(null);
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            outcomes.Enqueue(failure.Message);
        }
    }

    /// <summary>
    /// A data directory that is taken anew, deleted and made again or put in the place of the one held, is written only where
    /// it holds no save: one there, another copy's or one put back by the player, was never read by this copy.
    /// </summary>
    private void KeepToOwnDirectory()
    {
        if (dataLock?.Hold() is not { } taking || taking == ownTaking)
            return;
        if (IsThere(path, out _) is not false)
            throw new IOException($"the data directory has been replaced, and the save {path} in it was not read by this game");
        ownTaking = taking;
    }

    /// <summary>
    /// Nothing can be written where a directory stands, and one at the save's names may hold something, so it is kept as a
    /// damaged save is, whenever it was put there.
    /// </summary>
    private void MoveDirectoriesAside()
    {
        foreach (var (name, use) in (ReadOnlySpan<(string, string)>)
            [(path, "keeps its save"), (BackupPath, "keeps the save's backup"), (DraftPath, "drafts its save")])
        {
            if (!Directory.Exists(name))
                continue;
            var aside = FreeAsidePath(taken: null);
            Directory.Move(name, aside);
            movedAside.Enqueue($"A directory stood where the game {use}, and is kept as {aside}.");
        }
    }

    /// <summary>Once the record has been read from a draft, the draft itself goes into place, as its write would have.</summary>
    private void TakeTheDraft()
    {
        isDraftTaken = true;
        waiting = handedOver = Look().ToArray();
        Store();
    }

    /// <summary>A write that failed is tried again with the next look, though the record may not have changed since.</summary>
    private void Hear()
    {
        while (movedAside.TryDequeue(out var sentence))
            Log.Report(sentence);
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

    private SaveData? Read(string file)
    {
        try
        {
            return Path.Exists(file) ? IOHelper.GetData(file, typeof(SaveData)) as SaveData : null;
        }
        catch (UnauthorizedAccessException failure)
        {
            unreadable.TryAdd(file, failure.Message);
            return null;
        }
        catch (Exception failure) when (IOHelper.IsDamage(failure) || SafeFile.IsDiskFailure(failure))
        {
            return null;
        }
    }

    /// <summary>
    /// True where the file is there, false where it surely is not, and null where that cannot be told: a folder that cannot
    /// be looked into, or a link to one that is missing, as a drive may be, tells neither.
    /// </summary>
    /// <param name="why">Why it cannot be told, where it cannot.</param>
    private static bool? IsThere(string file, out string why)
    {
        why = "";
        var folder = Path.GetDirectoryName(file)!;
        try
        {
            _ = File.GetAttributes(file);
            return true;
        }
        catch (FileNotFoundException)
        {
            return false;
        }
        catch (DirectoryNotFoundException) when (new FileInfo(folder).LinkTarget is null)
        {
            return false;
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            why = failure is DirectoryNotFoundException && new FileInfo(folder).LinkTarget is { } target
                ? $"{folder} leads to {target}, which is not there."
                : failure.Message;
            return null;
        }
    }

    /// <summary>A draft is the game's own only where it is a file of the directory's, and not a link.</summary>
    private static bool IsPlainFile(string file) => new FileInfo(file).LinkTarget is null;

    private static bool IsNewer(string file, string than) => File.GetLastWriteTimeUtc(file) >= File.GetLastWriteTimeUtc(than);

    /// <returns>Where the file went, or null when it could not be moved.</returns>
    private static string? SetAside(string file, string aside)
    {
        try
        {
            Move(file, aside);
            return aside;
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            return null;
        }
    }

    private static void Move(string file, string to)
    {
        if (Directory.Exists(file))
            Directory.Move(file, to);
        else
            File.Move(file, to);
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
