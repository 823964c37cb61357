/*
 * Describes cars as single props and planes as three models each, along with the parts that are
 * drawn apart from them: spokes, propeller and balloon. Every car is a Chassis with its wheels on
 * y = 0 and a Cabin let into its top, plus whatever marks the type. A plane's Fuselage, wings and
 * Tail are described about one shared origin, so they fit when placed at the same spot. FrontAxle
 * relies on the proportions used in Chassis, so the two have to change together.
 */
using static Tavrosk.Content.Models.Details;
using static Tavrosk.Content.Models.Palette;
using static Tavrosk.Platform.Shapes;

namespace Tavrosk.Content.Models;

/// <summary>The cars and planes that cross the range. All head for +x, so that the player sees them from the side.</summary>
public static class Vehicles
{
    public const float TyreRadius = .26f;

    /// <summary>
    /// What the bumpers add to a chassis. FrontAxle takes it off Size.X to get the length back: the
    /// Saloon is 2.3 long and measures 2.42, and (2.42 - .12) * .3 = .69, where Chassis puts the
    /// front wheels. A part that reached beyond the bumpers would upset this.
    /// </summary>
    private const float Bumpers = .12f;
    private const float AxleShare = .3f;

    public static Prop Saloon { get; } = new(Hull.Box, () =>
        Chassis(2.3f, Red) + Cabin(1.3f, .42f, Red).At(-.12f, .72f, 0), Material.Glossy);

    /// <summary>
    /// The eight spots run from x = -.35 to .35 and alternate between heights .52 and .59. Each is
    /// .07 high, so the two rows meet and form a chequered strip, .005 in front of the car's side.
    /// </summary>
    public static Prop Taxi { get; } = new(Hull.Box, () => Group(
        Chassis(2, Yellow),
        Cabin(1.15f, .46f, Yellow).At(-.1f, .72f, 0),
        Box(.36f, .15f, .3f).Painted(Chalk).At(-.1f, 1.3f, 0),
        Many(8, i => Spot(.1f, .07f).Painted(Ink).At(.1f * i - .35f, .52f + .07f * (i % 2), -.505f)).MirroredZ()),
        Material.Glossy);

    /// <summary>
    /// The straps are .01 larger than the crate in height and depth, so they show on its faces.
    /// </summary>
    public static Prop Pickup { get; } = new(Hull.Box, () => Group(
        Chassis(2.5f, Teal),
        Cabin(.95f, .48f, Teal).At(.3f, .72f, 0),
        Frame(1, .96f, .07f, .2f).Painted(Teal.Darker(.2f)).AlongZ().At(-.7f, .8f, 0),
        Box(.7f, .45f, .7f, .08f).Painted(Straw).At(-.7f, .95f, 0),
        Block(.04f, .46f, .71f).Painted(Walnut).Repeated(2, x: .3f).At(-.7f, .95f, 0)), Material.Glossy);

    /// <summary>
    /// The awning's six strips are centred on x = -.4, like the window below them: .19 * i - .875
    /// runs from -.875 to .075. The cone on the roof has radius 0 at its foot and .16 at its top,
    /// and gets its scoop before the turn of -65, so that both tip over together.
    /// </summary>
    public static Prop IceCreamVan { get; } = new(Hull.Box, () => Group(
        Chassis(2.5f, Pink),
        Cabin(.9f, .5f, Cream).At(.5f, .72f, 0),
        Box(1.65f, .8f, 1, .08f).Painted(Cream).At(-.4f, 1.08f, 0),
        Spot(1, .36f).Painted(Navy).At(-.4f, 1.04f, -.505f).MirroredZ(),
        Many(6, i => Block(.19f, .05f, .2f).Painted(i % 2 == 0 ? Red : Chalk).Turned(-35, 0, 0)
            .At(.19f * i - .875f, 1.28f, -.52f)).MirroredZ(),
        (Cone(0, .45f, 8, top: .16f).Painted(Oak) + Sphere(.19f, 8).Painted(Pink).At(0, .3f, 0)).Turned(0, 0, -65)
            .At(-.45f, 1.58f, 0)),
        Material.Glossy);

    /// <summary>
    /// In order: a biplane, a plane with a low wing, and one with a high wing and floats. The
    /// biplane's wings are .62 apart about y = .14, at -.17 and .45, and the struts between them
    /// are centred on the same height.
    /// </summary>
    public static IReadOnlyList<Airframe> Planes { get; } =
    [
        new(Fuselage(Red, Chalk), new(() => Wing(2.4f, Yellow).Repeated(2, y: .62f).At(.25f, .14f, 0)
            + Block(.05f, .6f, .05f).Painted(Walnut).At(.25f, .14f, .85f).MirroredZ()), Tail(Yellow)),
        new(Fuselage(Blue, Yellow), new(() => Wing(2.7f, Chalk).At(.2f, -.12f, 0)), Tail(Red)),
        new(Fuselage(Orange, Navy), new(() => Wing(2.8f, Chalk).At(.25f, .42f, 0)
            + (Ball(1.3f, .2f, .24f).Painted(Chalk) + Block(.06f, .4f, .05f).Painted(Steel).At(0, .2f, 0)).At(.3f, -.62f, .3f)
                .MirroredZ()), Tail(Navy)),
    ];

