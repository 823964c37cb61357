/*
 * Steps a countdown in a sandboxed scene, without launching the game, and checks its text and the
 * button that opens when it ends.
 */
namespace Tavrosk.Tests;

public sealed class CountDownTimerTests
{
    [Theory]
    [InlineData(3661, false, "01:01:01", "01:01:00")]
    [InlineData(360_000, false, "100:00:00", "99:59:59")]
    [InlineData(185, true, "00:00:01", "00:00:00")]
    public void It_counts_whole_seconds_and_opens_one_second_after_zero(int seconds, bool skipped, string first, string second)
    {
        using var sandbox = new Sandbox();
        var slot = new SceneObject("Slot");
        var open = slot.AddChild("OpenButton").SetActive(false);
        var timer = slot.AddChild("Timer")
            .Add(new CountDownTimer { countdown1text = slot.Add(new Label()), totaltime1 = seconds });

        timer.StopTimer(isFromAD: skipped);
        timer.ResumeTimer();
        Assert.Equal(first, timer.countdown1text.Text);

        sandbox.Seconds(1.9);
        Assert.Equal((second, false), (timer.countdown1text.Text, open.IsActive));

        // The skipped case starts at 1, reads zero after one second and opens the button a second
        // later, at 1.9 + 0.1 = 2.0. The long countdowns are still running then.
        sandbox.Seconds(0.1);
        Assert.Equal((skipped, !skipped), (open.IsActive, timer.isNotCountDownComplete));
    }
}
