using System.Buffers;
using System.Collections.Concurrent;
using System.Globalization;
using System.Text.Json;

namespace Tavrosk.Game;

/// <summary>
/// The run's save record and its file. Neither a damaged file nor a failing disk ends the game or loses what is there.
/// </summary>
internal sealed class SaveFile
{
    private readonly string path = GameDefines.SAVEDATA_FILENAME;
    private readonly string key = Settings.Current.SaveKey;
    private readonly DiskQueue disk = Run.Current.State<DiskQueue>();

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
        var stored = Read(path);
        Record = stored ?? (File.Exists(path) ? Recover() : SaveData.GetDefaultSaveData());
        if (stored is null)
            Write();
    }

    public SaveData Record { get; }

    private string BackupPath => path + ".bak";

    /// <summary>Takes the record as it is now, for the disk to write. The frame waits only for the record's text.</summary>
    public void Write() => HandOver(Look().ToArray());

    /// <summary>Writes the record if it is not as it was last written, and hears how the earlier writes went.</summary>
    public void Follow()
    {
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
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            SafeFile.Write(path, IOHelper.RijndaelEncrypt(json, key), keepOldAs: asidePath ?? BackupPath);
            asidePath = null;
            outcomes.Enqueue(null);
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            outcomes.Enqueue(failure.Message);
        }
    }

    /// <summary>A write that failed is tried again with the next look, though the record may not have changed since.</summary>
    private void Hear()
    {
        while (outcomes.TryDequeue(out var failure))
        {
            if (failure is not null && !isFailing)
                Log.Report($"The game could not be saved: {failure}");
            if (failure is not null)
                handedOver = null;
            isFailing = failure is not null;
        }
    }

    private static SaveData? Read(string file)
    {
        try
        {
            return File.Exists(file) ? IOHelper.GetData(file, typeof(SaveData)) as SaveData : null;
        }
        catch (Exception failure) when (IOHelper.IsDamage(failure) || SafeFile.IsDiskFailure(failure))
        {
            return null;
        }
    }

    private SaveData Recover()
    {
        asidePath = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{path}.damaged.{number.ToString(CultureInfo.InvariantCulture)}")
            .First(name => !Path.Exists(name));
        var backup = Read(BackupPath);
        var outcome = backup is null ? "a new game begins" : "the game goes on from the backup";
        Log.Report($"The save could not be read. It is kept as {asidePath}, and {outcome}.");
        return backup ?? SaveData.GetDefaultSaveData();
    }
}
