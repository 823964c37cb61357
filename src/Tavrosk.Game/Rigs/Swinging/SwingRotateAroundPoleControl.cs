using static Tavrosk.Game.MotionGroup;

namespace Tavrosk.Game;

/// <summary>One arm that slides and sways, with a disc in front of it and one behind.</summary>
public sealed class SwingRotateAroundPoleControl : Rig
{
    protected override ECreateType Kind => ECreateType.只有原地摆动支架;

    public override void SetLevelInfoType(ECreateType kind)
    {
        base.SetLevelInfoType(kind);
        DropLastTwoSlots();
    }

    protected override void Assemble()
    {
        GroupA = Drawn(Mover("左右摇摆"));
        GroupB = Same(Rotator("圆盘前"), Rotator("圆盘后"));
        GroupC = Drawn(Rotator("左右摇摆"));
    }
}
