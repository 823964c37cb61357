/*
 * Builds the props that stack: crates, a block, a rock, an iron plate, drums, freight containers
 * and a sandbag. Each property is set once, when the class is initialised, and hands Prop a hull
 * and a delegate that assembles the shape. Crates share Planked for the body and OnFourSides for
 * what repeats round it; drums go through Drum and containers through Freight. Fronts are modelled
 * towards negative z, and surface details stand a few thousandths proud so that they do not share
 * a plane with what lies behind.
 */
using static Tavrosk.Content.Models.Details;
using static Tavrosk.Content.Models.Palette;
using static Tavrosk.Platform.Shapes;

namespace Tavrosk.Content.Models;

/// <summary>Crates, drums and the other things that stack.</summary>
public static class Cargo
{
    private const float CrateSide = .8f;

    /// <summary>Brighter than building timber, so that a crate stands out as a target.</summary>
    private static readonly Color FreshBoards = Color.Hex(0xFFD684), FreshBattens = Color.Hex(0xD08236);

    /// <summary>
    /// Planked and Brace must get the same side. At .8 the boards lie at z -.372 and the frame's
    /// front at -.4; the brace fills -.370 to -.394, so it covers the boards without passing the
    /// frame.
    /// </summary>
    public static Prop Crate { get; } = new(Hull.Box, () =>
        Planked(CrateSide, FreshBoards, FreshBattens) + OnFourSides(Brace(CrateSide).Painted(FreshBattens)));

    /// <summary>
    /// The second brace is the first mirrored in x, which makes a cross. Scaling its z by .99 puts
    /// its front at -.488 instead of -.493; at equal depth the two would share a plane where they
    /// cross.
    /// </summary>
    public static Prop HeavyCrate { get; } = new(Hull.Box, () => Planked(1, Oak, Steel) + OnFourSides(
        Brace(1).Painted(Walnut) + Brace(1).Scaled(-1, 1, .99f).Painted(Walnut)
            + Rivets(.87f, .87f).Painted(Silver).At(0, 0, -.504f)));

    public static Prop SmokeBox { get; } = new(Hull.Box, () => Planked(CrateSide, Violet, Navy) + OnFourSides(
        Group(Disc(.11f).At(-.12f, -.03f, 0), Disc(.14f).At(0, .05f, 0), Disc(.11f).At(.12f, -.03f, 0)).Painted(Chalk)
            .At(0, 0, -.385f)));

    public static Prop BulletSupply { get; } = new(Hull.Box, () => Planked(CrateSide, Olive, Yellow) + OnFourSides(
        Shell(.44f).Scaled(1, 1, .4f).At(0, -.22f, -.37f).Repeated(2, x: .22f)));

    /// <summary>
    /// Many replaces OnFourSides because the colour depends on the side: even sides are blue and
    /// odd ones red, so opposite faces match.
    /// </summary>
    public static Prop WoodBlock { get; } = new(Hull.Box, () => Box(.6f, .6f, .6f).Painted(Pine) + Many(4, side =>
        (Spot(.44f, .44f).Painted(side % 2 == 0 ? Blue : Red) + Star(.18f, .008f).Painted(Yellow)).At(0, 0, -.304f)
            .Turned(0, 90 * side, 0)));

    public static Prop Rock { get; } = new(Hull.Box, () => Group(
        Box(.8f, .6f, .7f, .13f).Warped(point => point with { X = point.X + .05f * MathF.Sin(9 * point.Y + 5 * point.Z) })
            .Gradient(Sand, Cream),
        Blob(.17f, 3, sides: 5).Scaled(1.2f, 1, .4f).Painted(Sand).At(.13f, .05f, -.33f),
        Blob(.11f, 5, sides: 5).Scaled(1.2f, 1, .4f).Painted(Lime).At(-.2f, -.16f, -.33f)));

    public static Prop IronPlate { get; } = new(Hull.Box, () => Group(
        Box(1, 1, .24f).Painted(Silver.Darker(.15f)),
        Frame(1, 1, .12f, .3f).Painted(Steel),
        Rivets(.88f, .88f).Painted(Chalk).At(0, 0, -.154f).MirroredZ(),
        Hazard(.76f, .18f, 3).At(0, 0, -.125f).MirroredZ()), Material.Glossy);

    public static Prop IronDrum { get; } = new(Hull.Cylinder, () => Drum(.42f, 1.15f, Blue, Chalk), Material.Glossy);

    public static Prop PetrolDrum { get; } = new(Hull.Cylinder, () =>
        Drum(.32f, .85f, Yellow, Forest) + Flame(.2f).Painted(Yellow).At(0, .425f, -.32f), Material.Glossy);

