namespace Tavrosk.Game;

/// <summary>Covers its path in equal stages, one for each <see cref="Move"/>.</summary>
public sealed class IntermittentMove : PathMover
{
    /// <summary>The stops on the way.</summary>
    public int pauseNum;

    public int nowPauseNum;

    /// <summary>One stage.</summary>
    public Vector3 movePos;

    public Vector3 startPos;

    public void Init(float moveTime, float pauseTime, int pauseNum) =>
        (this.moveTime, this.pauseTime, this.pauseNum) = (moveTime, pauseTime, pauseNum);

    public override void SetMoveDirection(Transform start, Transform end)
    {
        startPos = start.Position;
        movePos = (end.Position - startPos) / (pauseNum + 1);
        base.SetMoveDirection(start, end);
    }

    public override void Move() => Transform.TweenPosition(Transform.Position + movePos, moveTime);

    public void ChangeDirection() => movePos = -movePos;
}
