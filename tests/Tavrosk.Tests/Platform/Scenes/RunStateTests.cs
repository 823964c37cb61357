/*
 * Checks that a run state whose constructor throws is tried once only, though a component asks for
 * it in every frame. Reader asks, Unmakeable counts the try in Attempts and throws, and the test
 * reads that count and the fault file.
 */
namespace Tavrosk.Tests;

public sealed class RunStateTests : IDisposable
{
    private readonly Sandbox sandbox = new();

    public void Dispose() => sandbox.Dispose();

    /// <summary>A state that fails to be made every frame would fill the error log, and could take the memory with it.</summary>
    [Fact]
    public void A_state_that_cannot_be_made_is_tried_once_and_logged_once()
    {
        Log.Enabled = false;
        new SceneObject("user").Add<Reader>();

        for (var frame = 0; frame < 5; frame++)
            Assert.Throws<AggregateException>(() => sandbox.Step());

        Assert.Equal(1, sandbox.Run.State<Attempts>().Count);
        var log = File.ReadAllText(sandbox.Run.Faults.FilePath);
        Assert.Single(log.Split(Environment.NewLine), line => line.Contains("no room"));
    }

    private sealed class Attempts
    {
        public int Count { get; set; }
    }

    private sealed class Unmakeable
    {
        public Unmakeable()
        {
            // The count must go up before the throw, or the failed try would leave no trace.
            Run.Current.State<Attempts>().Count++;
            throw new InsufficientMemoryException("no room");
        }
    }

    private sealed class Reader : Component
    {
        protected override void OnFrame() => _ = Run.Current.State<Unmakeable>();
    }
}
