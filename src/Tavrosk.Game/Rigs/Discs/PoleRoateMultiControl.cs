using static Tavrosk.Game.MotionGroup;

namespace Tavrosk.Game;

/// <summary>Cross-bars on a long pole, which spin in step.</summary>
public sealed class PoleRoateMultiControl : CrossBarRig
{
    public PoleRotate? poleMain;

    protected override ECreateType Kind => ECreateType.只有长杆多旋转支架;

    protected override void Assemble() => Assemble(poleMain ??= Rotator("小马达1"), Same, ERotateType.LunTai);
}
