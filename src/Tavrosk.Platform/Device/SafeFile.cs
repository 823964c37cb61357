using System.Text;

namespace Tavrosk.Platform;

/// <summary>Writes files so that a kill or a full disk at any moment leaves either the old content or the new.</summary>
public static class SafeFile
{
    /// <param name="keepOldAs">Where the replaced file goes, if it is to be kept.</param>
    public static void Write(string path, string text, string? keepOldAs = null)
    {
        var draft = path + ".tmp";
        using (var stream = File.Create(draft))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }
        if (keepOldAs is not null && File.Exists(path))
            File.Replace(draft, path, keepOldAs);
        else
            File.Move(draft, path, overwrite: true);
    }

    /// <summary>True for what a missing, full or read-only disk throws.</summary>
    public static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;
}
