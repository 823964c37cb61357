using static Tavrosk.Game.MotionGroup;

namespace Tavrosk.Game;

/// <summary>A drone that flies in a circle, with a turning cross.</summary>
public sealed class QuadrotorMultiPoleControl : DroneRig
{
    public required PoleRotate poleR;

    private PoleMove moveX = null!, moveZ = null!;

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
        (moveX, _, moveZ) = (Along(eAxis.x), Along(eAxis.y), Along(eAxis.z));
        GroupC = Drawn(poleR);
    }

    private PoleMove Along(eAxis axis) =>
        moveRotateList.Concat(moveVerticalList).LastOrDefault(mover => mover.axis == axis)
        ?? throw Flaw($"has no mover along {axis} on its first child");
}
