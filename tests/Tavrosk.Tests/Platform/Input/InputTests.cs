/*
 * Pushes raw input events into the run and checks what Finger and Keyboard report in the frame
 * that follows. Events given to one call of Frame arrive together, before a single step.
 */
namespace Tavrosk.Tests;

public sealed class InputTests : IDisposable
{
    private readonly Sandbox sandbox = new();

    public void Dispose() => sandbox.Dispose();

    [Fact]
    public void A_press_and_a_release_that_arrive_together_get_a_frame_each()
    {
        // The press takes the first frame alone. The release waits for the second, and the move
        // behind it waits too, so the finger is still at (10, 10) when it goes up.
        Frame(new FingerChanged(new(10, 10), true), new FingerChanged(new(10, 10), false), new FingerMoved(new(90, 90)));
        Assert.Equal((true, Vector2.Zero), (Finger.WentDown, Finger.Motion));
        Frame();
        Assert.Equal((true, new Vector2(10, 10)), (Finger.WentUp, Finger.Position));
    }

    [Fact]
    public void A_drag_that_leaves_the_window_goes_on_with_the_finger_at_the_edge()
    {
        Frame(new FingerChanged(new(700, 10), true));
        Frame(new FingerMoved(new(900, 10)));
        // Only the position stops at the edge, 750; the motion is the full 900 − 700 = 200.
        Assert.Equal((new Vector2(750, 10), new Vector2(200, 0)), (Finger.Position, Finger.Motion));
    }

    [Fact]
    public void While_text_is_being_entered_the_game_sees_no_keys()
    {
        var received = new List<InputEvent>();
        sandbox.Run.Input.TextReceiver = received.Add;
        Frame(new KeyChanged(Key.X, true), new TextTyped("x"));
        Assert.Equal((false, 2), (Keyboard.WentDown(Key.X), received.Count));

        sandbox.Run.Input.TextReceiver = null;
        // No release was sent in between, so this counts as a new press only because the first
        // never reached the keyboard.
        Frame(new KeyChanged(Key.X, true));
        Assert.True(Keyboard.WentDown(Key.X));
    }

    private void Frame(params InputEvent[] events)
    {
        Array.ForEach(events, sandbox.Run.Input.Push);
        sandbox.Step();
    }
}
