using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tavrosk.Platform;

/// <summary>
/// Keeps a second copy of the game off the data directory of one that is running, since each would overwrite what the
/// other saves. The system holds the lock and lets go of it when the process ends, however it ends, so a copy that was
/// killed leaves nothing in the way of the next.
/// </summary>
/// <remarks>
/// On Linux and macOS the lock is on the directory itself, so that no file in it, whatever stands at its name, and no
/// directory that may be read but not written, can keep it from being held. Windows holds the file <c>lock</c> in it.
/// </remarks>
public sealed class DataLock : IDisposable
{
    private const string FileName = "lock";

    private readonly string directory;

    /// <summary>The directory, or the file, that this copy holds; null once it has let go.</summary>
    private SafeHandle? held;

    private Posix.Status? heldStatus;

    private bool hasEnded;

    /// <summary>The frame and the disk's thread both hold it.</summary>
    private readonly Lock turn = new();

    private DataLock(string directory) => this.directory = Path.GetFullPath(directory);

    /// <summary>
    /// Throws a <see cref="FatalException"/> when another copy holds the directory, or when it cannot be made or held. A
    /// directory that cannot be made may be one out of reach for the moment, which holds the player's progress.
    /// </summary>
    public static DataLock Take(string directory)
    {
        var dataLock = new DataLock(directory);
        return dataLock.TryTake(out var why) switch
        {
            Outcome.Taken => dataLock,
            Outcome.HeldByAnother => throw new FatalException(
                $"The game is already running with the data directory {dataLock.directory}."),
            _ => throw new FatalException($"The game cannot make its data directory {dataLock.directory}: {why}"),
        };
    }

    /// <summary>How many times this copy has taken the directory: each time, one that it did not hold before.</summary>
    public int TimesTaken { get; private set; }

    /// <summary>
    /// Makes sure, before something is written, that the directory is still this copy's. One that has been deleted, or put in
    /// the place of another, is taken anew. Throws an <see cref="IOException"/> when it cannot be, for nothing may be written.
    /// </summary>
    /// <returns>How many times this copy has taken the directory, now that it holds it.</returns>
    public int Hold()
    {
        lock (turn)
        {
            HoldInTurn();
            return TimesTaken;
        }
    }

    public void Dispose()
    {
        lock (turn)
        {
            hasEnded = true;
            held?.Dispose();
            held = null;
        }
    }

    private void HoldInTurn()
    {
        if (hasEnded)
            throw new IOException("the game has let go of its data directory");
        if (held is not null && IsStillHeld())
            return;
        Outcome outcome;
        string why;
        try
        {
            outcome = TryTake(out why);
        }
        catch (FatalException refusal)
        {
            throw new IOException(refusal.Message);
        }
        if (outcome == Outcome.HeldByAnother)
            throw new IOException($"another copy of the game has taken the data directory {directory}");
        if (outcome == Outcome.NotPossibleYet)
            throw new IOException($"the data directory {directory} could not be made: {why}");
    }

    private bool IsStillHeld()
    {
        if (OperatingSystem.IsWindows())
            return true; // A directory with a file open in it cannot be deleted there.
        // Where the system cannot tell one directory from another, a directory at the name is taken to be the one held.
        return heldStatus is null ? Directory.Exists(directory) : Posix.StatusOf(directory)?.Identity == heldStatus.Identity;
    }

    /// <param name="why">Why the directory could not be made, when it could not.</param>
    /// <exception cref="FatalException">The directory is there, and cannot be held.</exception>
    private Outcome TryTake(out string why)
    {
        why = "";
        try
        {
            Directory.CreateDirectory(directory);
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure) && !Directory.Exists(directory))
        {
            why = new FileInfo(directory).LinkTarget is { } target ? $"it leads to {target}, which is not there." : failure.Message;
            return Outcome.NotPossibleYet;
        }
        if ((OperatingSystem.IsWindows() ? TakeFile() : TakeDirectory()) is not { } taken)
            return Outcome.HeldByAnother;
        held?.Dispose();
        held = taken;
        TimesTaken++;
        return Outcome.Taken;
    }

    private SafeFileHandle? TakeDirectory()
    {
        var descriptor = Posix.open(directory, Posix.ReadOnlyNotInherited);
        if (descriptor < 0)
            throw CannotHold(Posix.LastError().Words);
        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        if (Posix.flock(descriptor, Posix.ExclusiveLockAtOnce) != 0)
        {
            var (code, words) = Posix.LastError();
            handle.Dispose();
            return code == Posix.WouldBlock ? null : throw CannotHold(words);
        }
        heldStatus = Posix.StatusOf(descriptor);
        return handle;
    }

    private SafeFileHandle? TakeFile()
    {
        var path = Path.Combine(directory, FileName);
        try
        {
            // Reading is enough to hold it, and a directory that cannot be written can still be held.
            return File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException failure) when (failure.GetType() == typeof(IOException) && File.Exists(path))
        {
            return null;
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            throw CannotHold(failure.Message);
        }
    }

    private FatalException CannotHold(string why) =>
        new($"The game cannot make sure that it alone uses the data directory {directory}: {why}.");

    private enum Outcome
    {
        Taken,
        HeldByAnother,

        /// <summary>The directory cannot be made, for now at least.</summary>
        NotPossibleYet,
    }
}
