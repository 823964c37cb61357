using static Tavrosk.Game.MotionGroup;

namespace Tavrosk.Game;

/// <summary>
/// A sliding motor turns a part with a cross-bar at each end. The bars stay level until the top difficulty spins them.
/// </summary>
public abstract class CrossBarRig : Rig
{
    private PoleRotate[] bars = [];

    public override void SetTargetAction(int difficulty)
    {
        isC = true;
        bars[^1].isPlay = true;
        SetBars(ERotateType.DiBan);
        base.SetTargetAction(difficulty);
    }

    protected void Assemble(PoleRotate main, Func<PoleRotate[], MotionGroup> barGroup, ERotateType spinning)
    {
        bars = [Rotator("左横杆", main), Rotator("右横杆", main)];
        GroupA = Drawn(Mover("小马达1"));
        GroupB = Drawn(main);
        GroupC = barGroup(bars).Then(() => SetBars(spinning));
    }

    private void SetBars(ERotateType type) => Array.ForEach(bars, bar => bar.type = type);
}
