/*
 * Builds bottles, cans, a tin and a wine jar, mostly as lathe profiles that start at height 0 and
 * are painted in horizontal bands. Bottle and Can hold the proportions that several drinks share,
 * while the flask, the tin and the jar have profiles of their own. Labels and badges are separate
 * thin shapes set just in front of the wall on the negative z side.
 */
using static Tavrosk.Content.Models.Details;
using static Tavrosk.Content.Models.Palette;
using static Tavrosk.Platform.Shapes;

namespace Tavrosk.Content.Models;

public static class Drinks
{
    public static Prop GreenBottle { get; } = new(Hull.Cylinder, () => Bottle(Green, Cream, Red), Material.Glossy);

    public static Prop AmberBottle { get; } = new(Hull.Cylinder, () => Bottle(Color.Hex(0xD9701A), Navy, Gold), Material.Glossy);

    public static Prop BlueFlask { get; } = new(Hull.Cylinder, () => Group(
        Lathe(10, (.17f, 0), (.26f, .14f), (.27f, .22f), (.26f, .36f), (.16f, .5f), (.075f, .58f), (.075f, .76f), (.1f, .79f))
            .PaintedFaces(Bands((Blue, .22f), (Chalk, .36f), (Azure, 1))),
        Cone(.055f, .11f, 6, top: .075f).Painted(Oak).At(0, .845f, 0),
        Star(.085f, .02f).Painted(Gold).At(0, .29f, -.255f)), Material.Glossy);

    public static Prop Cola { get; } = new(Hull.Cylinder, () => Can(.2f, .6f, Red, Chalk), Material.Glossy);

    public static Prop LargeCola { get; } = new(Hull.Cylinder, () => Can(.27f, .85f, Blue, Yellow), Material.Glossy);

    /// <summary>
    /// The middle of a flat on a ten-sided body lies at cos 18° of the radius, so .265 becomes
    /// about .252 and the fish at z -.255 just clears it. The last band limit of 1 is simply above
    /// the top at .6.
    /// </summary>
    public static Prop Tin { get; } = new(Hull.Cylinder, () => Group(
        Lathe(10, (.28f, 0), (.28f, .05f), (.265f, .06f), (.265f, .17f), (.265f, .43f), (.265f, .54f), (.28f, .55f), (.28f, .6f))
            .PaintedFaces(Bands((Silver, .06f), (Teal, .17f), (Cream, .43f), (Teal, .54f), (Silver, 1))),
        Extrusion(.03f, (-.14f, 0), (-.05f, .07f), (.04f, .05f), (.09f, .01f), (.15f, .07f), (.15f, -.07f), (.09f, -.01f),
            (-.03f, -.07f))
            .Painted(Orange).At(0, .3f, -.255f).MirroredZ()), Material.Glossy);

    public static Prop WineJar { get; } = new(Hull.Cylinder, () => Group(
        Lathe(10, (.22f, 0), (.34f, .2f), (.38f, .42f), (.32f, .6f), (.17f, .68f)).Gradient(Walnut, Terracotta),
        Lathe(8, (.26f, .62f), (.17f, .71f), (.2f, .8f), (.12f, .85f)).Painted(Red),
        Cylinder(.185f, .035f, 8).Painted(Straw).At(0, .71f, 0),
        (Block(.26f, .26f, .04f).Painted(Red) + Spot(.11f, .11f).Painted(Gold).At(0, 0, -.025f)).Turned(0, 0, 45)
            .At(0, .38f, -.35f)),
        Material.Glossy);

    /// <summary>
    /// Band limits repeat heights from the profile, so move both together. The disc's height of
    /// .285 is the middle of the label, which runs from .15 to .42.
    /// </summary>
    private static Shape Bottle(Color glass, Color label, Color cap) =>
        Lathe(10, (.17f, 0), (.19f, .04f), (.19f, .15f), (.19f, .42f), (.19f, .52f), (.14f, .63f), (.07f, .71f), (.065f, .86f),
            (.08f, .87f), (.08f, .95f))
            .PaintedFaces(Bands((glass, .15f), (label, .42f), (glass, .86f), (cap, 1)))
        + Disc(.075f, 8).Painted(cap).At(0, .285f, -.187f);

    /// <summary>
    /// Modelled with radius and height near 1 and scaled last. The warp adds .16 of x to the
    /// height, so the stripe slants as a flat band, up by about .165 on one side and down as much
    /// on the other, and stays within the painted part between .07 and .88.
    /// </summary>
    private static Shape Can(float radius, float height, Color paint, Color wave) => Group(
        Lathe(10, (.85f, 0), (1, .07f), (1, .88f), (.82f, .96f), (.86f, 1))
            .PaintedFaces(Bands((Silver, .07f), (paint, .88f), (Silver, 1))),
        Cylinder(1.03f, .17f).Painted(wave).Warped(point => point + Vector3.Up * point.X * .16f).Smooth().At(0, .48f, 0))
        .Scaled(radius, height, radius);
}
