namespace Tavrosk.Platform;

/// <summary>A piece of work that is spread over frames. See <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> stretches;
    private Wait wait;

    internal Routine(Component owner, IEnumerable<Wait> body, bool isDelayedCall)
    {
        Owner = owner;
        IsDelayedCall = isDelayedCall;
        stretches = body.GetEnumerator();
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    /// <summary>A delayed call goes on while its object is switched off.</summary>
    internal bool IsDelayedCall { get; }

    public void Stop() => IsRunning = false;

    internal void Resume(bool atEndOfFrame, bool isFirstStretch = false)
    {
        try
        {
            if (!IsRunning || !(isFirstStretch || wait.IsOver(atEndOfFrame)))
                return;
            if (stretches.MoveNext())
                wait = stretches.Current;
            else
                Stop();
        }
        catch (Exception fault)
        {
            Stop();
            Run.Current.Faults.Record(fault);
        }
    }
}
