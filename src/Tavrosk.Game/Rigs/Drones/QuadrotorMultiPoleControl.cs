using static Tavrosk.Game.MotionGroup;

namespace Tavrosk.Game;

/// <summary>A drone that flies in a circle, with a turning cross.</summary>
public sealed class QuadrotorMultiPoleControl : DroneRig
{
    public required PoleRotate poleR;

    private PoleMove moveX = null!, moveY = null!, moveZ = null!;

    protected override ECreateType Kind => ECreateType.只有无人机十字支架;
    protected override Groups[] Ladder => [Groups.None, Groups.AC, Groups.AB, Groups.ABC];
    protected override IEnumerable<Transform> Drones => Transform.Children.Take(1);

    public override void SetTargetAction(int difficulty)
    {
        // Two waves a quarter period apart make a circle.
        moveX.pos = PoleTools.Instance.Range(0, 3);
        moveZ.pos = moveX.pos + 1;
        base.SetTargetAction(difficulty);
    }

    protected override void Assemble()
    {
        base.Assemble();
        (moveX, moveY, moveZ) = (Along(eAxis.x), Along(eAxis.y), Along(eAxis.z));

        // The cross flies on one mover per axis, the last of each; the hover and the groups read these lists.
        moveVerticalList.RemoveAll(mover => mover != moveY);
        moveRotateList.RemoveAll(mover => mover != moveX && mover != moveZ);
        GroupC = Drawn(poleR);
    }

    private PoleMove Along(eAxis axis) =>
        moveRotateList.Concat(moveVerticalList).LastOrDefault(mover => mover.axis == axis)
        ?? throw Flaw($"has no mover along {axis} on its first child");
}
