/*
 * Splits the motion of two cars into three groups: A drives the cars and their tyres, B the
 * motors, and C the discs that carry those motors. Drive realigns the tyres with their cars, and
 * between such calls the TyreClock flips them.
 */
using static Tavrosk.Game.MotionGroup;

namespace Tavrosk.Game;

/// <summary>Two cars that go their own ways, each with a disc that carries a motor.</summary>
public sealed class CarSwingPoleControl : Rig
{
    /// <summary>The name of the chassis whose tyres belong to the second car.</summary>
    public const string SecondChassis = "底盘车_A";

    public List<PoleRotate> luntaiList = [];

    private PoleMove car1 = null!, car2 = null!;
    private TyreClock tyreClock = null!;

    protected override ECreateType Kind => ECreateType.只有车前后摇摆支架;

    public override void SetLevelInfoType(ECreateType kind)
    {
        base.SetLevelInfoType(kind);
        DropLastTwoSlots();
    }

    protected override void Assemble()
    {
        ClearSwitches();
        (car1, car2) = (Mover("左侧车"), Mover("右侧车"));
        // Both sides use the same part names, so each lookup names its parent, and the cars must
        // be found first.
        var (disc1, disc2) = (Rotator("小圆盘1", car1), Rotator("小圆盘1", car2));
        tyreClock = TyreClock.ForWave(luntaiList, car1.speed);
        GroupA = Drawn(car1, car2).Then(DirectTyres) with { Switch = Drive };
        GroupB = Opposite(Rotator("小马达1", disc1), Rotator("小马达1", disc2));
        GroupC = Drawn(disc1, disc2);
    }

    protected override void Step()
    {
        base.Step();
        tyreClock.ChangeLunTai();
    }

    private void Drive(bool isOn)
    {
        car1.isPlay = car2.isPlay = isOn;
        luntaiList.Play(isOn);
        DirectTyres();
    }

    private void DirectTyres()
    {
        // Tyres turn against their car: one whose reverseDirection is false gives its tyres true.
        foreach (var tyre in luntaiList)
            tyre.reverseDirection = !(tyre.Transform.Parent?.Owner.Name == SecondChassis ? car2 : car1).reverseDirection;
    }
}
