using Tavrosk.Content.Models;
using Tavrosk.Content.Rigs;
using static Tavrosk.Content.Levels.Pieces;
using static Tavrosk.Content.Rigs.Hardware;

namespace Tavrosk.Content.Levels;

// What moves about a harbour.
public static partial class Machinery
{
    private const float CableWidth = .08f;
    private const float WingBeatSeconds = 2.5f;

    /// <summary>A boat that sails to and fro with a loose load, up to 2.4 wide.</summary>
    public static Piece Sailing(Piece load, float travel = 3.5f, float seconds = 11) =>
        Shuttle("Boat", Standing(Waterfront.Boat), load, travel, seconds);

    /// <summary>
    /// A wooden pallet at that height, on cables from a jib. Its load is loose, and drops if the pallet breaks.
    /// </summary>
    public static Piece Hoist(Piece load, float height, float jib, float travel = 2.5f, float seconds = 10)
    {
        var width = DeckFor(load).Width;
        var cables = Steel(CableWidth, jib - height, CableWidth).OnBothSides((width - CableWidth) / 2);
        var trolley = Steel(width, PlankThickness).Raised(jib - height - PlankThickness);
        return Shuttle("Hoist", Decking(width, load.Depth).Raised(height - PlankThickness), load, travel, seconds,
            rigging: (cables + trolley).Raised(height));
    }

    /// <summary>Flies from side to side at that height, on its own wings.</summary>
    public static Piece Flying(Piece bird, float height, float travel = 2, float seconds = 8) =>
        Machine("Bird", travel + bird.Width, height + bird.Height, machine => Hold(machine.AddChild("Flight").At(0, height, 0)
            .Sliding(eAxis.x, travel / 2, seconds).Sliding(eAxis.y, HoverReach, WingBeatSeconds), bird), bird.Depth);

    /// <summary>An arm that waves its load at that height, and that far to the right of its root.</summary>
    public static Piece Tentacle(Piece load, float reach, float height, float seconds = 6) =>
        Machine("Tentacle", 2 * MathF.Abs(reach) + Widest(load), height + load.Height, machine =>
        {
            var arm = machine.AddChild("Arm", Waterfront.Tentacle(-reach, height)).At(0, 0, -Setback)
                .Swaying(eAxis.z, 6, seconds);
            Hold(arm.AddPinnedSlot(new Vector3(-reach, height, 0)), load);
        });

    /// <summary>A carrier that goes from side to side, with its load standing loose on it.</summary>
    private static Piece Shuttle(string name, Piece carrier, Piece load, float travel, float seconds, Piece? rigging = null)
    {
        var whole = rigging is null ? carrier.Carrying(load) : carrier.Carrying(load) + rigging;
        return Machine(name, travel + whole.Width, whole.Height, machine =>
            Carry(machine.AddChild(name).Sliding(eAxis.x, travel / 2, seconds), whole), whole.Depth);
    }
}
