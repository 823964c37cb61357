namespace Tavrosk.Game;

/// <summary>
/// Moves or turns its own object along one axis, in one of three modes: a swing, a sine wave or a steady drift.
/// A mover knows nothing of the battle's pause; its rig switches it off.
/// </summary>
public abstract class PoleRotateAndMoveControl : Component
{
    /// <summary>How fast a wave's phase grows at <see cref="speed"/> 1, in radians a second.</summary>
    public const float WaveRate = 0.001f * WaveScale;

    /// <summary>Units or degrees a second that a swing covers at <see cref="speed"/> 1.</summary>
    public const float SwingRate = 0.1f;

    /// <summary>Units or degrees a frame that a drift covers at <see cref="speed"/> 1.</summary>
    public const float DriftRate = 0.01f;

    internal const float WaveScale = 57.29578f;

    public bool reverseDirection;
    public eAxis axis;
    public float speed = 1;
    public float maxOffset;
    public bool isPlay = true;
    public bool isSwing = true;

    /// <summary>The motion is centred on the rest value; otherwise it stays on one side of it.</summary>
    public bool isCenter = true;

    public bool isSmoothness;
    public bool isRepeat = true;

    /// <summary>A wave that is not centred lies on the positive side; a position swing reaches unequally far.</summary>
    public bool isStaggered;

    /// <summary>The wave's phase, in quarter periods.</summary>
    public float pos;

    public float offset;
    public float angle;

    /// <summary>The rest position or angles.</summary>
    public Vector3 startVector3;

    public float waitTime;
    public float waitting;
    public float timetotal;

    public float WaitTime { get => waitTime; set => waitTime = value; }
    public float Waitting { set => waitting = value; }

    /// <summary>The seconds in which the wave runs from one end of its travel to the other.</summary>
    public static float HalfPeriod(float speed) => MathF.PI / (speed * WaveRate);

    /// <summary>0, 0.5, 1 or 1.5 s, so that the machines of a level do not move in step.</summary>
    public static float DrawStartDelay() => Dice.Range(0, 4) * 0.5f;

    public abstract void Swing();

    public abstract void NotSwing();

    public abstract void Smoothness();

    public void WaittingForSeconds(Action action, float seconds) => StartRoutine(RunAfter(seconds, action));

    protected float WavePhase => angle * WaveScale + pos * MathF.PI / 2;

    protected float DriftStep => -Direction * speed * DriftRate;

    private int Direction => reverseDirection ? 1 : -1;

    protected void RestartDelay() => (waitTime, waitting) = (DrawStartDelay(), 0);

    /// <summary>Counts this frame towards the start delay, and tells whether it was still running.</summary>
    protected bool CountDelay()
    {
        if (waitTime <= waitting)
            return false;
        waitting += Time.Delta;
        return true;
    }

    protected void Step()
    {
        if (isSwing)
            Swing();
        else if (isSmoothness)
            Smoothness();
        else
            NotSwing();
    }

    protected float AdvanceSwing()
    {
        offset -= Direction * speed * Time.Delta * SwingRate;
        var centre = isCenter ? maxOffset / 2 : 0;
        return Maths.PingPong(offset - centre, maxOffset) - centre;
    }

    protected float AdvanceWave()
    {
        angle += Direction * speed * Time.Delta / 1000;
        var wave = maxOffset * MathF.Sin(WavePhase);
        return isCenter ? wave : (isStaggered ? 1 : -1) * MathF.Abs(wave + maxOffset);
    }

    /// <summary>The vector with its coordinate on the axis set that far from the rest value.</summary>
    protected Vector3 FromRest(Vector3 current, float distance) =>
        axis.IsValid ? current.WithElement((int)axis, startVector3[(int)axis] + distance) : current;

    private static IEnumerable<Wait> RunAfter(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}
