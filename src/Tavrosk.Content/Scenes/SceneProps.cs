/*
 * Assembles small self-moving props as templates, from models declared above them. A template's
 * callback shows the fixed body on the node it is given and hangs the moving part on a child, so
 * that the motion component there leaves the body still. In these chains AddChild returns the
 * child, With returns the node and Add returns the component, so the order of calls decides what a
 * later call acts on. The car and the slingshot also wire their parts into a controlling script by
 * reference.
 */
using Tavrosk.Content.Levels;
using Tavrosk.Content.Models;
using static Tavrosk.Content.Models.Details;
using static Tavrosk.Content.Models.Palette;
using static Tavrosk.Platform.Shapes;

namespace Tavrosk.Content.Scenes;

/// <summary>Decorations that move by themselves, for any scene or layout. Each stands on its origin and faces +z.</summary>
public static class SceneProps
{
    /// <summary>
    /// The colour limits are the heights of the lathe's own rings, so each change of colour falls
    /// on an edge between facets. Change the two lists together. The gallery's top at 2.07 and the
    /// roof's foot at 2.43 leave the room for the lamp, which hangs midway at 2.25.
    /// </summary>
    private static readonly Model Tower = new(() => Group(
        Cylinder(.6f, .2f, 8).Painted(Stone).At(0, .1f, 0),
        Lathe(12, (.48f, .2f), (.43f, .65f), (.38f, 1.1f), (.33f, 1.55f), (.28f, 2))
            .PaintedFaces(Bands((Chalk, .65f), (Red, 1.1f), (Chalk, 1.55f), (Red, 2))),
        Box(.2f, .34f, .1f).Painted(Navy).At(0, .38f, .43f),
        Cylinder(.44f, .08f, 12).Painted(DarkSteel).At(0, 2.03f, 0),
        Block(.04f, .4f, .04f).Painted(DarkSteel).At(.2f, 2.25f, .2f).Ring(4),
        Cone(.42f, .3f, 12).Painted(Red).At(0, 2.58f, 0)));

    /// <summary>
    /// The narrow end lies at the origin, and the mirrored copy points the other way, so a turn
    /// about the node's y axis sweeps two beams round.
    /// </summary>
    private static readonly Model Lamp = new(() =>
        Cone(.03f, .3f, 8, top: .16f).Painted(Yellow).AlongZ().At(0, 0, .15f).MirroredZ(), Material.Glowing);

    private static readonly Model Plinth = new(() =>
        Lathe(10, (.5f, 0), (.5f, .14f), (.3f, .24f), (.24f, .8f), (.4f, .9f), (.4f, 1), (0, 1)).Painted(Concrete));

    /// <summary>
    /// The origin is the foot of the pin, so a child at y = 1 stands on top of the plinth.
    /// </summary>
    private static readonly Model GoldStar = new(() =>
        Star(.55f, .16f).Painted(Gold).At(0, .68f, 0) + Cylinder(.04f, .5f, 6).Painted(Brass).At(0, .25f, 0), Material.Glossy);

    private static readonly Model Mast = new(() => Group(
        Beam(new(.35f, 0, .35f), new(.04f, 2, .04f), .07f).Painted(Oak).Ring(4),
        Frame(.46f, .46f, .06f, .06f).Painted(Walnut).AlongZ().At(0, .9f, 0),
        Ball(.3f, .3f, .9f).Painted(Teal).At(0, 2.1f, 0),
        Block(.04f, .45f, .35f).Tapered(1, .5f).Painted(Yellow).At(0, 2.3f, -.45f)));

    private static readonly Model Airscrew = new(() => Vehicles.Propeller.ToShape().Turned(0, -90, 0).Scaled(1.3f));

    /// <summary>
    /// The disc is centred 0.4 away from the origin, which is the pivot. A second paddle turned by
    /// 180 degrees therefore lands on the opposite side of the post.
    /// </summary>
    private static readonly Model Paddle = new(() =>
        Rings(.32f, .06f, [Red, Chalk, Red]).At(.4f, 0, 0) + Cylinder(.03f, .2f, 6).Painted(Steel).AlongX().At(.05f, 0, 0));

    /// <summary>
    /// The post hangs from its origin, from -0.75 to 0.05, so paddles added at the origin sit near
    /// its top.
    /// </summary>
    private static readonly Model PaddlePost = new(() => Block(.1f, .8f, .1f).Painted(DarkSteel).At(0, -.35f, 0));

