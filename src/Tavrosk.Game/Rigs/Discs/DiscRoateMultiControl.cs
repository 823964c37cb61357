using static Tavrosk.Game.MotionGroup;

namespace Tavrosk.Game;

/// <summary>Cross-bars on a disc, which spin each its own way.</summary>
public sealed class DiscRoateMultiControl : CrossBarRig
{
    protected override ECreateType Kind => ECreateType.只有圆盘多旋转支架;

    protected override void Assemble() => Assemble(Rotator("小马达1"), Drawn, ERotateType.Default);
}
