using static Tavrosk.Game.MotionGroup;

namespace Tavrosk.Game;

/// <summary>An upper and a lower disc, each on an arm of its own. No difficulty sways the arms; a layout can.</summary>
public sealed class SpinAroundPoleControl : Rig
{
    protected override ECreateType Kind => ECreateType.只有双杆原地旋转支架;
    protected override Groups[] Ladder => [Groups.None, Groups.A, Groups.AB];

    protected override void Assemble()
    {
        GroupA = Drawn(Mover("圆盘上"), Mover("圆盘下"));
        GroupB = Drawn(Rotator("圆盘上"), Rotator("圆盘下"));
        GroupC = Of(Rotator("左右摇摆上"), Rotator("左右摇摆下"));
    }
}
