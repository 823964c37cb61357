/*
 * Builds the trophies as props. All passes each figure function through Mounted, which sets the
 * figure on the plinth and gives it the polished material. A figure is described from its own y =
 * 0, mostly as a Stem with something on top, and Gilded lays the gold over it. Parts that keep a
 * colour of their own are added outside the Gilded call.
 */
using static Tavrosk.Content.Models.Details;
using static Tavrosk.Content.Models.Palette;
using static Tavrosk.Platform.Shapes;

namespace Tavrosk.Content.Models;

/// <summary>The ten trophies, in the order of their numbers. Each is a figure on the same plinth, about 1.1 high.</summary>
public static class Trophies
{
    private const float PlinthHeight = .26f;

    private static readonly Color Shine = Color.Hex(0xFFE93D);
    /// <summary>
    /// Has to stay above All: static fields are set in the order in which they are written, and All
    /// already reads this one through Mounted while it is being filled.
    /// </summary>
    private static readonly Material Polished = new() { Gloss = 1 };

    public static IReadOnlyList<Prop> All { get; } =
        [.. new[] { Cup, StarOnStem, Crown, Tank, Rocket, Anchor, Globe, Eagle, Bolt, Diamond }.Select(Mounted)];

    /// <summary>
    /// The upper step is .08 high about y = .22 and so ends at .26, which is PlinthHeight. Change
    /// the steps and the constant together, or the figure floats or sinks.
    /// </summary>
    private static Prop Mounted(Func<Shape> figure) => new(Hull.Box, () => Group(
        Box(.6f, .2f, .5f).Painted(Navy).At(0, .1f, 0),
        Box(.46f, .08f, .38f).Painted(Gold).At(0, .22f, 0),
        Spot(.32f, .09f).Painted(Shine).At(0, .1f, -.254f).MirroredZ(),
        figure().At(0, PlinthHeight, 0)), Polished);

    /// <summary>
    /// The gradient replaces the paint of whatever is passed in, so coloured details are joined on
    /// afterwards.
    /// </summary>
    private static Shape Gilded(Shape shape) => shape.Gradient(Color.Hex(0xFFB300), Shine);

    private static Shape Stem(float height) => Lathe(8, (.15f, 0), (.05f, .08f), (.04f, height));

    /// <summary>
    /// The profile climbs to the rim at .85 and then turns inwards and down to (.2, .6), which
    /// gives the cup a hollow inside.
    /// </summary>
    private static Shape Cup() => Gilded(Group(
        Stem(.26f),
        Lathe(12, (.05f, .24f), (.2f, .36f), (.28f, .56f), (.29f, .8f), (.32f, .85f), (.26f, .85f), (.2f, .6f)),
        Tube(.035f, Bow(.17f, -110, 90)).At(.28f, .6f, 0).MirroredX()))
        + Star(.11f, .04f).Painted(Red).At(0, .62f, -.275f).MirroredZ();

    /// <summary>
    /// The orange star is smaller but deeper, .15 against .1, so it comes through the gilded one at
    /// front and back.
    /// </summary>
    private static Shape StarOnStem() =>
        Gilded(Stem(.4f) + Star(.4f, .1f).At(0, .55f, 0)) + Star(.22f, .15f).Painted(Orange).At(0, .55f, 0);

    private static Shape Crown() => Gilded(Group(
        Stem(.18f),
        Cone(.26f, .22f, 12, top: .3f).At(0, .28f, 0),
        (Cone(.14f, .36f, 4).Scaled(1, 1, .4f) + Sphere(.05f, 6).At(0, .2f, 0)).Turned(-14, 0, 0).At(0, .55f, -.31f).Ring(6)))
        + Dome(.25f).Scaled(1, 1.2f, 1).Painted(Crimson).At(0, .38f, 0)
        + Sphere(.05f, 4).Painted(Teal).At(0, .28f, -.28f).Ring(6);

