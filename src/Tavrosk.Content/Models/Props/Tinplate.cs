/*
 * Builds the painted metal parts of giant toys: wheels, a boiler, a dial, rocket and robot parts,
 * and plain casings and vats. Parts with a fixed look are properties that hold one Prop each.
 * Casing and Vat take colours and sizes, so they look their arguments up in Cut and create a Prop
 * only for a combination not yet stored. Round parts whose axis must lie flat are modelled upright
 * and then laid over with AlongX or AlongZ.
 */
using System.Collections.Concurrent;
using static Tavrosk.Content.Models.Details;
using static Tavrosk.Content.Models.Palette;
using static Tavrosk.Platform.Shapes;

namespace Tavrosk.Content.Models;

/// <summary>The brightly painted sheet metal that the giant toys of the works are made of.</summary>
public static class Tinplate
{
    /// <summary>
    /// Shared by Casing and Vat. Their keys are tuples of different types, which are never equal,
    /// so the two cannot receive each other's props. Sizes must match exactly to be found again,
    /// and nothing here removes an entry, so continuously varying sizes would make it grow. When
    /// two threads ask for a new key at once, both may create a Prop, but both get the one that was
    /// stored.
    /// </summary>
    private static readonly ConcurrentDictionary<object, Prop> Cut = new();

    /// <summary>
    /// The teeth span .32 to .52 from the centre, so they are rooted in the ring, whose radius is
    /// .4. They are .02 thinner than the ring, which keeps their end faces out of its plane.
    /// </summary>
    public static Prop Cog { get; } = new(Hull.Box, () =>
        (Pipe(.4f, .15f, .3f, 8).AlongZ() + Block(.2f, .2f, .28f).At(0, .42f, 0).Ring(8, Vector3.Forward)).Painted(Yellow),
        Material.Glossy);

    /// <summary>
    /// Rows hold three, two and one bars, six in all, and each row is raised by one bar's height of
    /// .22.
    /// </summary>
    public static Prop Bullion { get; } = new(Hull.Box, () =>
        Many(3, row => Block(.32f, .22f, .7f).Tapered(.72f, .9f).Gradient(Gold, Yellow)
            .Repeated(3 - row, x: .34f).At(0, .22f * row, 0)), Material.Glossy);

    /// <summary>Blue and with eyes, so that nobody takes it for one of the sky's clouds.</summary>
    public static Prop Puff { get; } = new(Hull.Box, () =>
        (Sphere(.36f, 7).At(0, .1f, 0) + Sphere(.26f, 6).At(.32f, 0, 0).MirroredX()).Gradient(Blue, Glass)
        + Eyes(.08f, .2f).At(0, .1f, -.3f));

    /// <summary>
    /// Each red bar passes through the centre, so three of them at 120° make six spokes. The depths
    /// rise from .7 for the disc through .84 for the spokes and .9 for the rim to .94 for the hub,
    /// so each stays visible.
    /// </summary>
    public static Prop DriveWheel { get; } = new(Hull.Box, () => Group(
        Pipe(.5f, .4f, .9f, 12).Painted(Silver).AlongZ(),
        Cylinder(.41f, .7f, 12).Painted(Ink).AlongZ(),
        Block(.84f, .09f, .84f).Painted(Red).Turned(0, 0, 22).Ring(3, Vector3.Forward),
        Cylinder(.13f, .94f, 6).Painted(Gold).AlongZ()));

    /// <summary>
    /// Heights in the profile and the bands become positions along x once AlongX has laid the
    /// boiler down, so the paint has to come first.
    /// </summary>
    public static Prop Boiler { get; } = new(Hull.Box, () => Group(
        Lathe(12, (.2f, -1.6f), (.62f, -1.42f), (.75f, -1.25f), (.75f, -.8f), (.75f, 1.4f))
            .PaintedFaces(Bands((Silver, -1.25f), (Green, 2))),
        Cylinder(.77f, .12f, 12).Painted(Gold).Repeated(3, y: .9f)).AlongX(), Material.Glossy);

    public static Prop Funnel { get; } = new(Hull.Cylinder, () =>
        Lathe(10, (.36f, 0), (.24f, .2f), (.26f, .6f), (.48f, .95f), (.42f, 1.15f)).PaintedFaces(Bands((Red, .95f), (Gold, 2))));

