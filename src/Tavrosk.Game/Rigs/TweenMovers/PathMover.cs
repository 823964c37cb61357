namespace Tavrosk.Game;

/// <summary>Moves its object between two points when it is told to.</summary>
public abstract class PathMover : Component
{
    public float moveTime, pauseTime;
    public Transform start = null!, end = null!;

    public virtual void SetMoveDirection(Transform start, Transform end)
    {
        (this.start, this.end) = (start, end);
        InitPos();
    }

    public void InitPos() => Transform.Position = start.Position;

    public abstract void Move();
}
