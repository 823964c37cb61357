/*
 * Holds what a routine waits for, fixed when the wait is made: a due time, a condition or the end
 * of the frame. The factories fill it in together with the current frame number, and the routine
 * asks IsOver on each pass before it goes on.
 */
namespace Tavrosk.Platform;

/// <summary>What a routine yields. Every wait but <see cref="EndOfFrame"/> lasts at least until the next frame.</summary>
public readonly struct Wait
{
    private readonly Kind kind;
    private readonly long frame;
    private readonly double due;
    private readonly Func<bool>? condition;

    private Wait(Kind kind, double due = 0, Func<bool>? condition = null)
    {
        this.kind = kind;
        this.due = due - Timeline.Tolerance;
        this.condition = condition;
        frame = Time.Frame;
    }

    private enum Kind { Scaled, Unscaled, Condition, EndOfFrame }

    /// <summary>
    /// The due time is just below zero, so only the frame number holds this one back.
    /// </summary>
    public static Wait NextFrame => new(Kind.Scaled);
    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    public static Wait Seconds(double seconds) => new(Kind.Scaled, Time.Now + seconds);

    public static Wait RealSeconds(double seconds) => new(Kind.Unscaled, Time.UnscaledNow + seconds);

    public static Wait Until(Func<bool> condition) => new(Kind.Condition, condition: condition);

    internal bool IsOver(bool atEndOfFrame)
    {
        if (atEndOfFrame || kind == Kind.EndOfFrame)
            return atEndOfFrame && kind == Kind.EndOfFrame;
        // The frame test comes first, so a condition is not called in the frame that made its
        // wait.
        return Time.Frame > frame && kind switch
        {
            Kind.Scaled => Time.Now >= due,
            Kind.Unscaled => Time.UnscaledNow >= due,
            _ => condition!(),
        };
    }
}
