namespace Tavrosk.Game;

public sealed class PoleDotweenMove : FlightCycle;

public sealed class TempPoleDotweenMove : FlightCycle;

/// <summary>
/// Flies its object from <see cref="A"/> to <see cref="B"/> in bursts of <see cref="num"/> flights, with a rest after each
/// burst.
/// </summary>
public abstract class FlightCycle : Component
{
    public required Transform A, B;
    public int num;

    /// <summary>The pause between the flights of a burst.</summary>
    public float interval;

    public int nowNum;
    public float moveTime = 1;

    /// <summary>The wait before the first burst, and between bursts.</summary>
    public float waitTime = 1;

    /// <summary>Run as a pause begins, and as it ends.</summary>
    public Action? waitting, waitted;

    public float time;
    public bool isStart;

    public void Init() => Transform.Position = A.Position;

    public void SetWaittingAction(Action callback) => waitting = callback;

    public void SetWaittedAction(Action callback) => waitted = callback;

    public void StartMove()
    {
        nowNum++;
        Transform.TweenPosition(B.Position, moveTime).Eased(Ease.InOutSine).OnComplete(WaitTime);
    }

    /// <summary>Pauses, then flies again.</summary>
    public void WaitTime()
    {
        var isBurstOver = nowNum >= num;
        if (isBurstOver)
            nowNum = 0;
        StartRoutine(Rest(isBurstOver ? waitTime : interval));
    }

    protected override void OnStart()
    {
        (isStart, nowNum) = (true, 0);
        Init();
    }

    protected override void OnPhysicsStep()
    {
        if (!isStart || (time += Time.PhysicsStep) < waitTime)
            return;
        isStart = false;
        StartMove();
    }

    private IEnumerable<Wait> Rest(float seconds)
    {
        waitting?.Invoke();
        yield return Wait.Seconds(seconds);
        Init();
        StartMove();
        waitted?.Invoke();
    }
}
