/*
 * Builds toy animals, a wind-up car and a scarecrow out of simple painted solids, with heights
 * counted from the ground. Paired parts such as ears, eyes and legs are modelled once and mirrored
 * in x, or in z for the dinosaur, which faces negative x instead of negative z. The two bears
 * differ only in the colours they pass to Bear, so a change to its shape reaches both.
 */
using static Tavrosk.Content.Models.Details;
using static Tavrosk.Content.Models.Palette;
using static Tavrosk.Platform.Shapes;

namespace Tavrosk.Content.Models;

public static class Toys
{
    public static Prop Teddy { get; } = new(Hull.Box, () => Bear(Color.Hex(0xBE7A3A), Cream, Red));

    public static Prop PinkBear { get; } = new(Hull.Box, () => Bear(Pink, Chalk, Violet));

    /// <summary>
    /// The eyes are made to look along negative z, so they are turned by 90° to match the head. The
    /// four spikes step down the back by .08 in x and -.15 in height, from (.12, .8) to (.36, .35).
    /// </summary>
    public static Prop Dinosaur { get; } = new(Hull.Box, () => Group(
        Ball(.5f, .52f, .4f).Painted(Green).At(0, .38f, 0),
        Ball(.3f, .38f, .3f, 6).Painted(Cream).At(-.11f, .36f, 0),
        Tube(.16f, .02f, 6, [new(.1f, .3f, 0), new(.32f, .2f, 0), new(.5f, .3f, 0)]).Painted(Green),
        Box(.46f, .26f, .3f, .07f).Painted(Green).At(-.15f, .75f, 0),
        Block(.26f, .035f, .305f).Painted(Chalk).At(-.25f, .7f, 0),
        Eyes(.07f, .26f).Turned(0, 90, 0).At(-.08f, .87f, 0),
        Disc(.035f, 6).Painted(Ink).At(-.09f, .87f, -.2f),
        Block(.24f, .18f, .13f).Tapered(.6f, 1).Painted(Forest).At(-.03f, .09f, .14f).MirroredZ(),
        Beam(new(-.12f, .5f, .17f), new(-.3f, .44f, .17f), .06f).Painted(Forest).MirroredZ(),
        Many(4, i => Cone(.08f, .15f, 4).Painted(Orange).Turned(0, 0, -55).At(.12f + .08f * i, .8f - .15f * i, 0))));

    /// <summary>
    /// The mouth is an arc from 235 to 305 degrees, 35 to either side of 270, so it curves like a
    /// smile below the point it is placed at.
    /// </summary>
    public static Prop Frog { get; } = new(Hull.Box, () => Group(
        Ball(.66f, .52f, .54f, 10).Gradient(Green, Lime).At(0, .28f, 0),
        Ball(.42f, .28f, .2f).Painted(Cream).At(0, .17f, -.16f),
        Eyes(.115f, .32f).At(0, .54f, -.1f),
        Tube(.016f, Bow(.3f, 235, 305, 4)).Painted(Crimson).At(0, .62f, -.26f),
        Ball(.22f, .28f, .36f, 6).Painted(Green).At(.32f, .14f, .03f).MirroredX(),
        Block(.17f, .05f, .2f).Painted(Orange).At(.22f, .025f, -.22f).MirroredX()));

    /// <summary>
    /// The body is painted before it is raised to .33, so the band limits count from the ball's own
    /// centre; after the move they would fall in the wrong places. Three legs along z, mirrored in
    /// x, make six.
    /// </summary>
    public static Prop Fly { get; } = new(Hull.Box, () => Group(
        Sphere(.24f, 8).PaintedFaces(Bands((Navy, -.12f), (Teal, 0), (Navy, .12f), (Teal, 1))).At(0, .33f, 0),
        Sphere(.18f, 8).Painted(Navy).At(0, .64f, -.04f),
        Sphere(.11f, 6).Painted(Red).At(.11f, .68f, -.15f).MirroredX(),
        Cone(.03f, .14f, 4, top: .05f).Painted(Yellow).Turned(-120, 0, 0).At(0, .54f, -.23f),
        Ball(.42f, .22f, .04f).Painted(Glass).Turned(0, 0, 35).At(.3f, .6f, .1f).MirroredX(),
        Beam(new(.12f, .2f, 0), new(.24f, 0, 0), .04f).Painted(Ink).Repeated(3, z: .13f).MirroredX(),
        Beam(new(.05f, .78f, 0), new(.12f, .92f, 0), .025f).Painted(Ink).MirroredX()));

