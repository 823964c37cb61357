using static Tavrosk.Game.MotionGroup;

namespace Tavrosk.Game;

/// <summary>A bar on a column that rocks back and forth, with targets that swing in the same rhythm.</summary>
public sealed class SwingDanglingPoleControl : HangingBarRig
{
    private PoleRotate rocker = null!;

    protected override ECreateType Kind => ECreateType.只有前后摇摆支架;
    protected override Groups[] Ladder => [Groups.None, Groups.C, Groups.AC, Groups.ABC];
    protected override Groups[] ActionOrder => [Groups.C, Groups.A, Groups.B];

    protected override void Assemble()
    {
        UseBar("上下移动");
        rocker = Rotator("前后摇摆");
        GroupA = Drawn(Mover("圆形柱子"));
        GroupB = SlidingTargets();
        GroupC = Drawn(rocker) with { Switch = isOn => Swings().Append(rocker).Play(isOn) };
    }

    /// <summary>The target gets the column's own rocking, as a smooth centred swing, which group C starts.</summary>
    protected override PoleRotate SetUpSwing(SceneObject target)
    {
        var swing = target.Require<PoleRotate>();
        (swing.axis, swing.speed, swing.maxOffset, swing.waitTime) = (eAxis.x, rocker.speed, rocker.maxOffset, rocker.waitTime);
        swing.reverseDirection = !rocker.reverseDirection;
        swing.isRepeat = swing.isCenter = swing.isSmoothness = true;
        swing.isSwing = swing.isPlay = false;
        swing.pos = 0;
        return swing;
    }
}
