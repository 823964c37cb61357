using static Tavrosk.Game.MotionGroup;

namespace Tavrosk.Game;

/// <summary>A bar on a column that rocks back and forth, with targets that swing in the same rhythm.</summary>
public sealed class SwingDanglingPoleControl : HangingBarRig
{
    private PoleRotate rocker = null!;

    protected override ECreateType Kind => ECreateType.只有前后摇摆支架;
    protected override Groups[] Ladder => [Groups.None, Groups.C, Groups.AC, Groups.ABC];

    protected override void Assemble()
    {
        UseBar("上下移动");
        rocker = Rotator("前后摇摆");
        GroupA = Drawn(Mover("圆形柱子"));
        GroupB = SlidingTargets();
        GroupC = Drawn(rocker) with { Switch = isOn => Swings().Append(rocker).Play(isOn) };
    }

    protected override void SetUpSwing(PoleRotate swing)
    {
        (swing.axis, swing.speed, swing.maxOffset, swing.waitTime) = (eAxis.x, rocker.speed, rocker.maxOffset, rocker.waitTime);
        swing.reverseDirection = !rocker.reverseDirection;
        swing.isRepeat = swing.isCenter = swing.isSmoothness = true;
        swing.isSwing = swing.isPlay = false;
        swing.pos = 0;
    }
}
