namespace Tavrosk.Platform;

/// <summary>
/// Vertical scrolling by drag and wheel. Let go, the content glides to a resting place that its momentum picks.
/// </summary>
public abstract class Scroller : Component, IDragHandler, IWheelHandler
{
    private const float GlideRate = 9;
    private const float SlowestGlide = 90;
    private const float CoastingSeconds = 0.28f;
    private const float GiveBeyondEnds = 0.35f;
    private const float SpeedSmoothing = 0.4f;

    private float lastFingerY;
    private double speed;
    private double? goal;
    private float glideTime;
    private float glideLimit;
    private long releaseFrame;

    public Action? DragBegan { get; set; }

    /// <summary>Whether the player may scroll. The game always may.</summary>
    public bool IsScrollable { get; set; } = true;

    /// <summary>A factor on a limited glide's speed, by the seconds for which it has run.</summary>
    public Func<float, float>? SpeedCurve { get; set; }

    public bool IsDragging { get; private set; }
    public bool IsResting => !IsDragging && goal is null;

    /// <summary>
    /// How far the top of the view is below the top of the content. A float would be too coarse for a long list.
    /// </summary>
    public double Offset { get; protected set; }

    protected abstract (double Min, double Max) Range { get; }
    protected virtual float WheelStep => 120;

    void IDragHandler.OnDragBegin()
    {
        if (!IsScrollable)
            return;
        (IsDragging, goal, speed) = (true, null, 0);
        lastFingerY = Owner.Widget.ToLocal(Finger.Position - Finger.Motion).Y;
        DragBegan?.Invoke();
    }

    void IDragHandler.OnDrag()
    {
        if (!IsDragging)
            return;
        var y = Owner.Widget.ToLocal(Finger.Position).Y;
        var way = (y - lastFingerY) * (Offset == Within(Offset) ? 1 : GiveBeyondEnds);
        lastFingerY = y;
        Offset += way;
        speed = double.Lerp(speed, way / Time.UnscaledDelta, SpeedSmoothing);
    }

    void IDragHandler.OnDragEnd()
    {
        if (!IsDragging)
            return;
        (IsDragging, releaseFrame) = (false, Time.Frame);
        GlideTo(Offset + speed * CoastingSeconds);
    }

    void IWheelHandler.OnWheel(float notches)
    {
        if (IsScrollable && !IsDragging)
            GlideTo((goal ?? Offset) - notches * WheelStep);
    }

    /// <summary>The resting place that is nearest to an offset.</summary>
    protected virtual double RestNear(double offset) => Within(offset);

    /// <summary>Puts the content where <see cref="Offset"/> says.</summary>
    protected abstract void Show();

    protected virtual void OnRest() { }

    protected void GlideTo(double offset, float maxSpeed = float.PositiveInfinity) =>
        (goal, glideLimit, glideTime) = (offset, maxSpeed, 0);

    /// <summary>Ends the glide at once, where it would have ended.</summary>
    protected void Arrive()
    {
        Offset = RestNear(goal ?? Offset);
        goal = null;
        Show();
        OnRest();
    }

    protected override void OnFrame()
    {
        // The game gets the frame of the release to choose another goal, before the list can come to rest where it was let go.
        if (!IsDragging && Time.Frame != releaseFrame && goal is { } wanted)
        {
            var way = RestNear(wanted) - Offset;
            glideTime += Time.UnscaledDelta;
            var limit = float.IsFinite(glideLimit) ? glideLimit * (SpeedCurve?.Invoke(glideTime) ?? 1) : glideLimit;
            var step = Math.Max(Math.Min(Math.Abs(way) * GlideRate, limit), SlowestGlide) * Time.UnscaledDelta;
            goal = Within(wanted);
            if (step >= Math.Abs(way))
                Arrive();
            else
                Offset += Math.Sign(way) * step;
        }
        Show();
    }

    private double Within(double offset) => Math.Clamp(offset, Range.Min, Math.Max(Range.Min, Range.Max));
}
