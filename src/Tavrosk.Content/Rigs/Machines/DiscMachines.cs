/*
 * Builds rigs whose slots ride on wheels and cross-bars held by masts, stands or posts. Motion is
 * layered by nesting: a mast or motor slides, a hub on it spins, and the slots at the wheel's ends
 * follow both. SpawnSlots makes wheels whose slots can bob, and Bobbing gives those slots their
 * controls. Each builder ends with a filled control component on the root, or fills one as it
 * goes.
 */
using static Tavrosk.Content.Rigs.Hardware;

namespace Tavrosk.Content.Rigs;

/// <summary>Rings, discs and cross-bars on masts.</summary>
internal static class DiscMachines
{
    public static IEnumerable<Template> All =>
    [
        new("旋转支架", BobbingRing),
        new("固定圆盘支架", root => ClimbingWheel(root, WheelLook.Ring, 2.1f, slots: 8)),
        new("固定圆盘改良支架", root => ClimbingWheel(root, WheelLook.Disc, 1.6f, slots: 5)),
        new("圆盘多旋转支架", root => root.Add(new DiscRoateMultiControl { diban = CrossBars(root, WheelLook.Disc, WheelLook.Bars) })),
        new("长杆多旋转支架", root => root.Add(new PoleRoateMultiControl { diban = CrossBars(root, WheelLook.Bars, WheelLook.Bars) })),
        new("双圆盘旋转支架", root => root.Add(new PoleRoateMultiControl { diban = CrossBars(root, WheelLook.Bars, WheelLook.Disc) })),
        new("左右圆盘旋转支架", TwoDiscs),
        new("原地组合支架", Combination),
    ];

    private static Vector3 Hub(float height) => new(0, height, -Setback);

    private static void BobbingRing(SceneObject root)
    {
        var ring = root.AddHub("八角圆环", root.AddStand(3.2f)).Spinning(eAxis.z, 14);
        root.Add(new RotatePoleControl { dibanList = Bobbing(SpawnSlots(ring, WheelLook.Ring, 2.4f, 4)) });
    }

    private static void ClimbingWheel(SceneObject root, WheelLook look, float radius, int slots)
    {
        // Mast and motor slide separately and the hub spins on the motor, so the wheel gets all
        // three motions.
        var motor = root.AddSlidingMast("圆形柱子", 4.4f).AddChild("马达").Sliding(eAxis.y, .6f, 5);
        SpawnSlots(motor.AddHub("八角圆环", Hub(3.4f)).Spinning(eAxis.z, 14), look, radius, slots);
        root.Add<FixedDiscPoleControl>();
    }

    private static List<SceneObject> CrossBars(SceneObject root, WheelLook main, WheelLook ends)
    {
        const float Height = 3.4f;
        // Posts and bar stand .7 behind the motor's plane, which keeps them clear of the turning
        // wheel.
        root.AddPosts(6.6f, Height + .3f, MastPlane - .7f);
        root.AddMetal(Bar(6.6f)).At(0, Height, MastPlane - .7f);
        // Sliding and spinning share one node, so everything hung on the motor gets both.
        var motor = root.AddChild("小马达1").At(0, Height, MastPlane).Sliding(eAxis.x, .8f, 8).Spinning(eAxis.z, 14);
        motor.AddMetal(Motor).At(0, 0, -.4f);
        // Zip stops at the shorter side, so the two ends must match the two names; a third end
        // would get no bar. The chain is lazy and builds the bars as Rolled runs through it, the
        // first bar's slots before the second's.
        return motor.AsWheel(main, 1.7f, 2).Zip(["左横杆", "右横杆"])
            .Select(bar => motor.AddChild(bar.Second).At(bar.First + Vector3.Forward * .3f).Spinning(eAxis.z, 7))
            .SelectMany(bar => bar.AsSlotWheel(ends, .8f, 2))
            .Rolled();
    }

    private static void TwoDiscs(SceneObject root)
    {
        var rig = root.Add<DisksRoatePoleControl>();
        foreach (var (side, movers, x) in new[] { ("左", rig.A, 1.8f), ("右", rig.B, -1.8f) })
        {
            // The sign of x also sets the slide: .6 for the left side and -.6 for the right, so
            // one disc rises while the other falls.
            var motor = root.AddChild(side + "马达").Sliding(eAxis.y, x / 3, 6);
            // The motor stands at the root's origin, so the stand's point can be used as it is;
            // the disc hangs 1 below it.
            var disc = motor.AddHub(side + "圆盘", root.AddStand(3.8f, x) + Vector3.Down).Spinning(eAxis.z, 9);
            rig.diban.AddRange(disc.AsSlotWheel(WheelLook.Disc, 1.15f, 3).Rolled());
            movers.AddRange(motor.Mover, disc.Rotator);
        }
    }

    private static void Combination(SceneObject root)
    {
        var mast = root.AddSlidingMast("主杆", 5.2f);
        // The upper hub's height repeats the mast's 5.2.
        List<SceneObject> wheels = [mast.AddHub("上圆盘", Hub(5.2f)), mast.AddHub("下圆盘", Hub(1.9f))];
        // ToList is needed here: it runs the lambda that makes the wheels spin, and rotatePoleList
        // below reads their Rotator. It also fixes one set of slots, so diban and dibanControl
        // speak of the same objects.
        var slots = wheels.SelectMany(wheel => SpawnSlots(wheel.Spinning(eAxis.z, 10), WheelLook.Bars, 1.35f, 2)).ToList();
        root.Add(new CombinationPoleControl
        {
            mainPoleM = mast.Mover,
            rotatePoleList = wheels.ConvertAll(wheel => wheel.Rotator),
            diban = slots,
            dibanControl = Bobbing(slots),
        });
    }

    /// <summary>
    /// A wheel whose slots are the children of a spawn node. The node lies in their plane, since a base bobs towards it.
    /// </summary>
    private static List<SceneObject> SpawnSlots(SceneObject wheel, WheelLook look, float radius, int count)
    {
        // The node's Setback and the slots' step back cancel out, so a slot still lands exactly on
        // its wheel end.
        var spawn = wheel.AddChild("生成点").At(0, 0, Setback);
        return wheel.AsWheel(look, radius, count).Select(end => spawn.AddPinnedSlot(end + Vector3.Back * Setback)).Rolled();
    }

    /// <summary>
    /// Adds a new control to every slot, so call it once per set; the result keeps the order of the
    /// slots.
    /// </summary>
    private static List<DiBanControl> Bobbing(List<SceneObject> slots) => slots.ConvertAll(slot => slot.Add<DiBanControl>());
}
