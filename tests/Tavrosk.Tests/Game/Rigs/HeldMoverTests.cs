namespace Tavrosk.Tests;

/// <summary>A level's layout holds its machines while a shell flies, and lets go of them as it found them.</summary>
public sealed class HeldMoverTests : IDisposable
{
    private readonly Sandbox bench = RigBench.Open();

    public void Dispose() => bench.Dispose();

    [Fact]
    public void A_mover_that_was_stopped_before_a_shot_stays_stopped_after_it()
    {
        var layout = RigBench.Stage(RigBench.Machines["Slides out of step"]).Require<PoleControl>();
        var movers = layout.extraPauseList;
        Assert.True(movers.Count >= 2);
        bench.Seconds(0.5);
        movers[0].isPlay = false;

        GameManager.Instance.isPause = true;
        bench.Step();
        Assert.All(movers, mover => Assert.False(mover.isPlay));

        GameManager.Instance.isPause = false;
        bench.Step();
        Assert.Equal([false, .. Enumerable.Repeat(true, movers.Count - 1)], movers.Select(mover => mover.isPlay));
    }
}
