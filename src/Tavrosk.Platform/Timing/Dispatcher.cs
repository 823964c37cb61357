using System.Collections.Concurrent;

namespace Tavrosk.Platform;

/// <summary>
/// Carries work from any thread to the start of the next frame. Take it from the run before leaving the main thread.
/// </summary>
public sealed class Dispatcher
{
    private readonly ConcurrentQueue<Action> queue = new();

    public void Post(Action work) => queue.Enqueue(work);

    internal void Drain(FaultLog faults)
    {
        for (var waiting = queue.Count; waiting > 0 && queue.TryDequeue(out var work); waiting--)
            faults.Guard(work);
    }
}
