using System.Runtime.ExceptionServices;

namespace Tavrosk.Platform;

/// <summary>
/// The run's work on the disk, done in the order given. Unless the host puts it in the background, it is done at once in
/// the calling thread, which keeps a run on a virtual clock repeatable. A host that draws frames puts it in the background,
/// since waiting for the disk to confirm a write can take longer than a frame.
/// </summary>
public sealed class DiskQueue : IDisposable
{
    private readonly Dispatcher? dispatcher;
    private readonly Lock gate = new();
    private Task last = Task.CompletedTask;

    public DiskQueue() { }

    private DiskQueue(Dispatcher dispatcher) => this.dispatcher = dispatcher;

    /// <summary>A queue whose work runs on another thread. What that work throws reaches the run's error log.</summary>
    public static DiskQueue InBackground(Run run) => new(run.Dispatcher);

    /// <summary>Whether <see cref="Add"/> returns before the work is done.</summary>
    public bool IsInBackground => dispatcher is not null;

    /// <summary>The work must touch nothing of the run but what it is given: it may run on another thread.</summary>
    public void Add(Action work)
    {
        if (dispatcher is null)
        {
            work();
            return;
        }
        lock (gate)
            last = last.ContinueWith(_ => Do(work), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
    }

    /// <summary>Waits until all the work given so far is done.</summary>
    public void Finish()
    {
        Task waited;
        lock (gate)
            waited = last;
        waited.Wait();
    }

    public void Dispose() => Finish();

    private void Do(Action work)
    {
        try
        {
            work();
        }
        catch (Exception fault)
        {
            var caught = ExceptionDispatchInfo.Capture(fault);
            dispatcher!.Post(caught.Throw);
        }
    }
}