    /// <summary>Turns about x.</summary>
    /// <summary>The spokes on both ends of an axle, which show that it turns.</summary>
    public static Model Spokes { get; } = new(() =>
        (Spot(TyreRadius, .05f) + Spot(.05f, TyreRadius)).At(0, 0, -.552f).MirroredZ().Painted(DarkSteel));

    /// <summary>
    /// A blade is made upright, with its middle .27 from the hub, and copied round the x axis, the
    /// direction in which the planes fly.
    /// </summary>
    public static Model Propeller { get; } = new(() =>
        Ball(.04f, .5f, .13f, 6).Painted(Walnut).At(0, .27f, 0).Ring(3, Vector3.Right)
            + Cone(.11f, .2f, 8).Painted(Silver).AlongX().At(.06f, 0, 0));

    /// <summary>Carries the bullet box, whose top is at the origin.</summary>
    public static Model Balloon { get; } = new(() => Group(
        Lathe(12, (.12f, .55f), (.42f, .9f), (.58f, 1.25f), (.52f, 1.58f), (.3f, 1.8f), (0, 1.86f))
            .PaintedFaces(Segments(6, Green, Chalk)),
        Beam(new(.33f, 0, .33f), new(.09f, .58f, .09f), .025f).Painted(Cream).Ring(4)));

    /// <summary>Where a car's front axle is, from the middle of the car.</summary>
    public static Vector3 FrontAxle(Prop car) => new((car.Size.X - Bumpers) * AxleShare, TyreRadius - car.Size.Y / 2, 0);

    /// <summary>
    /// The wheel is 1.08 long, wider than the body, so one piece serves as the wheels on both
    /// sides, and MirroredX adds the rear axle. Its ends are at .54, which is why Spokes lie at
    /// .552. The body starts at y = .26 and ends at .74; cabins are set at .72 to overlap it.
    /// </summary>
    private static Shape Chassis(float length, Color paint) => Group(
        Box(length, .48f, 1, .1f).Painted(paint).At(0, .5f, 0),
        Block(length + Bumpers, .1f, .94f).Painted(Silver).At(0, .32f, 0),
        Wheel(TyreRadius, 1.08f, 12).At(length * AxleShare, TyreRadius, 0).MirroredX(),
        Block(.1f, .12f, .2f).Painted(Cream).At(length / 2 - .04f, .56f, .36f).MirroredZ(),
        Block(.1f, .1f, .2f).Painted(Crimson).At(.04f - length / 2, .56f, .36f).MirroredZ());

    /// <summary>
    /// The glass narrows to .68 of its length, and the roof is .74 long so that it overhangs. The
    /// painted pillar is .92 deep against .9, to show on both sides of the glass.
    /// </summary>
    private static Shape Cabin(float length, float height, Color paint) => Group(
        Block(length, height, .9f).Tapered(.68f, .86f).Gradient(Azure.Darker(.2f), Glass).At(0, height / 2, 0),
        Block(.08f, height, .92f).Tapered(1, .86f).Painted(paint).At(0, height / 2, 0),
        Box(length * .74f, .08f, .84f).Painted(paint).At(0, height + .02f, 0));

    /// <summary>
    /// The bands are limits along the lathe's axis, so the painting is done before AlongX lays the
    /// body down. Trim covers -.7 to -.5 near the tail and everything from .7 to the nose at .95.
    /// </summary>
    private static Model Fuselage(Color paint, Color trim) => new(() => Group(
        Lathe(10, (.05f, -1.2f), (.16f, -.7f), (.2f, -.5f), (.31f, .1f), (.33f, .7f), (.27f, .95f))
            .PaintedFaces(Bands((paint, -.7f), (trim, -.5f), (paint, .7f), (trim, 1))).AlongX(),
        Ball(.6f, .4f, .34f).Painted(Glass).At(-.1f, .26f, 0),
        Star(.15f, .02f).Painted(trim).At(.35f, .03f, -.315f).MirroredZ(),
        Wheel(.12f, .08f, 8).At(.5f, -.46f, .24f).MirroredZ(),
        Beam(new(.5f, -.2f, .1f), new(.5f, -.46f, .2f), .04f).Painted(Steel).MirroredZ()), Material.Glossy);

    /// <summary>
    /// The red tips overlap the wing by .04 and add .16 at each end, so a span of 2.4 comes to 2.72
    /// overall.
    /// </summary>
    private static Shape Wing(float span, Color paint) =>
        Box(.62f, .09f, span, .04f).Painted(paint) + Box(.5f, .08f, .2f).Painted(Red).At(0, 0, span / 2 + .06f).MirroredZ();

    private static Model Tail(Color paint) => new(() =>
        (Extrusion(.06f, (-1.25f, 0), (-.75f, .08f), (-1.08f, .56f), (-1.3f, .56f)) + Box(.34f, .05f, 1).At(-1.05f, .04f, 0))
            .Painted(paint));
}

/// <summary>A plane in the parts that it breaks into.</summary>
public sealed record Airframe(Model Fuselage, Model Wings, Model Tail);
