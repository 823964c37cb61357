/*
 * Builds the three things that fly out of targets: a bat, a winged letter and a balloon. Register
 * hands their templates to the catalogue, and each template's method then dresses the SceneObject
 * it receives with models, movers, colliders and a controller. The models are static and shared by
 * all instances, while movers, colliders and animators are made anew per object. Shootable marks
 * what can be hit, and AddWings hangs a mirrored pair of wings on a body and flaps them.
 */
using static Tavrosk.Content.Models.Details;
using static Tavrosk.Content.Models.Palette;
using static Tavrosk.Platform.Shapes;

namespace Tavrosk.Content.Models;

/// <summary>What flies out of a pumpkin, a mailbox and a recycling bin. Placed unturned, they face +z.</summary>
public static class Flyers
{
    private static readonly Color Dusk = Color.Hex(0x5B3C9E);

    /// <summary>
    /// Modelled with its face towards -z, as Eyes and the other flat details are, so the closing
    /// half turn makes it look along +z.
    /// </summary>
    private static readonly Model BatBody = new(() => Group(
        Ball(.15f, .17f, .17f).Painted(Dusk).At(0, -.05f, .03f),
        Ball(.2f, .17f, .17f, 10).Painted(Dusk).At(0, .06f, -.03f),
        (Cone(.045f, .12f, 4).Painted(Dusk) + Cone(.025f, .08f, 4).Painted(Pink).At(0, -.005f, -.02f))
            .Turned(0, 0, -18).At(.065f, .17f, -.03f).MirroredX(),
        Eyes(.036f, .085f).At(0, .08f, -.095f),
        Cone(.012f, .04f, 4).Painted(Chalk).Turned(180, 0, 0).At(.025f, .012f, -.108f).MirroredX(),
        Block(.025f, .05f, .025f).Painted(Orange).At(.035f, -.145f, .05f).MirroredX()).Turned(0, 180, 0));

    private static readonly Model[] BatWings = Pair(() => (
        Extrusion(.012f, (0, -.08f), (.07f, -.04f), (.13f, -.09f), (.18f, -.02f), (.25f, -.06f), (.27f, .01f), (.34f, 0),
            (.16f, .13f), (0, .04f)).Painted(Violet)
        + Tube(.013f, .007f, 4, [new(0, .04f, 0), new(.16f, .13f, 0), new(.34f, 0, 0)]).Painted(Dusk)).Turned(35, 0, 0));

    private static readonly Model Letter = new(() => Group(
        Box(.8f, .52f, .06f, .02f).Painted(Cream),
        Many(8, i => Spot(.06f, .035f).Painted(i % 2 == 0 ? Red : Blue).At(.095f * i - .333f, -.215f, -.033f)),
        Extrusion(.012f, (-.39f, .25f), (0, -.07f), (.39f, .25f)).Painted(Sand).At(0, 0, -.034f),
        Cylinder(.085f, .03f, 10).Painted(Red).AlongZ().At(0, -.03f, -.05f),
        Star(.055f, .01f).Painted(Gold).At(0, -.03f, -.068f)).Turned(0, 180, 0));

    /// <summary>
    /// Three feathers fan out from one root. Each is .09 shorter than the last and its middle lies
    /// .045 nearer, so the inner ends all stay at x = -.01 (.22 - .23, then .175 - .185). Turning
    /// comes after moving, which swings them about the shoulder to 35, 9 and -17 degrees.
    /// </summary>
    private static readonly Model[] LetterWings = Pair(() => Many(3, i =>
        Ball(.46f - .09f * i, .13f, .04f).Painted(Chalk).At(.22f - .045f * i, 0, 0).Turned(0, 0, 35 - 26 * i)));

    private static readonly Model[] Balloons = [Balloon(Red, Chalk), Balloon(Yellow, Blue)];

    /// <summary>
    /// Balloon names two methods here; the template takes the one that accepts a SceneObject, not
    /// the one that returns a Model.
    /// </summary>
    public static IReadOnlyList<Template> All { get; } = [new("Bat", Bat), new("信封", Envelope), new("气球", Balloon)];

