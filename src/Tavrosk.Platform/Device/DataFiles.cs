namespace Tavrosk.Platform;

/// <summary>Small files in the data directory that the game can do without.</summary>
internal static class DataFiles
{
    /// <summary>The file's text; empty when it is missing or cannot be read.</summary>
    public static string Read(string name)
    {
        try
        {
            return File.Exists(PathOf(name)) ? File.ReadAllText(PathOf(name)) : "";
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            return "";
        }
    }

    public static void Write(string name, string text)
    {
        try
        {
            Directory.CreateDirectory(Settings.Current.DataDirectory);
            SafeFile.Write(PathOf(name), text);
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            // Every change is written at once, so a directory that refuses one refuses a handful in a row.
            if (Run.Current.State<Unwritable>().Add(name))
                Log.Report($"The file {name} could not be written: {failure.Message}");
        }
    }

    private static string PathOf(string name) => Path.Combine(Settings.Current.DataDirectory, name);

    /// <summary>The files whose failure has been reported in this launch.</summary>
    private sealed class Unwritable : HashSet<string>;
}
