using Jitter2.LinearMath;

namespace Tavrosk.Platform;

/// <summary>
/// The solid of a dynamic body: the simulation moves it, and its transform shows it between the last two steps.
/// </summary>
internal sealed class DynamicSolid : Solid
{
    /// <summary>Slow enough that a tall thing which has only begun to lean does not fall asleep.</summary>
    private const float RestingSpeed = 0.08f;

    private static readonly TimeSpan RestBeforeSleep = TimeSpan.FromSeconds(0.5);

    /// <summary>
    /// The room that the colliders take, in the transform's unscaled space. The mass is spread evenly through it.
    /// </summary>
    private Bounds extent = Bounds.Around(Vector3.Zero, Vector3.One);

    private Pose beforeStep, shown, shownLocally;
    private int version;

    public DynamicSolid(Jitter2.World world, Body body) : base(world, body.Transform)
    {
        Body = body;
        Rigid.DeactivationThreshold = (RestingSpeed, RestingSpeed);
        Rigid.DeactivationTime = RestBeforeSleep;
        Teleport();
    }

    public Body Body { get; }

    /// <summary>The body that this one hangs from, and does not collide with.</summary>
    public Body? HingedTo { get; set; }

    /// <summary>What it has been given of the motion of the platform that it rides on.</summary>
    public (Vector3 Velocity, Vector3 Spin, long Step) Carried { get; set; }

    /// <summary>Counts its changes of shape, each of which moves the centre that a hinge is measured from.</summary>
    public int Builds { get; private set; }

    public Bounds Bounds => extent.Transformed(Matrix4x4.Place(Transform.Position, Transform.Rotation, Vector3.One));

    /// <summary>Takes the body's settings and, if they have changed, its colliders.</summary>
    public void Build()
    {
        var colliders = Body.Owner.GetAllInChildren<Collider>()
            .FindAll(collider => collider is { IsLive: true, IsTrigger: false } && collider.Body == Body);
        if (colliders.Count != Rigid.Shapes.Count || colliders.Exists(collider => collider.Shape?.Solid != this))
            Reshape(colliders);

        var squares = Vector3.Max(extent.Size * extent.Size, new Vector3(0.01f));
        var inertia = (new Vector3(Vector3.Sum(squares)) - squares) * Body.Mass / 12;
        Rigid.SetMassInertia(JSymmetricMatrix.CreateScale(inertia.X, inertia.Y, inertia.Z), Body.Mass);
        Rigid.AffectedByGravity = Body.UsesGravity;
        Rigid.Damping = (Maths.Clamp01(Body.Drag * Time.PhysicsStep), Maths.Clamp01(Body.AngularDrag * Time.PhysicsStep));
        Rigid.SetActivationState(true);
    }

    public override void ReadTransform()
    {
        if (version != Transform.Version && (LocalPose != shownLocally || Pose.Of(Transform).IsLeapFrom(shown)))
            Teleport();
    }

    public void BeginStep() => beforeStep = Pose;

    public void WriteTransform(float blend)
    {
        var pose = Pose.Lerp(beforeStep, Pose, blend).Shifted(-extent.Centre);
        if (pose == shown && version == Transform.Version)
            return;
        (Transform.Position, Transform.Rotation) = pose;
        Remember(pose);
    }

    private Pose LocalPose => new(Transform.LocalPosition, Transform.LocalRotation);

    private void Reshape(List<Collider> colliders)
    {
        ClearShapes();
        if (colliders.Count > 0)
        {
            extent = colliders.Aggregate(Bounds.Empty, (all, collider) =>
                all.Including(new Hull(collider, ColliderShape.Placement(collider, Transform)).Bounds));
        }
        Teleport();
        colliders.ForEach(collider => AddShape(collider, extent.Centre));
        Builds++;
    }

    private void Teleport()
    {
        Remember(Pose.Of(Transform));
        Pose = beforeStep = shown.Shifted(extent.Centre);
    }

    private void Remember(Pose pose) => (shown, shownLocally, version) = (pose, LocalPose, Transform.Version);
}
