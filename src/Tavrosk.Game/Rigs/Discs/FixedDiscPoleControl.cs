using static Tavrosk.Game.MotionGroup;

namespace Tavrosk.Game;

/// <summary>An eight-sided ring with fixed slots, on a motor that climbs a sliding pillar.</summary>
public sealed class FixedDiscPoleControl : Rig
{
    public PoleMove? madaM;

    protected override ECreateType Kind => ECreateType.只有固定圆盘支架;

    protected override void Assemble()
    {
        GroupA = Drawn(Mover("圆形柱子"));
        GroupB = Drawn(Rotator("八角圆环"));
        GroupC = Drawn(madaM ??= Mover("马达"));
        diban.AddRange(Child("生成点").Transform.Children.Select(slot => slot.Owner));
    }
}
