/*
 * Slides hanging targets first, then the bar itself, and last swings the targets, as the
 * difficulty climbs the ladder.
 */
using static Tavrosk.Game.MotionGroup;

namespace Tavrosk.Game;

/// <summary>A bar that slides from side to side.</summary>
public sealed class DanglingPoleControl : HangingBarRig
{
    protected override ECreateType Kind => ECreateType.只有悬挂支架;
    protected override Groups[] Ladder => [Groups.None, Groups.B, Groups.AB, Groups.ABC];
    protected override Groups[] ActionOrder => [Groups.B, Groups.A, Groups.C];

    public override void SetTargetAction(int difficulty)
    {
        base.SetTargetAction(difficulty);
        // The ladder's first rung holds no groups, so difficulty 0 leaves the rig unstarted.
        isStart = difficulty != 0;
    }

    protected override void Assemble()
    {
        UseBar("圆形柱子");
        GroupA = Drawn(Mover("圆形柱子"));
        GroupB = SlidingTargets();
        GroupC = SwingingTargets();
    }
}