    /// <summary>
    /// The hull is tilted by 14 degrees and lifted by .22. The brass wheels are outside the gilding
    /// and so repeat the same turn and lift; change both, or the wheels leave the hull. They are
    /// .46 long against the hull's .44, so they stick out by .01 at each side.
    /// </summary>
    private static Shape Tank() => Gilded(Stem(.22f) + Group(
        Extrusion(.44f, .02f, (-.3f, 0), (.3f, 0), (.4f, .12f), (.32f, .22f), (-.32f, .22f), (-.4f, .12f)),
        Box(.38f, .18f, .32f).Tapered(.75f, .8f).At(-.04f, .31f, 0),
        Tube(.04f, [new(.1f, .31f, 0), new(.48f, .42f, 0)]),
        Cylinder(.07f, .05f, 8).At(-.07f, .42f, 0)).Turned(0, 0, 14).At(0, .22f, 0))
        + Cylinder(.06f, .46f, 8).Painted(Brass).AlongZ().Repeated(4, x: .16f).At(0, .1f, 0).Turned(0, 0, 14).At(0, .22f, 0);

    /// <summary>
    /// The inner edges of the fins, at x = .1 and .12, lie within the body, so no gap shows where
    /// they join.
    /// </summary>
    private static Shape Rocket() =>
        Gilded(Stem(.15f) + Lathe(10, (.09f, .12f), (.17f, .3f), (.18f, .55f), (.11f, .78f), (0, .95f)))
        + Extrusion(.04f, (.12f, .42f), (.32f, .2f), (.32f, .04f), (.1f, .18f)).Painted(Red).Ring(4)
        + Cylinder(.075f, .36f, 8).Painted(Azure).AlongZ().At(0, .55f, 0);

    private static Shape Anchor() => Gilded(Group(
        Cylinder(.05f, .72f, 8).At(0, .36f, 0),
        Tube(.05f, Bow(.33f, 185, 355, 8)).At(0, .38f, 0),
        Cone(.1f, .18f, 4).At(.33f, .42f, 0).MirroredX(),
        Cylinder(.04f, .4f, 8).AlongX().At(0, .6f, 0),
        Torus(.09f, .03f, 10, 5).AlongZ().At(0, .8f, 0)));

    private static Shape Globe() =>
        Gilded(Stem(.18f) + Tube(.035f, Bow(.36f, -115, 75, 8)).At(0, .52f, 0))
        + Sphere(.29f, 14).PaintedFaces(point => IsLand(point) ? Gold : Blue).At(0, .52f, 0);

    /// <summary>
    /// The waves make up a map of land and sea. The point is measured from the globe's middle,
    /// because painting comes before the move. At the top, (0, .29, 0), the sum is 0 + cos 2.61,
    /// about -.86, which is sea; raising the limit of -.3 would leave less land.
    /// </summary>
    private static bool IsLand(Vector3 point) => MathF.Sin(11 * point.X) + MathF.Cos(9 * point.Y + 12 * point.Z) > -.3f;

    /// <summary>
    /// The wings spread along x, and the head is in profile: the turn of 105 degrees points the
    /// beak to -x and a little down.
    /// </summary>
    private static Shape Eagle() => Gilded(Group(
        Stem(.2f),
        Ball(.24f, .44f, .22f).At(0, .38f, 0),
        Sphere(.1f, 8).At(0, .66f, 0),
        Extrusion(.05f, (.06f, .3f), (.28f, .36f), (.25f, .43f), (.39f, .52f), (.34f, .58f), (.46f, .7f), (.4f, .73f),
            (.48f, .88f), (.2f, .7f), (.06f, .52f)).MirroredX()))
        + Cone(.045f, .13f, 4).Painted(Orange).Turned(0, 0, 105).At(-.13f, .65f, 0)
        + Sphere(.022f, 4).Painted(Ink).At(-.03f, .69f, -.085f).MirroredZ();

    private static Shape Bolt() => Gilded(Group(
        Stem(.12f),
        Extrusion(.13f, (-.08f, .06f), (.25f, .58f), (.05f, .56f), (.2f, .92f), (-.1f, .92f), (-.23f, .42f), (-.02f, .44f)),
        Torus(.34f, .03f, 16, 5).AlongZ().At(0, .46f, 0)));

    /// <summary>
    /// The ribs end .37 from the axis and the gem is .35 wide there, so they hold it from outside.
    /// Its point at .22 is sunk in the stem, which is .25 high.
    /// </summary>
    private static Shape Diamond() =>
        Gilded(Stem(.25f) + Tube(.035f, [new(0, .2f, 0), new(.24f, .34f, 0), new(.37f, .64f, 0)]).Ring(4).Turned(0, 45, 0))
        + Lathe(8, (0, .22f), (.35f, .64f), (.21f, .84f)).Flat().Gradient(Blue, Glass);
}
