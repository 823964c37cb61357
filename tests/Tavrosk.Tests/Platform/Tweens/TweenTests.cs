/*
 * Checks tweens by their effect on a transform: each test starts one or more, lets the sandbox
 * play a set time, and compares the position or angles with values worked out by hand. Most of
 * these are taken partway, where a wrong start, ease or direction shows, while an end value alone
 * could hide it.
 */
namespace Tavrosk.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly Sandbox game = new();
    private readonly Transform node = new SceneObject("mover").Transform;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Reads_its_start_after_the_delay_and_eases_out()
    {
        var completions = 0;
        node.TweenLocalX(12, 1).Delayed(0.5f).OnComplete(() => completions++);
        game.Seconds(0.25);
        // Moved during the delay, so the tween must start from 4 and not from 0, and must leave Y
        // alone.
        node.Position = new Vector3(4, 7, 0);

        game.Seconds(0.75);
        // Halfway through, the default ease has covered 0.75 of the way: 4 + 0.75 * (12 - 4) = 10.
        Near.Equal(new Vector3(10, 7, 0), node.Position);

        game.Seconds(0.5);
        Assert.Equal((12, 1), (node.Position.X, completions));
    }

    [Fact]
    public void Only_an_unscaled_tween_moves_while_time_stands_still()
    {
        Time.Scale = 0;
        node.TweenLocalX(1, 0.5f);
        node.TweenY(1, 0.5f).Unscaled();
        game.Seconds(1);
        // Up is (0, 1, 0): the scaled tween on X has not moved, and the unscaled one on Y has
        // finished.
        Assert.Equal(Vector3.Up, node.Position);
    }

    [Fact]
    public void Restart_replays_a_completed_tween_from_its_first_start()
    {
        var completions = 0;
        var tween = node.TweenLocalX(2, 1).Eased(Ease.Linear).Looped(2, backAndForth: true).OnComplete(() => completions++);
        game.Seconds(1.75);
        // The second leg runs back from 2 to 0 and is three quarters done: 2 - 0.75 * 2 = 0.5.
        Assert.Equal(0.5, node.Position.X, 3);
        game.Seconds(1);

        node.Position = new Vector3(9, 0, 0);
        tween.Restart();
        game.Seconds(0.5);
        // Half of the way from 0 to 2. A start read afresh at the restart would have been 9.
        Assert.Equal(1, node.Position.X, 3);
        game.Seconds(2);
        // One completion for each full run, not for each leg.
        Assert.Equal(2, completions);
    }

    [Fact]
    public void Killing_or_destroying_the_target_ends_its_tweens_without_completing_them()
    {
        var doomed = new SceneObject("doomed");
        var bystander = new SceneObject("bystander").SetActive(false).Transform;
        node.TweenLocalX(1, 1).OnComplete(() => Assert.Fail("killed"));
        doomed.Transform.TweenLocalX(1, 1).OnComplete(() => Assert.Fail("destroyed"));
        bystander.TweenLocalX(1, 1);

        node.KillTweens();
        doomed.Destroy();
        game.Seconds(2);

        // The bystander arrives although its object is inactive.
        Assert.Equal((0, 1), (node.Position.X, bystander.Position.X));
    }

    [Theory]
    [InlineData(320, 340)]
    [InlineData(180, 90)]
    [InlineData(-180, 270)]
    public void An_angle_takes_the_short_way_and_a_half_turn_the_way_of_its_sign(float goal, float halfWay)
    {
        // From 0, a goal of 320 is 40 degrees backwards, so halfway is -20, or 340. A goal of -180
        // turns backwards to -90, or 270.
        node.TweenLocalAngles(new Vector3(0, 0, goal), 1).Eased(Ease.Linear);
        game.Seconds(0.5);
        Near.Equal(new Vector3(0, 0, halfWay), node.LocalAngles);
    }

    [Fact]
    public void A_path_is_travelled_at_one_speed()
    {
        // The legs are 3 and 1 long, so 4 seconds make one unit a second, and 3.5 seconds end
        // halfway up the second leg.
        node.TweenLocalPath([new(3, 0, 0), new(3, 1, 0)], 4).Eased(Ease.Linear);
        game.Seconds(3.5);
        Near.Equal(new Vector3(3, 0.5f, 0), node.Position);
    }

    [Fact]
    public void No_ease_jumps()
    {
        // A linear ease moves 0.001 in each of the thousand steps, so the limit allows ten times
        // that, in either direction.
        foreach (var ease in Enum.GetValues<Ease>())
            Assert.All(Enumerable.Range(0, 1000),
                i => Assert.InRange(ease.At((i + 1) / 1000f) - ease.At(i / 1000f), -0.01f, 0.01f));
    }
}
