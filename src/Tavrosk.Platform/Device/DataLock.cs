namespace Tavrosk.Platform;

/// <summary>
/// Keeps a second copy of the game off the data directory of one that is running, since each would overwrite what the
/// other saves. The system holds the lock and lets go of it when the process ends, however it ends, so a copy that was
/// killed leaves nothing in the way of the next.
/// </summary>
public sealed class DataLock : IDisposable
{
    private const string FileName = "lock";

    private readonly FileStream? file;

    private DataLock(FileStream? file) => this.file = file;

    /// <summary>Throws a <see cref="FatalException"/> when another copy holds the directory.</summary>
    public static DataLock Take(string directory)
    {
        var path = Path.Combine(directory, FileName);
        try
        {
            Directory.CreateDirectory(directory);
            // Reading is enough to hold it, and a directory that cannot be written can still be held.
            return new DataLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException failure) when (failure.GetType() == typeof(IOException) && File.Exists(path))
        {
            // The code that the system gives for a file that another holds differs from one system to the next.
            throw new FatalException($"The game is already running with the data directory {Path.GetFullPath(directory)}.");
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            // A directory in which nothing can be written holds no progress to overwrite. The save says what fails.
            return new DataLock(null);
        }
    }

    public void Dispose() => file?.Dispose();
}
