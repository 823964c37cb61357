/*
 * Describes the boards as props, all with a box as their hull. Prop centres each description on
 * its bounds, so the coordinates here matter only relative to each other; even the foundation,
 * built up from y = 0, ends with its origin in its middle. Surface details sit about .004 in front
 * of the face they decorate, since faces in one plane would flicker, and MirroredZ repeats them on
 * the back. Changing a board's depth means moving its details too.
 */
using static Tavrosk.Content.Models.Details;
using static Tavrosk.Content.Models.Palette;
using static Tavrosk.Platform.Shapes;

namespace Tavrosk.Content.Models;

/// <summary>The boards that hang in front of targets, and the ring board with its foundation.</summary>
public static class Boards
{
    /// <summary>As far out as a ring hit scores.</summary>
    private const float RingRadius = .9f;

    public static Prop WideIron { get; } = new(Hull.Box, () => Iron(1.4f, .8f), Material.Glossy);

    public static Prop UprightIron { get; } = new(Hull.Box, () => Iron(.7f, 1.3f), Material.Glossy);

    /// <summary>
    /// The level bars are .01 deeper than the upright ones, so their faces do not coincide where
    /// they cross. The rivets are .88 apart, 1 - .12, which centres them on the frame's bars.
    /// </summary>
    public static Prop PiercedIron { get; } = new(Hull.Box, () => Group(
        Frame(1, 1, .12f, .1f).Painted(Steel),
        Block(.07f, .8f, .04f).Painted(Silver).Repeated(3, x: .21f),
        Block(.8f, .07f, .05f).Painted(Silver).Repeated(3, y: .21f),
        Rivets(.88f, .88f).Painted(Chalk).At(0, 0, -.054f).MirroredZ()), Material.Glossy);

    public static Prop IronDisc { get; } = new(Hull.Box, () => Group(
        Lathe(14, (.2f, -.1f), (.42f, -.04f), (.5f, -.06f), (.5f, .06f), (.42f, .04f), (.2f, .1f)).Painted(Steel).AlongZ(),
        Disc(.14f).Painted(Yellow).At(0, 0, -.104f).MirroredZ(),
        Disc(.03f, 6).Painted(Chalk).At(0, .455f, -.064f).Ring(8, Vector3.Forward).MirroredZ()), Material.Glossy);

    public static Prop Turning { get; } = new(Hull.Box, () => Group(
        Many(4, i => Extrusion(.08f, .015f, (0, 0), (.26f, .55f), (-.26f, .55f)).Painted(i % 2 == 0 ? Red : Cream)
            .Turned(0, 0, 90 * i)),
        Cylinder(.13f, .14f, 8).Painted(Walnut).AlongZ()));

    /// <summary>
    /// Planks .24 wide stand .25 apart, leaving a gap of .01. The rivets lie at y = .28 and z =
    /// -.084, on the battens and not on the thinner planks.
    /// </summary>
    public static Prop Wooden { get; } = new(Hull.Box, () => Group(
        Many(4, i => Box(.24f, 1, .08f).Painted(Pine.Darker(.07f * (i % 2))).At(.25f * i - .375f, 0, 0)),
        Block(.98f, .13f, .16f).Painted(Oak).At(0, .28f, 0).MirroredY(),
        Rivets(.75f, .56f, .025f).Painted(DarkSteel).At(0, 0, -.084f).MirroredZ()));

    public static Prop Cement { get; } = new(Hull.Box, () => Group(
        Extrusion(.18f, .03f, (-.55f, -.45f), (.55f, -.45f), (.55f, .28f), (.44f, .33f), (.4f, .45f), (-.55f, .45f))
            .Gradient(Stone, Concrete),
        Beam(new(.48f, .25f, 0), new(.5f, .45f, 0), .03f).Painted(Rust),
        Rivets(.7f, .5f, .04f).Painted(DarkSteel).At(0, 0, -.094f).MirroredZ()));

    public static Prop CementDisc { get; } = new(Hull.Box, () => Group(
        Cylinder(.5f, .18f, 12, bevel: .04f).Flat().AlongZ().Gradient(Stone, Concrete),
        Spot(.2f, .2f).Painted(DarkSteel).At(0, 0, -.094f).MirroredZ(),
        Spot(.025f, .24f).Painted(Stone.Darker(.2f)).At(0, .31f, -.094f).Ring(8, Vector3.Forward).MirroredZ()));

    /// <summary>
    /// Six paints over a radius of .9 make rings .15 wide, so adding a paint narrows them all.
    /// </summary>
    public static Prop Ring { get; } = new(Hull.Box, () =>
        Rings(RingRadius, .14f, [Navy, Chalk, Blue, Chalk, Red, Yellow], sides: 24));

    /// <summary>A brick pier with a socket for a ring board.</summary>
    public static Prop Foundation { get; } = new(Hull.Box, () => Group(
        Block(1.06f, .6f, .66f).Painted(Cream).At(0, .3f, 0),
        Many(3, row => Block(row == 1 ? .53f : .345f, .17f, .7f).Painted(Terracotta.Darker(.1f * (row % 2)))
            .Repeated(row == 1 ? 2 : 3, x: row == 1 ? .57f : .378f).At(0, .1f + .2f * row, 0)),
        Box(1.2f, .14f, .8f).Painted(Concrete).At(0, .67f, 0),
        Block(.5f, .26f, .3f).Tapered(.5f, .7f).Painted(Oak).At(0, .87f, 0)));

    /// <summary>
    /// The stripe count is cut to a whole number: 5 for a width of 1.4 and 2 for .7. Rivets sit .09
    /// in from each edge, so both sides must be longer than .18.
    /// </summary>
    private static Shape Iron(float width, float height) => Group(
        Box(width, height, .1f).Gradient(Steel, Silver),
        Rivets(width - .18f, height - .18f).Painted(DarkSteel).At(0, 0, -.054f).MirroredZ(),
        Hazard(width - .1f, .2f, (int)(width * 4)).At(0, 0, -.054f).MirroredZ());
}
