using static Tavrosk.Game.MotionGroup;

namespace Tavrosk.Game;

/// <summary>Two motors that slide together and swing apart, each with a disc that turns against the other's.</summary>
public abstract class TwinMotorRig : Rig
{
    /// <summary>The kind that uses the first motor's slots alone.</summary>
    protected abstract ECreateType SingleKind { get; }

    public override void SetLevelInfoType(ECreateType kind)
    {
        base.SetLevelInfoType(kind);
        if (kind == SingleKind)
            DropLastTwoSlots();
    }

    protected override void Assemble()
    {
        GroupA = Same(Mover("小马达1"), Mover("小马达2"));
        GroupB = Opposite(Rotator("小圆盘1"), Rotator("小圆盘2"));
        GroupC = Drawn(Rotator("小马达1"), Rotator("小马达2"));
    }
}
