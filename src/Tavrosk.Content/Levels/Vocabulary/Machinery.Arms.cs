using Tavrosk.Content.Rigs;
using static Tavrosk.Content.Rigs.Hardware;

namespace Tavrosk.Content.Levels;

// Arms and wheels, which hold each load upright on a plate about 1 wide.
public static partial class Machinery
{
    /// <summary>Left between the ground and a wheel's lowest plate.</summary>
    private const float GroundClearance = .9f;

    /// <summary>A pole that sways like a metronome, this many degrees to each side, with its plate at that height.</summary>
    public static Piece Swing(Piece load, float height = 3, float degrees = 25, float seconds = 5) =>
        Machine("Swing", 2 * height * Sine(degrees) + Widest(load), height + load.Height, machine =>
        {
            machine.AddMetal(Foot).At(0, 0, -Setback);
            var motor = machine.AddGroundMotor("Motor", 0, -Setback).Swaying(eAxis.z, degrees, seconds);
            var length = height - motor.Transform.LocalPosition.Y;
            motor.AddArm(length);
            Hold(motor.AddPinnedSlot(Vector3.Up * length), load);
        });

    /// <summary>A windmill of open bars, one for each load.</summary>
    public static Piece Spin(Piece[] loads, float radius = 1.4f, float? hub = null, float seconds = 10) =>
        TurningWheel(WheelLook.Bars, loads, radius, hub, seconds);

    /// <summary>A solid disc, which also hides and shields what stands behind it.</summary>
    public static Piece SpinningDisc(Piece[] loads, float radius = 1.4f, float? hub = null, float seconds = 11) =>
        TurningWheel(WheelLook.Disc, loads, radius, hub, seconds);

    /// <summary>An open eight-sided ring.</summary>
    public static Piece BigWheel(Piece[] loads, float radius = 2.3f, float? hub = null, float seconds = 18) =>
        TurningWheel(WheelLook.Ring, loads, radius, hub, seconds);

    private static Piece TurningWheel(WheelLook look, Piece[] loads, float radius, float? hub, float seconds)
    {
        var height = hub ?? radius + GroundClearance;
        return Machine("Wheel", 2 * radius + Widest(loads), height + radius + Tallest(loads), machine =>
            Hold(machine.AddHub("Hub", machine.AddStand(height)).Spinning(eAxis.z, seconds)
                .AsSlotWheel(look, radius, loads.Length), loads));
    }
}
