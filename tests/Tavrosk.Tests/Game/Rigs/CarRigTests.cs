namespace Tavrosk.Tests;

public sealed class CarRigTests
{
    /// <summary>A car drives before its poles switch, so a part that is both a tyre and a pole ends as the pole.</summary>
    [Theory, InlineData(nameof(CarPoleControl)), InlineData(nameof(PolytomyMovePole))]
    public void A_car_switches_its_drive_before_its_poles(string kind)
    {
        using var bench = RigBench.Open();
        var (shared, other) = (new PoleRotate(), new PoleRotate());
        var rig = new Template("Car", root =>
        {
            root.With(new PoleMove { etype = EMoveType.Car, speed = 5 });
            root.AddChild("小圆盘").With(shared);
            root.AddChild("摇摆杆").With(other);
            root.Add<Rig>(kind == nameof(CarPoleControl)
                ? new CarPoleControl
                {
                    tyre = [shared], swingpole = [shared, other], movepole = [root.AddChild("移动杆").Add<PoleMove>()],
                }
                : new PolytomyMovePole { tyre = [shared] });
        }).Instantiate().Require<Rig>();

        rig.SetTargetAction(1);
        rig.FakeInit();
        bench.Step();
        Assert.Equal((true, false), (rig.Require<PoleMove>().isPlay, shared.isPlay));
    }

    /// <summary>Whichever way the car was drawn to go, a shell that is already flying holds it from the first frame.</summary>
    [Theory, InlineData("CarPoleCreate"), InlineData("PolytomyMovePoleCreate")]
    public void A_car_set_up_while_a_shell_flies_stands_until_it_lands(string creator)
    {
        using var bench = RigBench.Open();
        for (var draw = 0; draw < 8; draw++)
        {
            GameManager.Instance.isPause = false;
            var car = RigFactory.Create(creator, difficulty: 1).Transform;
            GameManager.Instance.isPause = true;
            bench.Step();
            var parked = car.LocalPosition;
            bench.Seconds(1);
            Assert.Equal(parked, car.LocalPosition);
        }
    }
}
