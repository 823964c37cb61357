using System.Globalization;

namespace Tavrosk.Game;

/// <summary>
/// The run's save record and its file. Neither a damaged file nor a failing disk ends the game or loses what is there.
/// </summary>
internal sealed class SaveFile
{
    private readonly string path = GameDefines.SAVEDATA_FILENAME;

    /// <summary>While the file is one that could not be read: the name under which the next write leaves it.</summary>
    private string? asidePath;

    private bool isFailing;

    public SaveFile()
    {
        var stored = Read(path);
        Record = stored ?? (File.Exists(path) ? Recover() : SaveData.GetDefaultSaveData());
        if (stored is null)
            Write();
    }

    public SaveData Record { get; }

    private string BackupPath => path + ".bak";

    public void Write()
    {
        try
        {
            IOHelper.CreateDirectory(GameDefines.SAVEDATA_DIRECTORY);
            IOHelper.SetData(path, Record, keepOldAs: asidePath ?? BackupPath);
            asidePath = null;
            isFailing = false;
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            if (!isFailing)
                Log.Report($"The game could not be saved: {failure.Message}");
            isFailing = true;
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
