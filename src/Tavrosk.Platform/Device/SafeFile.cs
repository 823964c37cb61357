using System.Runtime.InteropServices;
using System.Text;

namespace Tavrosk.Platform;

/// <summary>Writes files so that a kill, a full disk or a power cut at any moment leaves the old content or the new.</summary>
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
        FlushDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
    }

    /// <summary>True for what a missing, full or read-only disk throws.</summary>
    public static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <summary>
    /// A rename changes the directory, not the file, and on Linux and macOS the directory is on the disk only once it is
    /// flushed itself: until then a power cut can bring back the old file, or none. Windows has no such call, and its file
    /// system journals the rename with the file.
    /// </summary>
    private static void FlushDirectory(string directory)
    {
        if (OperatingSystem.IsWindows())
            return;
        var handle = Posix.open(directory, Posix.ReadOnly);
        // A directory that may be written but not listed cannot be opened. The file is in it all the same.
        if (handle < 0)
            return;
        var isFlushed = Posix.fsync(handle) == 0;
        var error = Marshal.GetLastPInvokeError();
        _ = Posix.close(handle);
        // Some file systems cannot flush a directory, and say so.
        if (!isFlushed && error != Posix.CannotSynchronise)
            throw new IOException($"{directory} could not be flushed to the disk (error {error}).");
    }

    private static class Posix
    {
        public const int ReadOnly = 0;
        public const int CannotSynchronise = 22;

        [DllImport("libc", SetLastError = true)]
        public static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc", SetLastError = true)]
        public static extern int fsync(int descriptor);

        [DllImport("libc")]
        public static extern int close(int descriptor);
    }
}
