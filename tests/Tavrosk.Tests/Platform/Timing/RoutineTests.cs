/*
 * Checks how routines and delayed calls behave when time is slowed, and when their object is
 * switched off or destroyed. Each test starts work on a component, lets the sandbox play some
 * seconds, and compares what the callbacks noted with exact values. The sandbox field comes first
 * so that it exists before the scene object is made.
 */
namespace Tavrosk.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly Sandbox sandbox = new();
    private readonly Counter counter = new SceneObject("node").Add<Counter>();

    public void Dispose() => sandbox.Dispose();

    [Fact]
    public void Each_wait_lasts_as_many_frames_as_it_says_in_slow_motion()
    {
        Time.Scale = 0.1f;
        var frames = new List<long>();
        counter.StartRoutine(Script());
        sandbox.Seconds(10);
        // A wait of 0.1 s at a tenth of the speed lasts one real second, or 60 frames: 1 + 60 =
        // 61. The real second ignores the scale: 61 + 60 = 121.
        Assert.Equal([0, 1, 1, 61, 121, 200], frames);
        // Ten real seconds are one second of game time here, and that holds 50 physics steps.
        Assert.Equal(50, counter.PhysicsSteps);

        IEnumerable<Wait> Script()
        {
            frames.Add(Time.Frame);
            Func<Wait>[] waits =
            [
                () => Wait.NextFrame, () => Wait.EndOfFrame, () => Wait.Seconds(0.1f), () => Wait.RealSeconds(1),
                () => Wait.Until(() => Time.Frame == 200),
            ];
            foreach (var wait in waits)
            {
                yield return wait();
                frames.Add(Time.Frame);
            }
        }
    }

    [Fact]
    public void Switching_off_ends_a_routine_but_only_destruction_ends_a_delayed_call()
    {
        var calls = new List<string>();
        counter.StartRoutine(Script());
        counter.CallAfter(1, () => calls.Add("soon"));
        counter.CallAfter(3, () => calls.Add("late"));
        // Switching back on must not revive the routine. The call due at 1 s still comes while the
        // object is off, but destruction at 2 s drops the one due at 3 s.
        counter.Owner.SetActive(false).SetActive(true).SetActive(false).Destroy(afterSeconds: 2);
        sandbox.Seconds(4);
        Assert.Equal(["soon"], calls);

        IEnumerable<Wait> Script()
        {
            yield return Wait.Seconds(1);
            calls.Add("routine");
        }
    }

    private sealed class Counter : Component
    {
        public int PhysicsSteps { get; private set; }

        protected override void OnPhysicsStep() => PhysicsSteps++;
    }
}
