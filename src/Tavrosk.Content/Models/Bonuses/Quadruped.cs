using static Tavrosk.Platform.Shapes;

namespace Tavrosk.Content.Models;

/// <summary>An animal that heads for +z: a trunk on four legs and a head, which stands, gallops and keels over.</summary>
internal sealed class Quadruped
{
    private const float FallSeconds = 0.9f;

    private static readonly Curve Roll = new((0, 0), (.2f, 10), (.6f, 98), (.75f, 84), (FallSeconds, 90));
    private static readonly Curve Leap =
        new((0, 0), (.25f, .45f), (.6f, 0), (.75f, .08f), (FallSeconds, 0)) { Ease = Ease.InOutSine };

    private readonly Vector3 size;
    private readonly float legLength, speed;
    private readonly Model trunk, head, leg;

    /// <param name="size">The trunk's.</param>
    /// <param name="marks">What the trunk has besides its coat, about its middle.</param>
    /// <param name="head">With its neck, which is rooted at the origin.</param>
    public Quadruped(
        Vector3 size, Color coat, (float Length, float Width, Color Foot) legs, float speed, Func<Shape> marks, Func<Shape> head)
    {
        (this.size, legLength, this.speed, this.head) = (size, legs.Length, speed, new Model(head));
        trunk = new Model(() => Box(size.X, size.Y, size.Z, size.X * .24f).Painted(coat) + marks());
        leg = new Model(() =>
            Box(legs.Width, Hip, legs.Width, legs.Width * .2f).Tapered(1.4f, 1.7f).Painted(coat.Darker(.08f))
                .At(0, .02f - Hip / 2, 0)
            + Box(legs.Width * 1.15f, .13f, legs.Width * 1.35f, .03f).Painted(legs.Foot).At(0, .065f - Hip, .015f));
    }

    /// <summary>The height of the joints, a little way up inside the trunk.</summary>
    private float Hip => legLength + size.Y * .25f;

    private float Middle => legLength + size.Y / 2;

    public void Build(SceneObject animal)
    {
        var body = animal.AddChild("Body", trunk).With(new BoxCollider(size)).OnLayer(Layers.Target);
        var neck = body.AddChild("Head", head).At(0, size.Y * .15f, size.Z * .4f);
        SceneObject[] legs = [Leg(-1, 1), Leg(1, 1), Leg(-1, -1), Leg(1, -1)];
        var agent = animal.With(new DieBoolController()).Add<NavigationAgent>();
        var stride = .3f + .35f * legLength;

        body.Add(new Animator(
            new AnimationState("idle", 3).Looping().When(AnimalController.RunFlag, true, "run")
                .Moves(time => Pose(MathF.Tau * time / 3, vigour: .04f)),
            new AnimationState("run", stride).Looping().When(AnimalController.RunFlag, false, "idle")
                .Moves(time => Pose(MathF.Tau * time / stride, vigour: 1)),
            new AnimationState(DieBoolController.DieState, FallSeconds).Moves(Fall)));

        SceneObject Leg(int side, int end) =>
            body.AddChild("Leg", leg).At(side * size.X * .27f, Hip - Middle, end * size.Z * .32f);

        // In a gallop the hind pair swings against the fore pair, and the right of each follows the left a little later.
        void Pose(float phase, float vigour)
        {
            agent.Speed = speed;
            body.At(0, Middle + .07f * vigour * (1 + MathF.Sin(phase)), 0).Turned(-6 * vigour * MathF.Cos(phase), 0, 0);
            neck.Turned(7 * MathF.Cos(phase), 0, 0);
            for (var i = 0; i < legs.Length; i++)
                legs[i].Turned((i < 2 ? -42 : 42) * vigour * MathF.Sin(phase + .7f * (i % 2)), 0, 0);
        }

        void Fall(float time)
        {
            var (roll, progress) = (Roll.At(time), time / FallSeconds);
            agent.Speed = speed * (1 - progress);
            body.At(0, Maths.Lerp(Middle, size.X / 2, roll / 90) + Leap.At(time), 0).Turned(0, 0, roll);
            neck.Turned(-25 * progress, 0, 0);
            for (var i = 0; i < legs.Length; i++)
                legs[i].Turned((i < 2 ? -1 : 1) * (12 + 22 * (i % 2)) * progress, 0, 0);
        }
    }
}
