using static Tavrosk.Game.MotionGroup;

namespace Tavrosk.Game;

/// <summary>A car with a turning main axis, whose branches turn too.</summary>
public sealed class PolytomyMovePole : OneCarRig
{
    public List<PoleRotate> branchAxisList = [];

    protected override ECreateType Kind => ECreateType.只有多分枝移动支架;

    protected override void Assemble()
    {
        base.Assemble();
        GroupB = Drawn(Rotator("小圆盘"));
        GroupC = Drawn(branchAxisList);
        LogicB(false);
        LogicC(false);
    }
}
