using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Tavrosk.Platform;

/// <summary>Writes files so that a kill, a full disk or a power cut at any moment leaves the old content or the new.</summary>
public static class SafeFile
{
    /// <param name="keepOldAs">Where the replaced file goes, if it is to be kept.</param>
    public static void Write(string path, string text, string? keepOldAs = null)
    {
        var draft = path + ".tmp";
        // What stands at the draft's name is one that was cut short, or not the game's at all. A link there is taken away,
        // never followed, and the draft is made new, so that nothing outside the directory is ever written through it.
        File.Delete(draft);
        using (var stream = new FileStream(draft, FileMode.CreateNew, FileAccess.Write))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }
        PutDraftInPlace(path, keepOldAs);
    }

    /// <summary>
    /// Ends a write: the draft that it has left whole takes the file's place. A write that was cut short before that can be
    /// ended in the same way, without the draft being written again.
    /// </summary>
    /// <param name="keepOldAs">Where the replaced file goes, if it is to be kept.</param>
    public static void PutDraftInPlace(string path, string? keepOldAs = null)
    {
        var draft = path + ".tmp";
        if (keepOldAs is not null && File.Exists(path))
            File.Replace(draft, path, keepOldAs);
        else
            File.Move(draft, path, overwrite: true);
        FlushDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
    }

    /// <summary>
    /// The text of a regular file of at most <paramref name="largest"/> bytes. Anything else throws an IOException: a device
    /// or a pipe is never read, since it could run on for ever or wait for a writer that never comes.
    /// </summary>
    public static string ReadText(string path, long largest)
    {
        using var stream = OpenRegular(path);
        using var bytes = new MemoryStream();
        var chunk = new byte[16 << 10];
        for (var count = stream.Read(chunk); count > 0; count = stream.Read(chunk))
        {
            if (bytes.Length + count > largest)
                throw new IOException($"{path} is larger than {largest} bytes.");
            bytes.Write(chunk, 0, count);
        }
        bytes.Position = 0;
        using var reader = new StreamReader(bytes);
        return reader.ReadToEnd();
    }

    /// <summary>True for what a missing, full or read-only disk throws.</summary>
    public static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Only Linux is checked: the kind of an open file is read here with a call that only Linux has, and the game has been
    /// tried only there. Elsewhere the size limit still holds for a device that runs on.
    /// </summary>
    private static FileStream OpenRegular(string path)
    {
        if (!OperatingSystem.IsLinux())
            return new FileStream(path, FileMode.Open, FileAccess.Read);
        var descriptor = Posix.open(path, Posix.ReadOnlyNotWaiting);
        if (descriptor < 0)
        {
            var (code, words) = Posix.LastError();
            throw code switch
            {
                Posix.NoSuchFile => new FileNotFoundException(words, path),
                Posix.PermissionDenied => new UnauthorizedAccessException($"{path}: {words}."),
                _ => new IOException($"{path}: {words}."),
            };
        }
        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        if (Posix.StatusOf(descriptor) is { IsRegular: false })
        {
            handle.Dispose();
            throw new IOException($"{path} is not a regular file.");
        }
        return new FileStream(handle, FileAccess.Read);
    }

    /// <summary>
    /// A rename changes the directory, not the file, and on Linux and macOS the directory is on the disk only once it is
    /// flushed itself: until then a power cut can bring back the old file, or none. Windows has no such call, and its file
    /// system journals the rename with the file.
    /// </summary>
    private static void FlushDirectory(string directory)
    {
        if (OperatingSystem.IsWindows())
            return;
        var handle = Posix.open(directory, Posix.ReadOnlyNotInherited);
        // A directory that may be written but not listed cannot be opened. The file is in it all the same.
        if (handle < 0)
            return;
        var isFlushed = Posix.fsync(handle) == 0;
        var error = Marshal.GetLastPInvokeError();
        _ = Posix.close(handle);
        // Some file systems cannot flush a directory, and say so.
        if (!isFlushed && error != Posix.InvalidArgument)
            throw new IOException($"{directory} could not be flushed to the disk (error {error}).");
    }
}