    /// <summary>
    /// Each hand is offset so that a short tail passes the origin, and then turned, which makes it
    /// pivot on the dial's centre. Face, marks and hands follow one another at steps of .003 in
    /// depth.
    /// </summary>
    public static Prop Dial { get; } = new(Hull.Box, () => Group(
        Box(1, 1, .6f, .04f).Painted(Red),
        Cylinder(.45f, .64f, 16).Painted(Gold).AlongZ(),
        Disc(.39f, 16).Painted(Chalk).At(0, 0, -.323f),
        Spot(.03f, .07f).Painted(Ink).At(0, .33f, -.326f).Ring(12, Vector3.Forward),
        Spot(.035f, .32f).Painted(Ink).At(0, .13f, -.329f).Turned(0, 0, -60),
        Spot(.05f, .23f).Painted(Ink).At(0, .09f, -.329f).Turned(0, 0, 55)));

    public static Prop NoseCone { get; } = new(Hull.Cylinder, () =>
        Lathe(12, (.5f, 0), (.45f, .3f), (.3f, .65f), (0, 1)).Painted(Red), Material.Glossy);

    public static Prop Capsule { get; } = new(Hull.Cylinder, () => Group(
        Cylinder(.5f, .85f, 12).Painted(Chalk),
        Torus(.22f, .05f, 10, 4).Painted(Red).AlongZ().At(0, 0, -.47f),
        Ball(.42f, .42f, .14f).Painted(Azure).At(0, 0, -.47f)), Material.Glossy);

    /// <summary>
    /// The lamps sit at height .155, the middle of the red rim between .13 and .18, and at its full
    /// radius of 1.
    /// </summary>
    public static Prop Saucer { get; } = new(Hull.Cylinder, () => Group(
        Lathe(16, (.5f, 0), (1, .13f), (1, .18f), (.62f, .27f)).PaintedFaces(Bands((Teal, .13f), (Red, .18f), (Silver, 1))),
        Sphere(.045f, 5).Painted(Yellow).At(0, .155f, -1).Ring(16)), Material.Glossy);

    /// <summary>
    /// The front of the box is at -.35. Visor, eyes, pupils and brows follow at -.353, -.356, -.359
    /// and -.362, so a new layer needs a depth of its own.
    /// </summary>
    public static Prop RobotHead { get; } = new(Hull.Box, () => Group(
        Box(1, .8f, .7f, .08f).Painted(Silver),
        Cylinder(.14f, 1.24f, 8).Painted(Red).AlongX(),
        Spot(.82f, .28f).Painted(Navy).At(0, .13f, -.353f),
        (Disc(.11f).Painted(Yellow) + Disc(.045f, 6).Painted(Red).At(0, 0, -.003f)).At(.2f, .13f, -.356f).MirroredX(),
        Spot(.26f, .06f).Painted(Red).Turned(0, 0, 16).At(.2f, .27f, -.362f).MirroredX(),
        Spot(.62f, .18f).Painted(Ink).At(0, -.19f, -.353f),
        Spot(.09f, .13f).Painted(Chalk).Repeated(5, x: .118f).At(0, -.19f, -.356f)), Material.Glossy);

    public static Prop Claw { get; } = new(Hull.Box, () =>
        (Box(.7f, .25f, .6f) + Extrusion(.4f, (.1f, .1f), (.35f, .1f), (.55f, .5f), (.2f, .95f), (.3f, .5f)).MirroredX())
            .Painted(Yellow));

    /// <summary>A riveted box.</summary>
    public static Prop Casing(Color paint, Vector3 size) => Cut.GetOrAdd((paint, size), _ => new Prop(Hull.Box, () => Group(
        Box(size.X, size.Y, size.Z, .07f).Painted(paint),
        Spot(size.X * .62f, size.Y * .5f).Painted(paint.Darker(.16f)).At(0, 0, -size.Z / 2 - .004f),
        Rivets(size.X - .3f, size.Y - .3f, .05f).At(0, 0, -size.Z / 2 - .004f)), Material.Glossy));

    /// <summary>An upright drum with a band round it.</summary>
    public static Prop Vat(Color paint, Color band, float width, float height) => Cut.GetOrAdd((paint, band, width, height), _ =>
        new Prop(Hull.Cylinder, () => Cylinder(width / 2, height, 10, .05f).Painted(paint)
            + Cylinder(width / 2 + .02f, height * .3f, 10).Painted(band), Material.Glossy));
}
