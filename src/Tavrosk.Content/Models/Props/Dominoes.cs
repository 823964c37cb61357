/*
 * Builds one domino tile centred on the origin, with Pips turning a table of grid places into the
 * dots of each half and repeating them on the back.
 */
using static Tavrosk.Content.Models.Palette;
using static Tavrosk.Platform.Shapes;

namespace Tavrosk.Content.Models;

/// <summary>A garden domino, a five over a three, standing on its end.</summary>
public static class Dominoes
{
    private const float Thickness = 0.26f;

    private static readonly (float X, float Y)[] Five = [(-1, -1), (-1, 1), (0, 0), (1, -1), (1, 1)];
    private static readonly (float X, float Y)[] Three = [(-1, -1), (0, 0), (1, 1)];

    public static Prop Tile { get; } = new(Hull.Box, () => Group(
        Box(1, 2, Thickness, 0.04f).Painted(Chalk),
        Block(0.8f, 0.05f, Thickness + 0.01f).Painted(Ink),
        Pips(Five, Red).At(0, 0.5f, 0),
        Pips(Three, Blue).At(0, -0.5f, 0)));

    /// <summary>
    /// Places are in steps of .25 from the middle of a half, so (1, 1) lands at (.25, .25). The
    /// depth of -.135 is .005 in front of the tile's face.
    /// </summary>
    private static Shape Pips((float X, float Y)[] places, Color colour) =>
        Many(places.Length, i => Disc(0.11f).At(0.25f * places[i].X, 0.25f * places[i].Y, -Thickness / 2 - 0.005f))
            .Painted(colour).MirroredZ();
}
