using System.Runtime.ExceptionServices;

namespace Tavrosk.Platform;

/// <summary>Keeps the exceptions that callbacks throw, so that one broken component does not end the game.</summary>
public sealed class FaultLog(string directory, TimeProvider clock)
{
    /// <summary>A fault that recurs on every frame must not fill the disk.</summary>
    private const int MostEntriesPerRun = 200;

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
        if (++entries > MostEntriesPerRun)
            return;
        try
        {
            Directory.CreateDirectory(directory);
            File.AppendAllText(FilePath, $"{clock.GetUtcNow():O} {fault}{Environment.NewLine}");
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            Console.Error.WriteLine(fault);
        }
    }
}
