using Jitter2.Dynamics;

namespace Tavrosk.Platform;

/// <summary>One rigid piece of the simulation, and the transform that it stands for.</summary>
internal abstract class Solid
{
    private const float Friction = 0.6f;

    protected Solid(Jitter2.World world, Transform transform)
    {
        Transform = transform;
        Rigid = world.CreateRigidBody();
        Rigid.Tag = this;
        Rigid.Friction = Friction;
    }

    public Transform Transform { get; }
    public RigidBody Rigid { get; }

    protected Pose Pose
    {
        get => new(Rigid.Position, Rigid.Orientation);
        set => (Rigid.Position, Rigid.Orientation) = (value.Position, value.Rotation);
    }

    /// <summary>Takes in what the game has done to the transform since the last frame.</summary>
    public abstract void ReadTransform();

    /// <summary>Leaves the simulation. Whatever touched it wakes.</summary>
    public void Release()
    {
        ClearShapes();
        Rigid.World.Remove(Rigid);
    }

    protected void AddShape(Collider collider, Vector3 centre) =>
        Rigid.AddShape(collider.Shape = new ColliderShape(collider, this, centre), MassInertiaUpdateMode.Preserve);

    protected void ClearShapes()
    {
        foreach (var arbiter in Rigid.Contacts)
            (arbiter.Body1 == Rigid ? arbiter.Body2 : arbiter.Body1).SetActivationState(true);
        foreach (var shape in Rigid.Shapes)
        {
            if (shape is ColliderShape own && own.Collider.Shape == own)
                own.Collider.Shape = null;
        }
        Rigid.ClearShapes(MassInertiaUpdateMode.Preserve);
    }
}
