/*
 * Builds the car rigs by nesting moving nodes: a sliding body carries swaying or spinning parts,
 * and these carry the slots, so each slot's path is the sum of the motions above it. Every builder
 * adds a control component and fills its lists with the tyres, movers and slots it makes. The
 * shared car builder serves both the pair and the single car.
 */
using Tavrosk.Content.Models;
using static Tavrosk.Content.Rigs.Hardware;

namespace Tavrosk.Content.Rigs;

/// <summary>Machines that drive to and fro.</summary>
internal static class CarMachines
{
    /// <summary>
    /// Each read makes new templates. With apart at 0 both cars stand in the middle and the
    /// returned second one is switched off.
    /// </summary>
    public static IEnumerable<Template> All =>
    [
        new("车支架", PoleCar),
        new("车前后摇摆支架", root => TwoCars(root, apart: 4)),
        new("单个车前后摇摆支架", root => TwoCars(root, apart: 0).SetActive(false)),
        new("多分枝移动支架", BranchCar),
    ];

    private static void PoleCar(SceneObject root)
    {
        // The root itself slides, so mast, motors and piston all travel with the car.
        var rig = root.Sliding(eAxis.x, 1.6f, 8).Add(new CarPoleControl { tyre = root.AsCar(3.8f) });
        foreach (var x in new[] { 1.35f, -1.35f })
        {
            var motor = root.AddChild("摇摆杆", Motor).At(x, DeckHeight + .25f, -.3f).Swaying(eAxis.z, 20, 4);
            motor.AddArm(1.2f);
            rig.swingpole.Add(motor.Rotator);
            // The slot is a child of the motor, at the tip of its arm, so it swings with it. diban
            // gets these two slots first and the piston's last.
            rig.diban.Add(motor.AddPinnedSlot(Vector3.Up * 1.2f).Rolled());
        }
        root.AddMetal(Mast(2)).At(0, DeckHeight, 0);
        var piston = root.AddChild("移动杆").At(0, DeckHeight + 1.2f, 0).Sliding(eAxis.y, .6f, 3);
        piston.AddMetal(Pole(1.7f));
        rig.movepole.Add(piston.Mover);
        rig.diban.Add(piston.AddSlot().At(0, 1.8f, 0).Rolled());
    }

    /// <summary>Gives the second car, which the single variant hides.</summary>
    private static SceneObject TwoCars(SceneObject root, float apart)
    {
        // The rig's lists take the tyres and slots of both cars, also when the second is hidden.
        var rig = root.Add<CarSwingPoleControl>();
        Car("左侧车", "底盘车", apart / 2);
        return Car("右侧车", CarSwingPoleControl.SecondChassis, -apart / 2);

        SceneObject Car(string name, string chassis, float x)
        {
            // Any distance above 0 means a pair, which drives a short way (.6) with slow tyres; a
            // single car has the room to go 2 and turns its tyres faster.
            var car = root.AddChild(name).At(x, 0, -Setback).Sliding(eAxis.x, apart > 0 ? .6f : 2, 7);
            rig.luntaiList.AddRange(car.AddChild(chassis).AsCar(2.2f, tyreSeconds: apart > 0 ? 4 : 1.5f));
            var disc = car.AddChild("小圆盘1", Motor).At(0, DeckHeight + .25f, -.2f).Swaying(eAxis.x, 14, 4);
            var wheel = disc.AddHub("小马达1", disc.AddArm(2)).Spinning(eAxis.z, 8);
            rig.diban.AddRange(wheel.AsSlotWheel(WheelLook.Bars, .9f, 2).Rolled());
            return car;
        }
    }

    private static void BranchCar(SceneObject root)
    {
        var rig = root.Sliding(eAxis.x, 1.2f, 9).Add(new PolytomyMovePole { tyre = root.AsCar(3, tyreSeconds: 3) });
        root.AddMetal(Mast(3.2f)).At(0, DeckHeight, -.4f);
        // The hub's 3.2 above the deck is the mast's height; change them together.
        var axis = root.AddHub("小圆盘", new Vector3(0, DeckHeight + 3.2f, .05f)).Spinning(eAxis.z, 16);
        foreach (var end in axis.AsWheel(WheelLook.Bars, 1.9f, 3))
        {
            // Each branch turns on its own at an end of the turning axis, set .25 off the wheel's
            // plane. Its slots are added together, so diban keeps them grouped in the order of
            // branchAxisList.
            var branch = axis.AddChild("分枝").At(end + Vector3.Forward * .25f).Spinning(eAxis.z, 7);
            rig.branchAxisList.Add(branch.Rotator);
            rig.diban.AddRange(branch.AsSlotWheel(WheelLook.Bars, .7f, 2).Rolled());
        }
    }
}