    /// <summary>
    /// The angles 28 * i - 42 give -42, -14, 14 and 42, a fan of four legs centred on the positive
    /// x side. Mirroring the whole fan makes eight. Each leg rises to a knee at .46 and ends on the
    /// ground at 0.
    /// </summary>
    public static Prop Spider { get; } = new(Hull.Box, () => Group(
        Sphere(.27f, 10).Gradient(Navy, Violet).At(0, .42f, .08f),
        Sphere(.18f, 8).Painted(Violet).At(0, .32f, -.18f),
        Eyes(.08f, .16f).At(0, .38f, -.3f),
        Cone(.03f, .08f, 4).Painted(Chalk).Turned(180, 0, 0).At(.06f, .2f, -.31f).MirroredX(),
        Many(4, i => Tube(.04f, .025f, 4, [new(.12f, .3f, 0), new(.36f, .46f, 0), new(.47f, 0, 0)]).Painted(Orange)
            .Turned(0, 28 * i - 42, 0))
            .MirroredX()));

    /// <summary>
    /// The wheels are .52 wide and the body only .46, so one shape passes through the car and shows
    /// on both sides; mirroring in x adds the second axle. Their centre height equals their radius
    /// of .14, so they touch the ground.
    /// </summary>
    public static Prop Car { get; } = new(Hull.Box, () => Group(
        Box(.9f, .24f, .46f, .07f).Painted(Red).At(0, .24f, 0),
        Block(.5f, .2f, .4f).Tapered(.7f, .85f).Painted(Glass).At(.04f, .45f, 0),
        Box(.42f, .06f, .4f).Painted(Yellow).At(.04f, .57f, 0),
        Wheel(.14f, .52f, 8).At(.27f, .14f, 0).MirroredX(),
        Block(.14f, .03f, .03f).Painted(Gold).At(.5f, .3f, 0),
        Ball(.04f, .24f, .1f, 6).Painted(Gold).At(.57f, .3f, 0)), Material.Glossy);

    /// <summary>
    /// The patch is turned before it is moved, so it tilts about its own middle. Moved first, it
    /// would swing round the origin at the scarecrow's foot.
    /// </summary>
    public static Prop Scarecrow { get; } = new(Hull.Box, () => Group(
        Box(.45f, .07f, .4f).Painted(Walnut).At(0, .035f, 0),
        Block(.07f, .4f, .07f).Painted(Oak).At(0, .25f, 0),
        Block(.42f, .38f, .22f).Tapered(.7f, .9f).Painted(Blue).At(0, .5f, 0),
        Spot(.11f, .11f).Painted(Yellow).Turned(0, 0, 15).At(.07f, .43f, -.115f),
        Block(.72f, .13f, .15f).Painted(Red).At(0, .64f, 0),
        Cone(.03f, .14f, 5, top: .1f).Painted(Straw).AlongX().At(.42f, .64f, 0).MirroredX(),
        Sphere(.16f, 8).Painted(Sand).At(0, .84f, 0),
        Dots(.03f, .13f).At(0, .87f, -.14f),
        Cone(.03f, .1f, 4).Painted(Orange).Turned(-90, 0, 0).At(0, .82f, -.2f),
        Lathe(8, (.29f, 0), (.14f, .05f), (.05f, .22f)).Painted(Straw).Turned(0, 0, 8).At(0, .94f, 0)));

    /// <summary>
    /// An ear and its pale inside, or a foot and its pad, are joined before they are moved and
    /// mirrored, so each pair stays together on both sides. The feet are .19 high and centred at
    /// .095, which rests them on the ground.
    /// </summary>
    private static Shape Bear(Color fur, Color pale, Color bow) => Group(
        Ball(.46f, .5f, .4f).Painted(fur).At(0, .26f, 0),
        Ball(.28f, .3f, .14f, 6).Painted(pale).At(0, .25f, -.15f),
        Ball(.46f, .4f, .4f, 10).Painted(fur).At(0, .66f, 0),
        (Ball(.18f, .18f, .1f, 6).Painted(fur) + Disc(.045f, 6).Painted(pale).At(0, 0, -.05f)).At(.18f, .84f, 0).MirroredX(),
        Ball(.19f, .14f, .14f, 6).Painted(pale).At(0, .61f, -.18f),
        Sphere(.035f, 4).Painted(Ink).At(0, .64f, -.25f),
        Dots(.033f, .18f).At(0, .72f, -.175f),
        Ball(.15f, .3f, .15f, 6).Painted(fur).Turned(0, 0, 50).At(.27f, .36f, -.04f).MirroredX(),
        (Ball(.19f, .19f, .3f, 6).Painted(fur) + Disc(.055f, 6).Painted(pale).At(0, 0, -.14f)).At(.18f, .095f, -.15f).MirroredX(),
        Cone(.06f, .11f, 4).Painted(bow).AlongX().At(-.05f, .47f, -.17f).MirroredX());
}
