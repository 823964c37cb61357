/*
 * Tweens the object to its end point, while the first child, which must exist, rises and falls by
 * a tween of its own.
 */
namespace Tavrosk.Game;

/// <summary>Crosses its path in one go, while its first child hops.</summary>
public sealed class TargetCastMove : PathMover
{
    private const float HopHeight = 1;

    public void Init(float moveTime, float pauseTime) => (this.moveTime, this.pauseTime) = (moveTime, pauseTime);

    public override void Move()
    {
        var (load, frame) = (Transform.Children[0], Time.Delta);
        Transform.TweenPosition(end.Position, moveTime - frame);
        // The callback reads the height once the rise is done, so the fall is measured from the
        // top.
        load.TweenY(load.Position.Y + HopHeight, moveTime / 2 - frame).Eased(Ease.OutQuart)
            .OnComplete(() => load.TweenY(load.Position.Y - HopHeight, 2 * moveTime - frame).Eased(Ease.OutExpo));
    }
}
