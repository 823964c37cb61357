/*
 * Moves one hanging target frame by frame, driven by the flags in its DanglingTarget record.
 * TargetInit must store the rest pose before a swing, and SetMoveDistance must measure the bounds
 * before a slide. OnFrame then advances targetX and targetRot and folds each into a back-and-forth
 * path around that pose.
 */
namespace Tavrosk.Game;

/// <summary>Slides and rocks one hanging target, as its record says.</summary>
public sealed class DanglingTargetControl : Component, IReset
{
    private const float RockingAngle = 10;

    private DanglingTarget _target = null!;
    private Vector3 startTargetPos, startTargetEuler;
    private float targetX, targetRot;

    /// <summary>The slide's bounds: halfway to the neighbouring points, the left one as a negative number.</summary>
    private float lerpValueL, lerpValueR;

    private bool directionMove, directionRotate;

    public DanglingTarget GetTarget => _target;
    public DanglingTarget SetTarget { set => _target = value; }

    public void TargetInit() => (startTargetPos, startTargetEuler) = (Transform.Position, Transform.LocalAngles);

    public void SetMoveDistance()
    {
        if (Transform.Parent is not { Parent: { } bar } point)
            throw new InvalidOperationException($"{Owner} does not hang from a bar.");
        startTargetPos = Transform.Position;
        (lerpValueL, lerpValueR) = (-HalfwayTo(-1), HalfwayTo(1));

        // Both neighbours must exist, which the bar's end children ensure for its outermost
        // points. For X positions 4, 2 and -2 the middle point gets the bounds -1 and 2.
        float HalfwayTo(int side) => MathF.Abs(bar.Children[point.SiblingIndex + side].Position.X - point.Position.X) / 2;
    }

    public void SetDirectionMove(bool _directionMove) => directionMove = _directionMove;

    public void SetDirectionRotate(bool _directionRotate) => directionRotate = _directionRotate;

    /// <summary>A hit changes nothing in how the target hangs.</summary>
    public void TargetOnHit() { }

    public void ResetStatus() => Log.Info("进行复位");

    protected override void OnCreate() => _target = new DanglingTarget();

    protected override void OnFrame()
    {
        if (_target.ishit)
        {
            // A hit costs the target one frame of motion, and the flag clears itself.
            _target.ishit = false;
            return;
        }
        if (_target.ismove)
            TargetMove();
        if (_target.isswing)
            TargetSwing();
    }

    private void TargetMove()
    {
        targetX += directionMove ? -_target.MoveSpeed : _target.MoveSpeed;
        // The bounds are equal only while both are zero, as before SetMoveDistance; the slide then
        // switches itself off.
        _target.ismove = lerpValueL != lerpValueR;
        if (!_target.ismove)
            return;
        // Shifting by the left bound makes the slide start at rest: with bounds -1 and 2, targetX
        // 0 gives 0 and targetX 3 gives 1.
        var slide = Maths.PingPong(targetX - lerpValueL, lerpValueR - lerpValueL) + lerpValueL;
        Transform.Position = Transform.Position with { X = startTargetPos.X - slide };
    }

    private void TargetSwing()
    {
        targetRot += directionRotate ? -_target.RotateSpeed : _target.RotateSpeed;
        // The same shift centres the rocking: targetRot 0 gives 0, and 15 folds back to 5.
        var rock = Maths.PingPong(targetRot + RockingAngle, 2 * RockingAngle) - RockingAngle;
        Transform.Angles = Transform.LocalAngles with { Z = startTargetEuler.Z + rock };
    }
}