    /// <summary>
    /// The prongs end at x = 0.52 either side, with red caps at 0.51 and y = 2. Slingshot fastens
    /// its bands at those same numbers.
    /// </summary>
    private static readonly Model Fork = new(() => Group(
        Cylinder(.4f, .14f, 8).Painted(Stone).At(0, .07f, 0),
        Cylinder(.11f, 1.1f, 8).Painted(Oak).At(0, .6f, 0),
        Tube(.1f, .07f, 8, [new(0, 1.05f, 0), new(.42f, 1.4f, 0), new(.52f, 2.1f, 0)]).Painted(Oak).MirroredX(),
        Cylinder(.1f, .1f, 8).Painted(Red).At(.51f, 2, 0).MirroredX()));

    /// <summary>One unit long, from the origin along z.</summary>
    private static readonly Model Band = new(() => Block(.04f, .06f, 1).Painted(Red).At(0, 0, .5f));

    /// <summary>
    /// The last limit of 1 lies well beyond the radius of 0.18, so the upper cap is sure to be
    /// covered. HomingSphere's collider repeats that radius.
    /// </summary>
    private static readonly Model Pellet = new(() =>
        Sphere(.18f, 12).PaintedFaces(Bands((Blue, -.05f), (Chalk, .05f), (Blue, 1))), Material.Glossy);

    public static Template Beacon { get; } = new("Beacon", beacon =>
        beacon.Showing(Tower).AddChild("Lamp", Lamp).At(0, 2.25f, 0).Add<Lighthouse>());

    public static Template TurningStar { get; } = new("TurningStar", stand =>
        stand.Showing(Plinth).AddChild("Star", GoldStar).At(0, 1, 0).Add<Rotate>());

    public static Template WindVane { get; } = new("WindVane", vane =>
        vane.Showing(Mast).AddChild("Propeller", Airscrew).At(0, 2.1f, .46f).Add<Planeluoxuanjiang>());

    /// <summary>
    /// The car is a child of the track, so the path moves the car while the root stays where the
    /// scene put it.
    /// </summary>
    public static Template ParadeCar { get; } = new("ParadeCar", track =>
    {
        var car = track.AddChild("Car").At(-1, 0, 0);
        // Raising the body by half its height sets the wheels on the ground, given a model centred
        // on its origin.
        car.AddChild("Body", Vehicles.Saloon).At(0, Vehicles.Saloon.Size.Y / 2, 0);
        var post = car.AddChild("Post", PaddlePost).At(-.12f, 1.8f, 0);
        // The initialiser runs before the outer Add, so the path and both paddles are already
        // attached when the control joins the car.
        car.Add(new ChangedCarControl
        {
            isMoveUpDown = true,
            isRotate = true,
            dOTweenPath = car.Add(new PathFollower(3, new Vector3(1, 0, 0))),
            xuanzhuanchabazi = [Spinner(0), Spinner(180)],
        });

        Chebazixuanzhuan Spinner(float yaw) => post.AddChild("Paddle", Paddle).Turned(0, yaw, 0).Add<Chebazixuanzhuan>();
    });

    public static Template Slingshot { get; } = new("Slingshot", sling =>
    {
        var pouch = sling.Showing(Fork).AddChild("Pouch", Pellet).At(0, 2, .1f)
            .With(new PathFollower(1.2f, new Vector3(0, 1.4f, 1.2f)));
        // The pouch is passed as a node and the halves as components, so the script can follow the
        // first and pull the others towards it.
        sling.Add(new BowStringControl { obj_center = pouch, bowstringList = [Half(-.51f), Half(.51f)] });

        BowstringInfo Half(float x)
        {
            // The hinge sits at the prong. The rubber is one unit long and End marks its far tip
            // at z = 1; as children of the hinge, both follow when it is turned or stretched.
            var half = sling.AddChild("Band").At(x, 2, 0);
            return half.Add(new BowstringInfo { cube = half.AddChild("Rubber", Band), down = half.AddChild("End").At(0, 0, 1) });
        }
    });

    /// <summary>Heavy, so that its launch is a nudge and its homing does the flying.</summary>
    public static Template HomingSphere { get; } = new("HomingSphere", sphere => sphere.Showing(Pellet)
        .With(new SphereCollider(.18f)).With(new Body { Mass = 80, UsesGravity = false })
        .With(new SphereScript { speed = 7, min_distance = .1f }).Add<TimeOnPoint>());

    /// <summary>What a homing sphere makes for. Its origin is its middle, where the sphere aims.</summary>
    public static Template HomingMark { get; } = new("HomingMark", mark => mark.Solid(Boards.Ring).Tagged(Tags.Target));

    /// <summary>
    /// This has to stay below the templates: initialisers run in textual order, and a template
    /// declared later would be listed as null.
    /// </summary>
    public static IReadOnlyList<Template> All { get; } =
        [Beacon, TurningStar, WindVane, ParadeCar, Slingshot, HomingSphere, HomingMark];
}
