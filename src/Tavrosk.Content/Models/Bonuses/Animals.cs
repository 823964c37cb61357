/*
 * Models six running animals from painted shapes and lays out the trail they run on. Each
 * Quadruped gets a body size, a coat, a speed and two callbacks, one for the marks on its body and
 * one for its head, which draw on the small shape helpers below. All wraps their Build in named
 * templates, and AddTrail hands those to a new AnimalController between two marks. In the shapes
 * +z leads to the head, and paired parts are set on +x and then mirrored.
 */
using static Tavrosk.Content.Models.Details;
using static Tavrosk.Content.Models.Palette;
using static Tavrosk.Platform.Shapes;

namespace Tavrosk.Content.Models;

/// <summary>The six animals that can run across the range. The rules know each by its template's name.</summary>
public static class Animals
{
    /// <summary>
    /// Static fields are set in the order they are written, so these coats must stay above the
    /// animals that take them; one declared lower would still be the default colour when passed.
    /// </summary>
    private static readonly Color Bruin = Color.Hex(0x8A5530), Fawn = Color.Hex(0xD98B3F), Dun = Color.Hex(0xC4A57A);
    private static readonly Color Bristle = Color.Hex(0x6B4F45), Grey = Color.Hex(0x8794A8);

    /// <summary>
    /// The patches are made just larger than the body so that they show through it: at .82 and .815
    /// wide against .8, they stand out by .01 and .0075 on each flank.
    /// </summary>
    private static readonly Quadruped Cattle = new(new(.8f, .8f, 1.5f), Chalk, (.45f, .17f, Ink), speed: 2,
        marks: () => Group(
            Box(.82f, .5f, .46f, .12f).Painted(Ink).At(0, .1f, .24f),
            Cylinder(.17f, .815f, 7).Painted(Ink).AlongX().At(0, -.02f, -.32f),
            Ball(.5f, .3f, .5f).Painted(Ink).At(.06f, .3f, -.2f),
            Ball(.32f, .24f, .34f).Painted(Pink).At(0, -.42f, -.15f),
            Tail(.03f, .025f, Chalk, new(0, .3f, -.72f), new(0, .22f, -.92f), new(0, -.05f, -1)),
            Ball(.12f, .22f, .12f, 6).Painted(Ink).At(0, -.1f, -1.01f)),
        head: () => Cone(.09f, .14f, 6, top: .04f).Painted(Gold).At(0, -.2f, .25f) + Group(
            Skull(.52f, Chalk, muzzle: new(.46f, .28f, .26f), Pink, nose: Crimson),
            Ball(.24f, .13f, .07f, 6).Painted(Ink).At(.34f, .1f, -.1f).MirroredX(),
            Horns(.055f, Straw, new(.16f, .22f, -.04f), new(.3f, .32f, -.04f), new(.3f, .5f, .04f))).At(0, .18f, .34f));

    /// <summary>
    /// The first ball is a shoulder hump: its top is at .26 + .3 = .56, above the body's .425,
    /// while its width of .84 keeps it inside the flanks.
    /// </summary>
    private static readonly Quadruped Bear = new(new(.9f, .85f, 1.4f), Bruin, (.34f, .25f, Walnut), speed: 1.8f,
        marks: () =>
            Ball(.84f, .6f, .8f, 10).Painted(Bruin).At(0, .26f, .24f) + Sphere(.11f, 6).Painted(Bruin).At(0, .15f, -.74f),
        head: () => Group(
            Skull(.58f, Bruin, muzzle: new(.28f, .24f, .26f), Sand, nose: Ink),
            (Ball(.22f, .22f, .14f).Painted(Bruin) + Ball(.12f, .12f, .06f, 6).Painted(Sand).At(0, 0, .06f)).At(.23f, .31f, -.06f)
                .MirroredX()).At(0, .06f, .36f));

