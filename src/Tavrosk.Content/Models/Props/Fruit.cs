/*
 * Builds fruit from lathe profiles and spheres, plus a pumpkin bomb made of a ring of ribs.
 * Stripes come from PaintedFaces with Segments, and Stalk supplies the stem and leaf that several
 * fruits share. Apple, pear and pineapple stand on height 0, whereas the melons and the pumpkin
 * are centred on the origin.
 */
using static Tavrosk.Content.Models.Details;
using static Tavrosk.Content.Models.Palette;
using static Tavrosk.Platform.Shapes;

namespace Tavrosk.Content.Models;

public static class Fruit
{
    /// <summary>
    /// The profile climbs to .53 and then drops to .47 at radius 0, which leaves a hollow for the
    /// stalk to stand in.
    /// </summary>
    public static Prop Apple { get; } = new(Hull.Cylinder, () =>
        Lathe(10, (.12f, 0), (.24f, .1f), (.31f, .3f), (.28f, .45f), (.18f, .53f), (.08f, .52f), (0, .47f))
            .Gradient(Crimson, Color.Hex(0xFF4B33))
        + Stalk().At(0, .47f, 0), Material.Glossy);

    public static Prop Pear { get; } = new(Hull.Cylinder, () =>
        Lathe(10, (.11f, 0), (.24f, .08f), (.29f, .22f), (.24f, .37f), (.15f, .49f), (.12f, .62f), (.05f, .69f))
            .Gradient(Yellow, Lime)
        + Stalk().At(0, .66f, 0), Material.Glossy);

    /// <summary>
    /// Each row has eight cones 45° apart, and 22.5° more turn per row sets them in the gaps of the
    /// row below. The middle row stands further out, at .28, because the body is widest there.
    /// </summary>
    public static Prop Pineapple { get; } = new(Hull.Cylinder, () => Group(
        Lathe(8, (.15f, 0), (.25f, .12f), (.27f, .32f), (.24f, .5f), (.12f, .62f)).Painted(Orange),
        Many(3, row => Cone(.11f, .07f, 4).Painted(Yellow).Turned(-90, 0, 0).At(0, .15f + .16f * row, row == 1 ? -.28f : -.26f)
            .Ring(8).Turned(0, 22.5f * row, 0)),
        Leaf(.34f).Turned(42, 0, 0).Ring(5).At(0, .58f, 0),
        Leaf(.44f).Turned(14, 0, 0).Ring(3).At(0, .58f, 0)));

    public static Prop Melon { get; } = new(Hull.Cylinder, () =>
        Sphere(.34f, 16).PaintedFaces(Segments(8, Color.Hex(0xF5DC6B), Color.Hex(0xB9D357))) + Stalk().At(0, .31f, 0));

    /// <summary>
    /// Paint goes on while the ball is upright, so AlongX lays the stripes lengthwise with it. The
    /// half length is .35 × 1.3 = .455, and the stalk starts inside that at .44.
    /// </summary>
    public static Prop Watermelon { get; } = new(Hull.Box, () =>
        Sphere(.35f, 16).PaintedFaces(Segments(8, Forest, Color.Hex(0x6FD04A))).Scaled(1, 1.3f, 1).AlongX()
        + Tube(.02f, [new(.44f, 0, 0), new(.5f, .03f, 0), new(.49f, .1f, 0)]).Painted(Walnut), Material.Glossy);

    public static Prop PumpkinBomb { get; } = new(Hull.Cylinder, () => Group(
        Ball(.4f, .6f, .44f, sides: 6).Smooth(89).Gradient(Terracotta, Orange).At(0, 0, -.19f).Ring(7),
        Prism(.13f, .12f, .1f).Painted(Ink).At(.14f, .08f, -.34f).MirroredX(),
        Extrusion(.1f, (-.2f, -.04f), (-.1f, -.17f), (.1f, -.17f), (.2f, -.04f), (.07f, -.1f), (0, -.05f), (-.07f, -.1f))
            .Painted(Ink).At(0, 0, -.35f),
        Cylinder(.09f, .12f, 6).Painted(DarkSteel).At(0, .3f, 0),
        Tube(.02f, [new(0, .35f, 0), new(.03f, .44f, 0), new(.11f, .47f, 0)]).Painted(Cream),
        Star(.075f, .03f).Painted(Yellow).At(.14f, .48f, 0)));

    /// <summary>
    /// Starts at the origin, so the caller moves it to the top of its fruit, slightly sunk in.
    /// </summary>
    private static Shape Stalk() =>
        Beam(Vector3.Zero, new(-.03f, .16f, 0), .035f).Painted(Walnut) + Leaf(.24f).Turned(0, 0, -58).At(0, .06f, 0);
}
