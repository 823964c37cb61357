/*
 * Plays small state machines on an Animator and checks which state they reach and how often their
 * timed events fire. The Sandbox supplies the frames, and each test reads the outcome only after
 * playing whole seconds.
 */
namespace Tavrosk.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly Sandbox game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Flags_and_time_lead_from_state_to_state_and_each_pass_calls_its_events_once()
    {
        var (starts, ends, height) = (0, 0, 0f);
        var animator = new SceneObject("hare").Add(new Animator(
            new AnimationState("sit", 1).When("runs", true, "rise"),
            new AnimationState("rise", 0.5f).Moves(new Curve((0, 0), (0.5f, 2)), value => height = value).Then("run"),
            new AnimationState("run", 0.2f).At(0, () => starts++).At(0.2f, () => ends++).Looping()));
        game.Seconds(2);
        Assert.Equal("sit", animator.State);

        animator.SetFlag("runs", true);
        game.Seconds(1);
        // The rise takes 0.5 seconds, so passes of the 0.2 second run begin at about 0.5, 0.7 and
        // 0.9: three starts, but only two ends by the time one second is over.
        Assert.Equal(("run", 2, 3, 2), (animator.State, height, starts, ends));

        animator.Owner.SetActive(false).SetActive(true);
        game.Seconds(1);
        // Had the flag survived the switching off, a second would have been enough to reach "run"
        // again.
        Assert.Equal("sit", animator.State);
    }

    [Fact]
    public void An_event_that_switches_the_object_off_is_the_last()
    {
        var banner = new SceneObject("banner");
        banner.Add(
            new Animator(new AnimationState("show", 1).At(1, () => banner.SetActive(false)).At(1, () => Assert.Fail("called"))));
        game.Seconds(2);
        Assert.False(banner.IsActive);
    }
}
