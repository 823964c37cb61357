using static Tavrosk.Game.MotionGroup;

namespace Tavrosk.Game;

/// <summary>An upper and a lower disc on one arm. No difficulty sways the arm; a layout can.</summary>
public sealed class SwingRotatePoleControl : Rig
{
    protected override ECreateType Kind => ECreateType.只有原地旋转支架;
    protected override Groups[] Ladder => [Groups.None, Groups.A, Groups.AB];

    protected override void Assemble()
    {
        GroupA = Same(Mover("圆盘上"), Mover("圆盘下"));
        GroupB = Opposite(Rotator("圆盘上"), Rotator("圆盘下"));
        GroupC = Of(Rotator("左右摇摆"));
    }
}
