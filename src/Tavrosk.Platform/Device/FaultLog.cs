using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Tavrosk.Platform;

/// <summary>Keeps the exceptions that callbacks throw, so that one broken component does not end the game.</summary>
public sealed class FaultLog(string directory, TimeProvider clock)
{
    /// <summary>A fault that recurs on every frame must not fill the disk.</summary>
    private const int MostEntriesPerRun = 200;

    /// <summary>The faults written so far. One that is thrown again, as a state that could not be made is, is not.</summary>
    private readonly ConditionalWeakTable<Exception, object> written = [];

    private int entries;

    public event Action<Exception>? Recorded;

    public string FilePath { get; } = Path.Combine(directory, "errors.log");

    /// <summary>Runs a callback, and records what it throws.</summary>
    public void Guard(Action callback)
    {
        try
        {
            callback();
        }
        catch (Exception fault)
        {
            Record(fault);
        }
    }

    public void Record(Exception fault)
    {
        if (fault is FatalException)
            ExceptionDispatchInfo.Throw(fault);
        Recorded?.Invoke(fault);
        if (written.TryAdd(fault, fault))
            Append(fault.ToString(), orElsePrint: true);
    }

    /// <summary>
    /// Keeps a sentence of <see cref="Log.Report"/> beside the faults, for a player who started the game from a launcher and
    /// never sees its standard error.
    /// </summary>
    public void Note(string sentence) => Append(sentence, orElsePrint: false);

    private void Append(string entry, bool orElsePrint)
    {
        if (++entries > MostEntriesPerRun)
            return;
        try
        {
            Directory.CreateDirectory(directory);
            File.AppendAllText(FilePath, $"{clock.GetUtcNow():O} {entry}{Environment.NewLine}");
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            // The host prints a reported sentence on standard error anyway.
            if (orElsePrint)
                Console.Error.WriteLine(entry);
        }
    }
}