    /// <summary>
    /// The two short pairs of horns are tines, and they start on the path of the long pair: (.25,
    /// .47, -.22) is exactly halfway along its second stretch. Move the long path and the tines
    /// must follow, or they float beside it.
    /// </summary>
    private static readonly Quadruped Deer = new(new(.5f, .52f, 1.1f), Fawn, (.68f, .09f, Ink), speed: 3.2f,
        marks: () => Group(
            Belly(.44f, .9f, -.16f, Cream),
            Many(5, i => Ball(.04f, .075f, .075f, 6).Painted(Cream).At(.245f, .02f + .08f * (i % 2), .14f * i - .34f))
                .MirroredX(),
            Ball(.14f, .28f, .12f, 6).Painted(Chalk).Turned(-35, 0, 0).At(0, .24f, -.58f)),
        head: () => Neck(.16f, Fawn, new(0, .5f, .2f)) + Group(
            Skull(.32f, Fawn, muzzle: new(.17f, .15f, .22f), Cream, nose: Ink),
            Ball(.26f, .12f, .05f, 6).Painted(Fawn).Turned(0, 0, 25).At(.24f, .13f, -.09f).MirroredX(),
            Horns(.04f, Cream, new(.08f, .12f, -.04f), new(.2f, .38f, -.14f), new(.3f, .56f, -.3f), new(.26f, .8f, -.3f)),
            Horns(.03f, Cream, new(.15f, .28f, -.1f), new(.16f, .38f, .08f), new(.16f, .5f, .14f)),
            Horns(.03f, Cream, new(.25f, .47f, -.22f), new(.3f, .58f, -.08f), new(.3f, .72f, -.04f))).At(0, .55f, .27f));

    /// <summary>
    /// The order of the horns' turns matters: the bow is first turned into the fore-and-aft plane,
    /// then tilted and splayed, and only then moved aside and mirrored, so that both lean
    /// symmetrically.
    /// </summary>
    private static readonly Quadruped Ibex = new(new(.56f, .58f, 1.05f), Dun, (.5f, .11f, Walnut), speed: 2.8f,
        marks: () => Belly(.5f, .85f, -.18f, Chalk) + Tail(.06f, .02f, Walnut, new(0, .18f, -.48f), new(0, .36f, -.66f)),
        head: () => Neck(.19f, Dun, new(0, .32f, .2f)) + Group(
            Skull(.35f, Dun, muzzle: new(.21f, .18f, .2f), Chalk, nose: Ink),
            Ball(.2f, .09f, .05f, 6).Painted(Dun).At(.24f, .08f, -.1f).MirroredX(),
            Cone(.07f, .22f, 5).Painted(Walnut).Turned(180, 0, 0).At(0, -.26f, .2f),
            Tube(.075f, .02f, 6, Bow(.36f, 0, 165, 7)).Painted(Walnut).Turned(0, -90, 0).At(0, .12f, -.36f).Turned(0, -12, -10)
                .At(.08f, 0, 0).MirroredX()).At(0, .38f, .28f));

    /// <summary>
    /// The pink disc reaches z .57 and hides the skull's own nose, which ends at about .55; the
    /// nostrils sit at .565 to break its surface. A longer muzzle needs all three moved. The
    /// bristles grow taller towards the head.
    /// </summary>
    private static readonly Quadruped Boar = new(new(.66f, .68f, 1.15f), Bristle, (.24f, .13f, Ink), speed: 3.4f,
        marks: () => Many(7, i => Cone(.1f, .16f + .025f * i, 4).Painted(Rubber).Turned(-25, 0, 0).At(0, .39f, .13f * i - .36f))
            + Tail(.025f, .02f, Pink, new(0, .15f, -.55f), new(0, .2f, -.72f), new(0, .32f, -.72f), new(0, .3f, -.62f)),
        head: () => Group(
            Skull(.5f, Bristle, muzzle: new(.27f, .24f, .32f), Bristle.Lighter(.15f), nose: Bristle),
            Cylinder(.14f, .06f, 8).Painted(Pink).AlongZ().At(0, -.1f, .54f),
            Dots(.03f, .11f).At(0, -.1f, .565f),
            Ears(.11f, .24f, Rubber).At(0, .31f, -.08f),
            Horns(.045f, Chalk, new(.12f, -.18f, .36f), new(.23f, -.12f, .44f), new(.24f, .1f, .48f))).At(0, -.08f, .28f));

