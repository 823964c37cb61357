/*
 * Builds target rigs that hover. Each template method puts one or more drones under the root,
 * hangs hooks or a turning hub from them, and last adds the control that takes the finished slots.
 * A hub needs its spin before its Rotator is read, because Rotator requires the component that
 * Spinning adds.
 */
using static Tavrosk.Content.Rigs.Hardware;

namespace Tavrosk.Content.Rigs;

/// <summary>Machines that fly. Their rigs set the hover's speed and reach.</summary>
internal static class DroneMachines
{
    public static IEnumerable<Template> All =>
    [
        new("无人机靶子", Flock),
        new("无人机水平旋转支架", Roundabout),
        new("无人机圆盘旋转支架", Disc),
        new("无人机十字支架", Cross),
    ];

    private static SceneObject Drone(SceneObject root, float x, float height, float reach, float phase = 0) =>
        root.AddChild("无人机").At(x, height, 0).AsDrone().Sliding(eAxis.y, .3f, 4, phase).Sliding(eAxis.x, reach, 9, phase);

    /// <summary>A rod down from a drone, and at its end the object of that name.</summary>
    private static SceneObject Below(SceneObject drone, float drop, Func<Vector3, SceneObject> addEnd)
    {
        // The pole stands on its own origin, so it is lowered by its full length for its top to
        // meet the drone.
        drone.AddMetal(Pole(drop)).At(0, -drop, 0);
        return addEnd(Vector3.Down * drop);
    }

    /// <summary>
    /// AddHub sets its motor one shaft length behind the hub, so the hub goes that far forward and
    /// the motor lands on the rod's end.
    /// </summary>
    private static SceneObject WheelBelow(SceneObject drone, float drop) =>
        Below(drone, drop, end => drone.AddHub("旋转轴", end + Vector3.Forward * ShaftLength)).Spinning(eAxis.z, 10);

    private static void Flock(SceneObject root)
    {
        (float X, float Height)[] places = [(2.3f, 3.4f), (0, 5), (-2.3f, 3.4f)];
        // The query is lazy: the drones are built only when the next line enumerates it, and a
        // second enumeration would add three more.
        var hooks = places.Select((place, i) => Drone(root, place.X, place.Height, .7f, phase: i).AddChild("吊钩").At(0, -.25f, 0));
        root.Add(new QuadrotorPoleControl { diban = hooks.Select(hook => hook.Swaying(eAxis.z, 12, 2.5f).AsHanger()).Rolled() });
    }

    private static void Roundabout(SceneObject root)
    {
        var drone = Drone(root, 0, 4.4f, 1.4f);
        var axis = Below(drone, .7f, end => drone.AddChild("旋转轴").At(end)).Spinning(eAxis.y, 10);
        var slots = axis.AsRoundabout(1.7f, 4).Select(point => point.AsHanger());
        root.Add(new QuadrotorMutilPolesControl { axisRotate = axis.Rotator, diban = slots.Rolled() });
    }

    private static void Disc(SceneObject root)
    {
        var axis = WheelBelow(Drone(root, 0, 5.2f, 1.6f), 2.1f);
        var slots = axis.AsSlotWheel(WheelLook.Disc, 1.15f, 3);
        root.Add(new QuadrotorMutilPolesControl { axisRotate = axis.Rotator, diban = slots.Rolled() });
    }

    private static void Cross(SceneObject root)
    {
        // Equal slides along x and z, a quarter of a cycle apart, carry the drone round a circle
        // of radius 1.3 instead of along a diagonal.
        var cross = WheelBelow(Drone(root, 0, 5.6f, 1.3f).Sliding(eAxis.z, 1.3f, 9, phase: 1), 2.4f);
        var slots = cross.AsSlotWheel(WheelLook.Bars, 1.5f, 4);
        root.Add(new QuadrotorMultiPoleControl { poleR = cross.Rotator, diban = slots.Rolled() });
    }
}
