/*
 * Builds rigs whose wheels ride on swaying arms, and hands the wheels' slots to a control. Motion
 * is nested: a ground motor sways, and in some rigs slides, and carries the arm, whose hub or
 * runner turns a wheel of slots that stay level. TwinMotors and SingleMotor serve the first five
 * templates, while OneBoom and TwoBooms join Boom with Runner, so that discs also slide along a
 * crossbar.
 */
using static Tavrosk.Content.Rigs.Hardware;

namespace Tavrosk.Content.Rigs;

/// <summary>Wheels on arms that sway.</summary>
internal static class SwingMachines
{
    public static IEnumerable<Template> All =>
    [
        new("摇摆支架", root => root.Add(new SwingPoleControl { diban = TwinMotors(root, WheelLook.Bars, apart: 3.8f) })),
        new("单个摇摆支架", root => root.Add(new SwingPoleControl { diban = SingleMotor(root, WheelLook.Bars) })),
        new("单个双杆摇摆支架",
            root => root.Add(new SwingPoleControl { diban = TwinMotors(root, WheelLook.Bars, apart: .8f, lean: 27) })),
        new("圆盘摇摆支架", root => root.Add(new DiscRoateSwingPoleControl { diban = TwinMotors(root, WheelLook.Disc, apart: 3.8f) })),
        new("单个圆盘摇摆支架", root => root.Add(new DiscRoateSwingPoleControl { diban = SingleMotor(root, WheelLook.Disc) })),
        new("原地摆动支架", FrontAndBack),
        new("原地旋转支架", OneBoom),
        new("双杆原地旋转支架", TwoBooms),
    ];

    private static List<SceneObject> TwinMotors(SceneObject root, WheelLook look, float apart, float lean = 0)
    {
        // The track runs 1.5 past each motor's middle, which leaves .6 when the motor has slid its
        // full .9.
        root.AddTrack(apart + 3, MastPlane);
        // Opposite leans spread the arms into a V. With apart .8 and lean 27, the hubs are 2.6 *
        // sin 27° = 1.18 further out than their motors, at about 1.58 either side.
        return [.. SlidingMotor(1, apart / 2, -lean), .. SlidingMotor(2, -apart / 2, lean)];

        List<SceneObject> SlidingMotor(int number, float x, float tilt)
        {
            var motor = root.AddGroundMotor($"小马达{number}", x, MastPlane).Sliding(eAxis.x, .9f, 7).Swaying(eAxis.z, 9, 5);
            return motor.AddHub($"小圆盘{number}", motor.AddArm(2.6f, tilt)).Spinning(eAxis.z, 8)
                .AsSlotWheel(look, .95f, 2).Rolled();
        }
    }

    /// <summary>The rig's class looks for a second motor, so there is one, out of sight.</summary>
    private static List<SceneObject> SingleMotor(SceneObject root, WheelLook look)
    {
        // With no distance between them the two motors coincide. The slots are gathered before the
        // second is hidden, so the list includes those of the hidden motor.
        var slots = TwinMotors(root, look, apart: 0);
        // The name must match the one that SlidingMotor makes for number 2.
        root.Transform.Require("小马达2").Owner.SetActive(false);
        return slots;
    }

    private static void FrontAndBack(SceneObject root)
    {
        root.AddTrack(4, MastPlane);
        var arm = root.AddGroundMotor("左右摇摆", 0, MastPlane).Sliding(eAxis.x, 1.2f, 7).Swaying(eAxis.z, 16, 5);
        var hub = arm.AddArm(3.2f);
        var behind = arm.AddHub("圆盘后", hub).Spinning(eAxis.z, 12).AsSlotWheel(WheelLook.Ring, 2.1f, 2);
        // The small disc turns .7 in front of the ring on the same arm. Seen from the front, its
        // plates reach .8 + .48 = 1.28 from the hub and the ring's come in to 2.1 - .48 = 1.62, so
        // they do not cross.
        var front = arm.AddHub("圆盘前", hub + Vector3.Forward * .7f).Spinning(eAxis.z, 7).AsSlotWheel(WheelLook.Disc, .8f, 2);
        root.Add(new SwingRotateAroundPoleControl { diban = front.Concat(behind).Rolled() });
    }

    private static void OneBoom(SceneObject root)
    {
        var arm = Boom(root, "左右摇摆", 0, 4.6f);
        // The reaches have opposite signs, so the two discs always run in opposite directions
        // along their bars.
        root.Add(new SwingRotatePoleControl { diban = [.. Runner(arm, "圆盘上", 4.6f, 1.2f), .. Runner(arm, "圆盘下", 1.6f, -1.2f)] });
    }

    /// <summary>
    /// Each height is given twice, to the boom and to its runner, and both must agree for the bar
    /// to cross at the arm's tip.
    /// </summary>
    private static void TwoBooms(SceneObject root) => root.Add(new SpinAroundPoleControl
    {
        diban = [.. Runner(Boom(root, "左右摇摆上", 1.5f, 4.4f), "圆盘上", 4.4f, .9f),
            .. Runner(Boom(root, "左右摇摆下", -1.5f, 1.6f), "圆盘下", 1.6f, .9f)],
    });

    private static SceneObject Boom(SceneObject root, string name, float x, float height)
    {
        // The foot belongs to the root, so it stays still while the motor above it sways.
        root.AddMetal(Foot).At(x, 0, MastPlane);
        var arm = root.AddGroundMotor(name, x, MastPlane).Swaying(eAxis.z, 8, 6);
        arm.AddArm(height);
        return arm;
    }

    /// <summary>A disc that runs along a bar across an arm.</summary>
    private static List<SceneObject> Runner(SceneObject arm, string name, float height, float reach)
    {
        // The reach may be negative, hence the absolute value. For 1.2 the bar is 4.4 long, 1 more
        // on each side than the disc's middle travels.
        arm.AddMetal(Bar(2 * MathF.Abs(reach) + 2)).At(0, height, .15f);
        return arm.AddChild(name).At(0, height, ShaftLength).Sliding(eAxis.x, reach, 6).Spinning(eAxis.z, 8)
            .AsSlotWheel(WheelLook.Disc, .8f, 2).Rolled();
    }
}
