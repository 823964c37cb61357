/*
 * Builds household, street and fairground props, each assembled in place from painted primitives
 * with no helper of its own. Parts are positioned upwards from height 0, and fronts look towards
 * negative z. Flat details are layered by small steps in z, so a panel that moves or thickens
 * needs its labels and buttons moved as well. Where parts go round a centre, they are first
 * arranged about the origin and then lifted to their place.
 */
using static Tavrosk.Content.Models.Details;
using static Tavrosk.Content.Models.Palette;
using static Tavrosk.Platform.Shapes;

namespace Tavrosk.Content.Models;

/// <summary>Things from the kitchen, the street and the fairground.</summary>
public static class Household
{
    /// <summary>
    /// The hour marks sit .21 above the origin, are ringed in steps of 30° and only then raised to
    /// the clock's centre at .38; raised first, they would circle the wrong point. The bells are
    /// tilted about the same centre in the same way. Both hands start there too.
    /// </summary>
    public static Prop AlarmClock { get; } = new(Hull.Box, () => Group(
        Cylinder(.31f, .26f, 14, bevel: .03f).Painted(Red).AlongZ().At(0, .38f, 0),
        Disc(.25f, 14).Painted(Chalk).At(0, .38f, -.135f),
        Spot(.025f, .05f).Painted(Navy).At(0, .21f, 0).Ring(12, Vector3.Forward).At(0, .38f, -.14f),
        Beam(new(0, .38f, -.14f), new(.13f, .51f, -.14f), .028f).Painted(Ink),
        Beam(new(0, .38f, -.14f), new(-.11f, .44f, -.14f), .035f).Painted(Ink),
        Dome(.15f, 8).Painted(Gold).At(0, .33f, 0).Turned(0, 0, 35).At(0, .38f, 0).MirroredX(),
        Block(.04f, .14f, .04f).Painted(Silver).At(0, .74f, 0),
        Beam(new(.15f, .15f, 0), new(.25f, .02f, 0), .07f).Painted(Gold).MirroredX()), Material.Glossy);

    /// <summary>
    /// The two slices differ by .04 in x and .06 in height, so the toast looks unevenly popped.
    /// Their lower edges stay below the case top at .51, so no gap shows.
    /// </summary>
    public static Prop Toaster { get; } = new(Hull.Box, () => Group(
        Box(.76f, .46f, .46f, .09f).Painted(Teal).At(0, .28f, 0),
        Block(.72f, .08f, .44f).Painted(Rubber).At(0, .04f, 0),
        Block(.56f, .02f, .3f).Painted(Silver).At(0, .515f, 0),
        (Box(.42f, .3f, .07f, .03f).Painted(Oak) + Spot(.33f, .22f).Painted(Cream).At(0, 0, -.04f))
            .Repeated(2, x: .04f, y: .06f, z: .15f).At(0, .6f, 0),
        Block(.1f, .05f, .14f).Painted(Ink).At(.42f, .38f, 0),
        Spot(.56f, .05f).Painted(Silver).At(0, .37f, -.235f),
        Disc(.06f, 8).Painted(Red).At(.17f, .23f, -.235f)), Material.Glossy);

    /// <summary>
    /// The cylinder has half the block's width as its radius and its axis near the block's top, so
    /// only its upper half shows, as a rounded lid.
    /// </summary>
    public static Prop Mailbox { get; } = new(Hull.Box, () => Group(
        Block(.54f, .45f, .46f).Painted(Blue).At(0, .44f, 0),
        Cylinder(.27f, .45f, 12).Painted(Blue).AlongZ().At(0, .67f, 0),
        Block(.08f, .22f, .08f).Painted(Navy).At(.22f, .11f, .18f).MirroredX().MirroredZ(),
        Block(.34f, .06f, .04f).Painted(Ink).At(0, .73f, -.225f),
        Spot(.3f, .2f).Painted(Chalk).At(0, .47f, -.235f),
        Prism(.28f, .11f, .01f).Painted(Red).Turned(0, 0, 180).At(0, .51f, -.24f),
        Block(.03f, .4f, .03f).Painted(Silver).At(.29f, .78f, 0),
        Block(.16f, .11f, .02f).Painted(Red).At(.37f, .92f, 0)), Material.Glossy);

    /// <summary>
    /// Taper factors above 1 widen the bin to about .575 by .528, which the lid of .64 by .6 still
    /// overhangs. The arrow is moved off the origin before Ring, so the three copies form a loop
    /// instead of lying on one another.
    /// </summary>
    public static Prop RecyclingBin { get; } = new(Hull.Box, () => Group(
        Box(.46f, .72f, .44f).Tapered(1.25f, 1.2f).Painted(Green).At(0, .38f, 0),
        Box(.64f, .1f, .6f).Painted(Yellow).At(0, .78f, 0),
        Wheel(.1f, .07f, 8).Turned(0, 90, 0).At(.27f, .1f, .15f).MirroredX(),
        Extrusion(.02f, (-.09f, -.02f), (.02f, -.02f), (.02f, -.05f), (.09f, 0), (.02f, .05f), (.02f, .02f), (-.09f, .02f))
            .Painted(Chalk)
            .At(0, -.08f, 0).Ring(3, Vector3.Forward).At(0, .45f, -.255f)));

    public static Prop RoadBarrier { get; } = new(Hull.Box, () => Group(
        Box(.6f, .07f, .6f).Painted(Terracotta).At(0, .035f, 0),
        Lathe(10, (.24f, .07f), (.2f, .24f), (.165f, .39f), (.135f, .52f), (.105f, .65f), (.06f, .85f))
            .PaintedFaces(Bands((Orange, .24f), (Chalk, .39f), (Orange, .52f), (Chalk, .65f), (Orange, 1)))));

    /// <summary>
    /// Windows and symbols use the same count and pitch of .17, which keeps each symbol on its
    /// window. In depth the panel ends at -.27, the windows lie at -.275 and the symbols at -.28.
    /// </summary>
    public static Prop LotteryMachine { get; } = new(Hull.Box, () => Group(
        Box(.64f, .8f, .5f).Painted(Crimson).At(0, .4f, 0),
        Cylinder(.26f, .3f, 12).Painted(Gold).AlongZ().At(0, .76f, 0),
        Star(.1f, .02f).Painted(Red).At(0, .9f, -.155f),
        Block(.56f, .28f, .04f).Painted(Gold).At(0, .55f, -.25f),
        Spot(.15f, .21f).Painted(Chalk).Repeated(3, x: .17f).At(0, .55f, -.275f),
        Disc(.055f, 6).Painted(Red).Repeated(3, x: .17f).At(0, .55f, -.28f),
        Block(.4f, .1f, .12f).Painted(Silver).At(0, .18f, -.27f),
        Beam(new(.33f, .4f, 0), new(.42f, .75f, 0), .04f).Painted(Silver),
        Sphere(.07f, 6).Painted(Red).At(.42f, .78f, 0)), Material.Glossy);
}
