using Tavrosk.Content.Rigs;
using static Tavrosk.Content.Rigs.Hardware;

namespace Tavrosk.Content.Levels;

// Loads that hang, fly or are thrown. A hanging load stands in a frame about 1 wide and 1.2 high.
public static partial class Machinery
{
    private const float HookSpacing = 1.5f;
    private const float DroneWidth = 2.2f;
    private const float HoverReach = .2f;
    private const float HoverSeconds = 3.5f;

    /// <summary>A bar at that height between two masts, from which the loads swing, from left to right.</summary>
    public static Piece Hanging(Piece[] loads, float height = 3.5f, float degrees = 14, float seconds = 3.5f)
    {
        var span = HookSpacing * loads.Length + 2 * HangerDrop * Sine(degrees);
        return Machine("Hanging", span + 1, height + .2f, machine =>
        {
            machine.AddPosts(span, height, z: 0);
            machine.AddMetal(Bar(span + .4f)).At(0, height, 0);
            var hooks = loads.Select((_, i) => machine.AddChild("Hook").At(HookSpacing * ((loads.Length - 1) / 2f - i), height, 0));
            Hold(hooks.Select(hook => hook.Swaying(eAxis.z, degrees, seconds).AsHanger()), loads);
        }, depth: 1.1f);
    }

    /// <summary>A roundabout at that height, which brings its hanging loads to the front in turn.</summary>
    public static Piece Carousel(Piece[] loads, float radius = 2, float height = 3.4f, float seconds = 14) =>
        Machine("Carousel", 2 * radius + 1.2f, height + .3f, machine =>
        {
            var wheel = machine.AddMaypole(height).Spinning(eAxis.y, seconds);
            Hold(wheel.AsRoundabout(radius, loads.Length).Select(point => point.AsHanger()), loads);
        }, depth: 2 * radius + 1);

    /// <summary>A drone that hovers at that height and patrols from side to side, with its load's plate 1.85 below it.</summary>
    public static Piece Drone(Piece load, float height = 4.5f, float travel = 3, float seconds = 9) =>
        Machine("Drone", travel + DroneWidth, height + .5f, machine =>
        {
            var drone = machine.AddChild("Drone").At(0, height, 0).AsDrone()
                .Sliding(eAxis.x, travel / 2, seconds).Sliding(eAxis.y, HoverReach, HoverSeconds);
            Hold(drone.AddChild("Hook").At(0, -.25f, 0).Swaying(eAxis.z, 5, HoverSeconds).AsHanger(), load);
        }, depth: DroneWidth);

    /// <summary>A launcher that throws its load straight up to that height, and catches it again.</summary>
    public static Piece Toss(Piece load, float height = 4, float seconds = 5) =>
        Machine("Toss", Launcher.Size.X, height + load.Height, machine =>
        {
            machine.AddMetal(Launcher);
            Hold(machine.AddFlight(height, seconds).AddSlot(), load);
        }, Launcher.Size.Z);

    /// <summary>Two launchers, a travel apart, that throw the load to each other in an arc of that height.</summary>
    public static Piece Cast(Piece load, float travel = 4.5f, float height = 4, float seconds = 9) =>
        Machine("Cast", travel + Launcher.Size.X, height + load.Height, machine =>
        {
            machine.AddMetal(Launcher).At(travel / 2, 0, 0);
            machine.AddMetal(Launcher).At(-travel / 2, 0, 0);

            // A rise and fall for each crossing makes a parabola.
            Hold(machine.AddFlight(height, seconds / 2).Sliding(eAxis.x, travel / 2, seconds).AddSlot(), load);
        }, Launcher.Size.Z);

    /// <summary>Rises from a launcher's mouth and sinks back. It starts at the top.</summary>
    private static SceneObject AddFlight(this SceneObject machine, float height, float seconds)
    {
        var mouth = LauncherHeight + .15f;
        return machine.AddChild("Flight").At(0, (height + mouth) / 2, 0).Sliding(eAxis.y, (height - mouth) / 2, seconds, phase: 1);
    }
}
