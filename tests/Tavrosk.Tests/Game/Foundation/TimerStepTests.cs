namespace Tavrosk.Tests;

public sealed class TimerStepTests : IDisposable
{
    private readonly Sandbox sandbox = new();

    public void Dispose() => sandbox.Dispose();

    /// <summary>A timer counts the physics steps in scaled time, so a slower clock takes twice the steps.</summary>
    [Theory, InlineData(1f, 25), InlineData(0.5f, 51)]
    public void Half_a_second_rings_on_the_step_that_the_time_scale_gives(float scale, int step)
    {
        var holder = new SceneObject("Timers");
        var steps = holder.Add<StepCounter>();
        var timers = holder.Add<TimerSystem>();
        var rungAt = new List<int>();
        timers.AddTimer(_ => rungAt.Add(steps.Count), 0.5f);
        Time.Scale = scale;

        Assert.True(sandbox.Until(() => steps.Count >= step + 5, 5));
        Assert.Equal([step], rungAt);
    }

    /// <summary>Steps before the timers that it sits beside, so that it has counted a step when a timer rings in it.</summary>
    private sealed class StepCounter : Component
    {
        public int Count { get; private set; }

        protected override void OnPhysicsStep() => Count++;
    }
}
