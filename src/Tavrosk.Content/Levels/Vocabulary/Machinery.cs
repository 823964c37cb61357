using Tavrosk.Content.Rigs;
using static Tavrosk.Content.Rigs.Hardware;

namespace Tavrosk.Content.Levels;

/// <summary>
/// Machines that move a layout's targets. Each holds still while a shell flies, and its size is the room that it sweeps.
/// A travel is from one end to the other, and seconds are those of a whole cycle. These words make a machine of another pace.
/// </summary>
public static partial class Machinery
{
    extension(Piece piece)
    {
        /// <summary>That many of it, as the loads of a machine.</summary>
        public Piece[] Times(int count) => [.. Enumerable.Repeat(piece, count)];

        /// <summary>Runs this many times as fast.</summary>
        public Piece Paced(float factor) => piece.Then(node => MoversOf(node).ForEach(mover => mover.speed *= factor));

        /// <summary>Sets off the other way.</summary>
        public Piece Reversed() =>
            piece.Then(node => MoversOf(node).ForEach(mover => mover.reverseDirection = !mover.reverseDirection));

        /// <summary>Starts as if it had been running for a while, which puts it out of step with its like.</summary>
        public Piece Ahead(float seconds) => piece.Then(node => MoversOf(node).ForEach(mover => mover.SkipAhead(seconds)));
    }

    /// <summary>A machine whose targets move in the plane of the piece's origin, with its works behind them.</summary>
    private static Piece Machine(
        string name, float width, float height, Action<SceneObject> build, float depth = 2 * (Setback + 1)) =>
        Piece.Of(name, new Vector3(width, height, depth), node =>
        {
            // A machine's front is +z, and a layout's is -z.
            build(node.AddChild("Machine").Turned(0, 180, 0));

            // A machine among the loads has listed its movers already, and one listed twice would never start again.
            var held = node.GetInParents<PoleControl>()?.extraPauseList;
            held?.AddRange([.. MoversOf(node).Except(held)]);
        });

    private static List<PoleRotateAndMoveControl> MoversOf(SceneObject node) => node.GetAllInChildren<PoleRotateAndMoveControl>();

    /// <summary>Stands a load loose on a platform, from where it can be knocked off.</summary>
    private static void Carry(SceneObject platform, Piece load) => load.BuildUnder(platform.AddChild("Load").Turned(0, 180, 0));

    /// <summary>Sticks a load to a slot.</summary>
    private static void Hold(SceneObject slot, Piece load) => Carry(slot, load.Fixed());

    private static void Hold(IEnumerable<SceneObject> slots, Piece[] loads)
    {
        foreach (var (slot, load) in slots.Zip(loads))
            Hold(slot, load);
    }

    private static float Tallest(Piece[] loads) => loads.Max(load => load.Height);

    private static float Widest(params Piece[] loads) => MathF.Max(2 * PlateRadius, loads.Max(load => load.Width));

    private static float Sine(float degrees) => MathF.Sin(degrees * Maths.RadiansPerDegree);
}
