/*
 * Runs as a loop of callbacks: StartMove works out the next target, MyPingPong tweens to it, and
 * Arrive books StartMove again after pauseTime. SetDirection has to run before the first
 * StartMove, since it fills startPos, offset and moveTime. Nothing in the class makes that first
 * call.
 */
namespace Tavrosk.Game;

/// <summary>Covers the way from <see cref="start"/> to <see cref="end"/> and back in stages, with a stop after each.</summary>
public sealed class PoleMoveStage : Component
{
    public EMoveType etype;
    public eAxis axis;
    public float speed = 1;
    public float maxOffset;
    public bool isPlay = true;
    public bool reverseDirection = true;

    /// <summary>The time for one way.</summary>
    public float time = 5;

    /// <summary>The stops on the way.</summary>
    public int pauseNum = 1;

    public int nowNum;

    /// <summary>One stage.</summary>
    public Vector3 offset;

    public float pauseTime = 0.25f;
    public float moveTime = 1;
    public Vector3 startVector3;
    public float waitTime, waitting;
    public required Transform start, end;
    public Vector3 startPos, endPos, middPos;

    public void SetDirection()
    {
        var stages = pauseNum + 1;
        // The time must exceed pauseNum * stages for a positive result: 5 with one stop gives (5 -
        // 2) / 2 = 1.5.
        moveTime = (time - pauseNum * stages) / stages;
        Log.Error($"移动时间为：{moveTime}");
        (startPos, endPos) = (start.Position, end.Position);
        offset = (endPos - startPos) / (reverseDirection ? -stages : stages);
    }

    public void StartMove()
    {
        if (isPlay)
            this.KillTweens();
        if (!axis.IsValid)
            return;
        // Measured from the leg's start, and only along the chosen axis. MyPingPong raises nowNum
        // afterwards.
        endPos = startPos + offset * axis.Unit * nowNum;
        MyPingPong(endPos, endPos);
    }

    public void MyPingPong(Vector3 from, Vector3 to)
    {
        // Returning without a tween ends the loop, so setting isPlay again needs a new StartMove.
        if (!isPlay)
        {
            this.KillTweens();
            return;
        }
        nowNum++;
        Transform.TweenPosition(to, moveTime).Eased(Ease.InOutSine).OnComplete(() => Arrive(to));
    }

    protected override void OnCreate() =>
        (startVector3, waitTime) = (Transform.LocalPosition, PoleRotateAndMoveControl.DrawStartDelay());

    private void Arrive(Vector3 stop)
    {
        // The leg is over. The right-hand sides are read first, so middPos and endPos both get the
        // old startPos.
        if (nowNum > pauseNum)
        {
            Log.Error($"转向{nowNum}");
            (offset, nowNum) = (-offset, 0);
            (middPos, startPos, endPos) = (startPos, stop, startPos);
        }
        CallAfter(pauseTime, StartMove);
    }
}
