/*
 * Describes the snow camp's props as formulas: primitives are sized, painted, moved and joined
 * into one shape, which goes to a Prop together with a hull. Packed supplies the snow bodies, Nose
 * the orange noses, and Present the boxes that differ only in their colours. The front is -z, so
 * faces, buttons and marks lie at negative z. Chained steps act in order, so a turn after a move
 * swings the shape round the origin.
 */
using static Tavrosk.Content.Models.Details;
using static Tavrosk.Content.Models.Palette;
using static Tavrosk.Platform.Shapes;

namespace Tavrosk.Content.Models;

/// <summary>What is built, thrown and given away in the snow camp.</summary>
public static class Winter
{
    private static readonly Color Frost = Color.Hex(0x3FB8F5);
    private static readonly Color Shade = Color.Hex(0xBFDDFA);

    /// <summary>
    /// The box reaches z = -.45, so the streaks at -.455 lie just in front of it instead of sharing
    /// its plane.
    /// </summary>
    public static Prop IceBlock { get; } = new(Hull.Box, () => Group(
        Box(.9f, .8f, .9f, .09f).Gradient(Frost, Azure).Topped(Glass),
        Spot(.34f, .06f).Turned(0, 0, 45).At(-.17f, .12f, -.455f),
        Spot(.2f, .05f).Turned(0, 0, 45).At(-.06f, .04f, -.455f)), Material.Glossy);

    /// <summary>Its hull is flat on top and below, so that it can be heaped.</summary>
    public static Prop Snowball { get; } = new(Hull.Cylinder, () => Packed(.8f, .72f, sides: 8));

    /// <summary>
    /// Built up from the ground, while the snow bodies are centred on the origin. The feet are .07
    /// high and lifted by .035, so the soles are at y = 0, level with the foot of the body.
    /// </summary>
    public static Prop Penguin { get; } = new(Hull.Cylinder, () => Group(
        Lathe(8, (.26f, 0), (.37f, .25f), (.33f, .58f), (.26f, .72f), (.24f, .92f), (0, 1.06f)).Painted(Navy),
        Ball(.5f, .6f, .4f).Painted(Chalk).At(0, .34f, -.2f),
        Ball(.12f, .5f, .24f, 5).Painted(Navy).Turned(0, 0, 35).At(.41f, .42f, 0).MirroredX(),
        Block(.2f, .07f, .3f).Painted(Orange).At(.15f, .035f, -.24f).MirroredX(),
        Cylinder(.3f, .1f, 8).Painted(Red).At(0, .67f, 0),
        Nose(.08f, .2f).At(0, .78f, -.32f),
        Eyes(.075f, .2f).At(0, .89f, -.2f)));

    public static Prop SnowBelly { get; } = new(Hull.Cylinder, () =>
        Packed(1, .78f) + Sphere(.05f, 6).Painted(Ink).Repeated(2, y: .24f).At(0, 0, -.47f));

    /// <summary>
    /// The twig starts at (.62, .14), a point on the arm two thirds of the way from (.3, .02) to
    /// (.78, .2). If the arm moves, the twig has to follow.
    /// </summary>
    public static Prop SnowChest { get; } = new(Hull.Cylinder, () => Group(
        Packed(.78f, .6f),
        Sphere(.045f, 6).Painted(Ink).At(0, -.08f, -.37f),
        Torus(.24f, .07f, 10, 5).Painted(Red).At(0, .23f, 0),
        Box(.12f, .3f, .04f).Painted(Red).Turned(20, 0, 12).At(.17f, .08f, -.34f),
        (Beam(new(.3f, .02f, 0), new(.78f, .2f, 0), .05f) + Beam(new(.62f, .14f, 0), new(.68f, .29f, 0), .035f))
            .Painted(Walnut).MirroredX()));

    /// <summary>
    /// The mouth is five beads set .13 below the middle and then turned by -50 to 50 degrees, which
    /// bends them into a smile. The hat's bands go by height: .235 is just over the brim's top at
    /// .23, so the brim stays navy and the red starts above it.
    /// </summary>
    public static Prop SnowHead { get; } = new(Hull.Cylinder, () => Group(
        Packed(.58f, .5f),
        Dots(.04f, .2f).At(0, .07f, -.25f),
        Nose(.05f, .2f).Turned(0, 25, 0).At(-.03f, 0, -.31f),
        Many(5, i => Sphere(.02f, 4).Painted(Ink).At(0, -.13f, -.245f).Turned(0, 0, 25 * i - 50)),
        Lathe(10, (.3f, .19f), (.3f, .23f), (.18f, .23f), (.185f, .31f), (.2f, .52f))
            .PaintedFaces(Bands((Navy, .235f), (Red, .31f), (Navy, 1)))));

    /// <summary>One tier of a fir tree, with its baubles.</summary>
    public static Prop Bough { get; } = new(Hull.Cylinder, () =>
        Lathe(10, (.42f, 0), (.5f, .03f), (.33f, .16f), (.19f, .36f)).Flat().Gradient(Forest, Green)
        + Many(10, i => Sphere(.042f, 6).Painted(i % 2 == 0 ? Red : Yellow)
            .At(0, i % 2 == 0 ? .09f : .22f, i % 2 == 0 ? -.45f : -.32f).Turned(0, 36 * i, 0)));

    /// <summary>
    /// The pole is .4 high about y = 1.2, so its foot at 1.0 is sunk into the spire, whose tip is
    /// at 1.1.
    /// </summary>
    public static Prop Spire { get; } = new(Hull.Cylinder, () => Group(
        Lathe(8, (.5f, 0), (.28f, .35f), (0, 1.1f)).Flat().Gradient(Violet, Pink),
        Block(.03f, .4f, .03f).Painted(Gold).At(0, 1.2f, 0),
        Extrusion(.02f, (0, 1.14f), (.4f, 1.27f), (0, 1.4f)).Painted(Red)));

    public static Prop GoldStar { get; } = new(Hull.Box, () =>
        Star(.56f, .28f).Painted(Yellow) + Dots(.045f, .2f).At(0, .05f, -.13f), Material.Glossy);

    public static Prop RedPresent { get; } = Present(Red, Yellow);
    public static Prop BluePresent { get; } = Present(Blue, Chalk);
    public static Prop PinkPresent { get; } = Present(Pink, Violet);

    /// <summary>
    /// The lid ends .42 to the side and .35 above the middle. The ribbon reaches .43 and .36, so it
    /// shows over lid and walls alike, while its underside stays level with the box at -.3.
    /// </summary>
    private static Prop Present(Color paper, Color ribbon) => new(Hull.Box, () => Group(
        Box(.76f, .6f, .76f, .03f).Painted(paper),
        Box(.84f, .16f, .84f, .03f).Painted(paper.Darker(.12f)).At(0, .27f, 0),
        (Block(.16f, .66f, .86f) + Block(.86f, .66f, .16f)).Painted(ribbon).At(0, .03f, 0),
        Ball(.3f, .14f, .2f, 5).Painted(ribbon).Turned(0, 0, 20).At(.14f, .39f, 0).MirroredX()));

    /// <summary>Blue below, so that it shows against the snow.</summary>
    private static Shape Packed(float width, float height, int sides = 12) =>
        Ball(width, height, width, sides).Gradient(Shade, Chalk);

    /// <summary>
    /// The cone stands along y, and the turn of -90 about x points it at -z, the front.
    /// </summary>
    private static Shape Nose(float radius, float length) => Cone(radius, length, 6).Painted(Orange).Turned(-90, 0, 0);
}