    private static readonly Quadruped Wolf = new(new(.46f, .48f, 1.15f), Grey, (.46f, .11f, Chalk), speed: 3.8f,
        marks: () => Group(
            Belly(.4f, .8f, -.15f, Chalk),
            Ball(.6f, .66f, .55f).Flat().Gradient(Chalk, DarkSteel).At(0, .03f, .36f),
            Lathe(6, (.05f, 0), (.14f, .25f), (.12f, .48f), (0, .72f)).PaintedFaces(Bands((Grey, .48f), (Chalk, 1)))
                .Turned(-75, 0, 0).At(0, .1f, -.52f)),
        head: () => Group(
            Skull(.38f, Grey, muzzle: new(.19f, .15f, .32f), Chalk, nose: Ink),
            Block(.12f, .04f, .2f).Painted(Red).Turned(20, 0, 0).At(0, -.18f, .3f),
            Ears(.085f, .24f, DarkSteel).At(0, .27f, -.06f)).At(0, .2f, .3f));

    /// <summary>
    /// Must stay below the animals, since it reads them while the class is being set up. The boar
    /// goes by "Wild", not by its field's name.
    /// </summary>
    public static IReadOnlyList<Template> All { get; } =
    [
        new("Cattle", Cattle.Build), new("Bear", Bear.Build), new("Deer", Deer.Build),
        new("Ibex", Ibex.Build), new("Wild", Boar.Build), new("Wolf", Wolf.Build),
    ];

    /// <summary>Adds a spawner, with the marks between which its animals run.</summary>
    public static AnimalController AddTrail(this SceneObject ground, Vector3 from, Vector3 to)
    {
        // The start mark is turned towards the goal, so the two points must differ to give a
        // direction.
        ground.AddChild(AnimalController.SiteName).At(from).Transform.LocalRotation = Quaternion.Facing(to - from);
        ground.AddChild(AnimalController.GoalName).At(to);
        // The spread gives each controller a collection of its own, though the templates in it are
        // shared.
        return ground.AddChild(AnimalController.HerdName).Add(new AnimalController { AnimalPrefeb = [.. All] });
    }

    /// <summary>With eyes on its front corners, where they show from the side too.</summary>
    private static Shape Skull(float side, Color coat, Vector3 muzzle, Color lips, Color nose) => Group(
        Box(side, side, side, side * .2f).Painted(coat),
        Box(muzzle.X, muzzle.Y, muzzle.Z, muzzle.Y * .2f).Painted(lips).At(0, -side * .2f, side / 2 + muzzle.Z * .35f),
        Ball(muzzle.X * .5f, .08f, .08f, 6).Painted(nose).At(0, muzzle.Y * .3f - side * .2f, side / 2 + muzzle.Z * .82f),
        (Sphere(side * .16f, 8).Painted(Chalk) + Sphere(side * .1f, 6).Painted(Ink).At(side * .07f, 0, side * .06f))
            .At(side * .38f, side * .16f, side * .36f).MirroredX());

    /// <summary>
    /// The tube starts a little below and behind the origin, and its top should lie inside the
    /// skull, which hides the open join.
    /// </summary>
    private static Shape Neck(float radius, Color coat, Vector3 top) =>
        Tube(radius, radius * .7f, 8, [new(0, -.1f, -.05f), top]).Painted(coat);

    /// <summary>
    /// Keep it narrower than the body, so that it shows only underneath: the deer's reaches down to
    /// -.33, past the body's -.26.
    /// </summary>
    private static Shape Belly(float width, float length, float y, Color color) =>
        Ball(width, .34f, length).Painted(color).At(0, y, 0);

    /// <summary>
    /// Leans outward before it is moved aside and mirrored, so the other ear leans the opposite
    /// way.
    /// </summary>
    private static Shape Ears(float radius, float height, Color color) =>
        Cone(radius, height, 4).Painted(color).Turned(0, 0, -12).At(radius * 1.5f, 0, 0).MirroredX();

    /// <summary>
    /// The path is that of the +x horn, from root to tip, thinning to .3 of its radius. It serves
    /// for antlers and tusks too.
    /// </summary>
    private static Shape Horns(float radius, Color color, params Vector3[] path) =>
        Tube(radius, radius * .3f, 5, path).Painted(color).MirroredX();

    private static Shape Tail(float root, float tip, Color color, params Vector3[] path) =>
        Tube(root, tip, 5, path).Painted(color);
}