    /// <summary>
    /// PaintedFaces decides the colour of every face again, so the colours given to Drum do not
    /// survive. Faces more than .15 from mid-height, below .35 or above .65, turn red, and the belt
    /// between takes the yellow and ink segments.
    /// </summary>
    public static Prop ExplodingBarrel { get; } = new(Hull.Cylinder, () => Group(
        Drum(.38f, 1, Red, Ink).PaintedFaces(point => MathF.Abs(point.Y - .5f) > .15f ? Red : Segments(6, Yellow, Ink)(point)),
        Group(Block(.34f, .34f, .04f).Painted(Chalk).Turned(0, 0, 45), Flame(.28f).Painted(Red).At(0, 0, -.02f))
            .At(0, .5f, -.375f).MirroredZ()),
        Material.Glossy);

    public static Prop Container { get; } = Freight(Terracotta);
    public static Prop BlueContainer { get; } = Freight(Blue);
    public static Prop GreenContainer { get; } = Freight(Green);

    /// <summary>
    /// Plump has to work on the ball of radius 1, since a square root leaves 1 alone and lifts
    /// smaller values: a diagonal point at .577 on each axis moves to .760. Scaling to the bag's
    /// size comes afterwards.
    /// </summary>
    public static Prop Sandbag { get; } = new(Hull.Box, () => Group(
        Sphere(1, 12).Warped(Plump).Scaled(.48f, .19f, .3f).Smooth(89).Gradient(Sand.Darker(.3f), Sand.Lighter(.15f)),
        Cone(.03f, .1f, 5, top: .11f).Painted(Sand).AlongX().At(.5f, 0, 0),
        Cylinder(.055f, .035f, 6).Painted(Walnut).AlongX().At(.48f, 0, 0),
        Spot(.06f, .018f).Painted(Walnut).Repeated(5, x: .11f).At(0, 0, -.302f).MirroredZ()));

    /// <summary>Blows a ball up until it is nearly a cube, like a stuffed cushion.</summary>
    private static Vector3 Plump(Vector3 point) => Vector3.CopySign(Vector3.SquareRoot(Vector3.Abs(point)), point);

    private static Shape OnFourSides(Shape front) => front.Ring(4);

    /// <summary>A cube of boards in a frame. The darker core shows between the boards, and in the fragments.</summary>
    private static Shape Planked(float side, Color boards, Color frame)
    {
        var (bar, inner) = (side * .14f, side * .92f);
        var face = Many(3, i => Spot(inner, side * .225f).Painted(boards.Darker(.06f * (i % 2)))
            .At(0, side * .245f * (i - 1), -inner / 2 - .004f));
        // The posts are the side less two bars long, so they exactly fill the space between the
        // front and back frames. OnFourSides leaves top and bottom bare, hence the face laid flat
        // and mirrored.
        return Group(
            Block(inner, inner, inner).Painted(frame.Darker(.25f)),
            OnFourSides(face),
            face.AlongZ().MirroredY(),
            Frame(side, side, bar, bar).Painted(frame).At(0, 0, (side - bar) / 2).MirroredZ(),
            Block(bar, bar, side - 2 * bar).Painted(frame).At((side - bar) / 2, (side - bar) / 2, 0).MirroredX().MirroredY());
    }

    private static Shape Brace(float side) =>
        Block(side * 1.08f, side * .12f, side * .03f).Turned(0, 0, 45).At(0, 0, -side * .478f);

    /// <summary>
    /// Profile and bands are fractions of radius and height, so the paint must go on before Scaled.
    /// Each band limit is also a height in the profile, which keeps colour changes on an edge.
    /// </summary>
    private static Shape Drum(float radius, float height, Color paint, Color band) =>
        Lathe(12, (1, 0), (1, .04f), (.94f, .05f), (.94f, .29f), (1, .32f), (.94f, .35f), (.94f, .65f), (1, .68f), (.94f, .71f),
                (.94f, .95f), (1, .96f), (1, 1))
            .PaintedFaces(Bands((paint.Darker(.3f), .05f), (paint, .35f), (band, .65f), (paint, .95f), (paint.Darker(.3f), 1)))
            .Scaled(radius, height, radius);

    private static Shape Flame(float height) =>
        Extrusion(.08f, (0, -.5f), (.3f, -.35f), (.38f, -.05f), (.24f, .22f), (.16f, .05f), (0, .5f), (-.16f, .12f),
            (-.26f, .25f), (-.38f, -.1f), (-.28f, -.38f)).Scaled(height);

    private static Prop Freight(Color paint) => new(Hull.Box, () => Group(
        Block(2.3f, 1.1f, 1.08f).Painted(paint.Darker(.2f)),
        Block(.11f, 1.14f, 1.15f).Painted(paint).Repeated(10, x: .22f),
        Frame(2.4f, 1.2f, .1f, .1f).Painted(paint.Darker(.35f)).At(0, 0, .55f).MirroredZ(),
        Block(.1f, .1f, 1).Painted(paint.Darker(.35f)).At(1.15f, .55f, 0).MirroredX().MirroredY(),
        Block(.04f, 1, .04f).Painted(Silver).At(1.17f, 0, .15f).MirroredZ().MirroredX(),
        (Spot(.8f, .36f).Painted(Chalk) + Star(.14f, .008f).Painted(paint).Repeated(2, x: .36f)).At(0, .1f, -.585f).MirroredZ()));
}
