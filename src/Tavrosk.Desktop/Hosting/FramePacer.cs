namespace Tavrosk.Desktop;

/// <summary>Deals out frames of 1/60 s by the wall clock, whatever the monitor does.</summary>
public sealed class FramePacer
{
    /// <summary>A machine that is further behind than this lets the game slow down rather than fall ever further behind.</summary>
    public const int MostFramesPerPicture = 5;

    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(Time.FrameLength);

    private TimeSpan next;

    public TimeSpan Rest(TimeSpan now) => next > now ? next - now : TimeSpan.Zero;

    /// <summary>The frames to play before the next picture.</summary>
    public int TakeDue(TimeSpan now)
    {
        var due = now < next ? 0 : (now - next).Ticks / Frame.Ticks + 1;
        next += Frame * due;
        return (int)Math.Min(due, MostFramesPerPicture);
    }
}
