/*
 * Gives a background DiskQueue a hundred numbered steps, one that throws and one more, then checks
 * their order and where the exception surfaces.
 */
using System.Collections.Concurrent;

namespace Tavrosk.Tests;

public sealed class DiskQueueTests
{
    [Fact]
    public void Work_in_the_background_is_done_in_order_and_what_it_throws_reaches_the_error_log()
    {
        using var sandbox = new Sandbox();
        using var disk = DiskQueue.InBackground(sandbox.Run);
        var done = new ConcurrentQueue<int>();

        foreach (var step in Enumerable.Range(0, 100))
            disk.Add(() => done.Enqueue(step));
        disk.Add(() => throw new IOException("The disk is full."));
        disk.Add(() => done.Enqueue(100));
        // The results are complete only once Finish has returned. The failure did not stop step
        // 100, and it is thrown on the game's side by the next Step.
        disk.Finish();

        Assert.Equal(Enumerable.Range(0, 101), done);
        var fault = Assert.Throws<AggregateException>(() => sandbox.Step());
        Assert.Equal("The disk is full.", Assert.Single(fault.InnerExceptions).Message);
    }
}
