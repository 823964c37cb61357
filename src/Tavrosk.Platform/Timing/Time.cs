namespace Tavrosk.Platform;

/// <summary>Game time. Everything here is in seconds, and scaled unless its name says otherwise.</summary>
public static class Time
{
    /// <summary>A frame is this long whatever the monitor does, because several movers advance per frame.</summary>
    public const double FrameLength = 1.0 / 60;

    public const float UnscaledDelta = (float)FrameLength;

    private static Timeline Timeline => Run.Current.Timeline;

    /// <summary>The length of this frame, or of the physics step while one is running.</summary>
    public static float Delta => Timeline.Delta;

    public static double Now => Timeline.Now;
    public static double UnscaledNow => Timeline.Frame * FrameLength;
    public static long Frame => Timeline.Frame;

    /// <summary>How fast game time runs. A change shows from the next frame.</summary>
    public static float Scale
    {
        get => Timeline.Scale;
        set => Timeline.Scale = Math.Max(value, 0);
    }

    public static float PhysicsStep
    {
        get => Timeline.PhysicsStep;
        set => Timeline.PhysicsStep = value > 0 ? value : throw new ArgumentOutOfRangeException(nameof(value));
    }
}
