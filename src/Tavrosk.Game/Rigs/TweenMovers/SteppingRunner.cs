namespace Tavrosk.Game;

public sealed class PoleRun : SteppingRunner;

public sealed class TempPoleRun : SteppingRunner;

/// <summary>Advances in steps along one of the world's axes, and turns round by the clock.</summary>
public abstract class SteppingRunner : Component
{
    public eAxis axis;
    public bool isPlay = true;

    /// <summary>The time run so far. What it starts at sets the runner off against others.</summary>
    public float proTime;

    /// <summary>When the last step was taken.</summary>
    public float NextTime;

    /// <summary>The length of a step, and of the rest after it.</summary>
    public float intervalTime, pauseTime;

    /// <summary>The time between two turns.</summary>
    public float pingPongTime = 1;

    public bool reverseDirection;
    public float temptime;

    /// <summary>The whole second of the last turn.</summary>
    public int timer;

    /// <summary>Tenths of a unit a step.</summary>
    public float speed = 5;

    protected override void OnCreate() => temptime = proTime;

    protected override void OnPhysicsStep()
    {
        if (!isPlay)
            return;
        if (Time.Now > pingPongTime + timer - temptime)
            (timer, reverseDirection) = ((int)(Time.Now + temptime), !reverseDirection);
        proTime += Time.PhysicsStep;
        if (proTime - NextTime < intervalTime + pauseTime)
            return;
        NextTime = proTime;
        if (axis.IsValid)
            Transform.TweenPosition(Transform.Position + axis.Unit * (reverseDirection ? -speed : speed) / 10, intervalTime);
    }
}