    public static void Register(ResourceCatalog catalog) => catalog.AddTemplates(TargetManager.ModelFolder, All);

    private static void Bat(SceneObject bat)
    {
        // The rules fix the circle's radius in the bat's own space, so this scale decides how wide it flies.
        var body = bat.Scaled(2.2f).With(Wave(eAxis.y, speed: 16, reach: .5f)).AddChild("Body", BatBody)
            .With(Wave(eAxis.x, speed: 42)).With(Wave(eAxis.z, speed: 42));
        Shootable(body, new SphereCollider(.2f));
        AddWings(body, BatWings, shoulder: .06f, beat: .28f, degrees: 40);
        // The centre hangs on the bat and not on its body, so the body's own two waves do not
        // shake it.
        var centre = bat.AddChild("Centre");
        bat.Add(new BatController { durationTime = 2, trans_Bat = body.Transform, trans_target = centre.Transform });
    }

    private static void Envelope(SceneObject envelope)
    {
        Shootable(envelope.Showing(Letter), new BoxCollider(Letter.Bounds));
        AddWings(envelope, LetterWings, shoulder: .38f, beat: .4f, degrees: 24);
        envelope.Add(new EnvelopeController { polemoveY = envelope.Add(new PoleMove { axis = eAxis.y, isSwing = false }) });
    }

    private static void Balloon(SceneObject balloon)
    {
        // Both colours become children of the same balloon, each with its own wave and collider,
        // while the mover and controller on the parent act on the two together.
        foreach (var model in Balloons)
            Shootable(balloon.AddChild("Variant", model).With(Wave(eAxis.x, speed: 24, reach: .3f)), new SphereCollider(.42f));
        balloon.With(new PoleMove { axis = eAxis.y, isSwing = false, speed = .8f }).Add<BalloonController>();
    }

    private static Model Balloon(Color skin, Color star) => new(() => Group(
        Lathe(14, (.03f, -.52f), (.2f, -.38f), (.36f, -.14f), (.41f, .08f), (.35f, .29f), (.2f, .43f), (0, .47f)).Painted(skin),
        Star(.17f, .08f).Painted(star).At(0, .06f, .385f).MirroredZ(),
        Cone(.07f, .09f, 6, top: .02f).Painted(skin.Darker(.2f)).At(0, -.55f, 0),
        Tube(.012f, [new(0, -.58f, 0), new(.06f, -.75f, 0), new(-.05f, -.95f, 0), new(.03f, -1.15f, 0)]).Painted(Chalk)),
        Material.Glossy);

    /// <summary>It sets off at once, as a car does: random start delays would take the bat's two waves out of step.</summary>
    private static PoleMove Wave(eAxis axis, float speed, float reach = 0) =>
        new() { axis = axis, speed = speed, maxOffset = reach, isSwing = false, isSmoothness = true, etype = EMoveType.Car };

    private static void Shootable(SceneObject part, Collider collider) =>
        part.Tagged(Tags.EasterEggs).OnLayer(Layers.Target).Add(collider);

    /// <summary>
    /// The left wing is the right one mirrored in x, so a wing must be described with its root at
    /// the origin and its tip towards +x.
    /// </summary>
    private static Model[] Pair(Func<Shape> rightWing) => [new(rightWing), new(() => rightWing().Scaled(-1, 1, 1))];

    private static void AddWings(SceneObject body, Model[] wings, float shoulder, float beat, float degrees)
    {
        var right = body.AddChild("RightWing", wings[0]).At(shoulder, 0, 0);
        var left = body.AddChild("LeftWing", wings[1]).At(-shoulder, 0, 0);
        body.Add(new Animator(new AnimationState("flap", beat).Looping().Moves(time =>
        {
            // One full sine per beat begins and ends at zero, so the loop has no jump. For the
            // bat, lift peaks at 40 degrees after .07 s, a quarter of .28. The left wing is
            // mirrored, so it needs the opposite sign for both tips to rise together.
            var lift = degrees * MathF.Sin(MathF.Tau * time / beat);
            right.Turned(0, 0, lift);
            left.Turned(0, 0, -lift);
        })));
    }
}
