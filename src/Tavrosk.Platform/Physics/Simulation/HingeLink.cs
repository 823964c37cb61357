using Jitter2.Dynamics.Constraints;

namespace Tavrosk.Platform;

/// <summary>A hinge as the simulation holds it. It is made anew when either of its ends changes.</summary>
internal sealed class HingeLink : IDisposable
{
    private readonly PhysicsWorld world;
    private readonly DynamicSolid swinging;
    private readonly Solid? pivot;
    private readonly Body? connected;
    private readonly HingeJoint joint;
    private readonly int builds;

    public HingeLink(PhysicsWorld world, Hinge hinge, DynamicSolid swinging)
    {
        this.world = world;
        this.swinging = swinging;
        builds = swinging.Builds;
        swinging.HingedTo = connected = hinge.ConnectedBody;
        if (connected.Exists())
            pivot = connected.IsDynamic ? world.SolidOf(connected) : world.Guide(connected.Transform, null);

        var simulation = swinging.Rigid.World;
        var (anchor, axis) = (hinge.Transform.Position, hinge.Transform.Right);
        var mount = pivot?.Rigid ?? simulation.NullBody;
        joint = new HingeJoint(simulation, mount, swinging.Rigid, anchor, axis, AngularLimit.Full, JointDrive.None);

        // The give of a joint is per unit of force, so a board of many tonnes would drag its hinge out of the bar.
        joint.BallSocket.Softness /= swinging.Rigid.Mass;
        joint.HingeAngle.Softness /= swinging.Rigid.Mass;
    }

    public bool Suits(Hinge hinge, DynamicSolid? solid) =>
        solid == swinging && builds == swinging.Builds && hinge.ConnectedBody == connected
            && pivot is not { Rigid.IsValid: false };

    public void Dispose()
    {
        swinging.HingedTo = null;
        if (swinging.Rigid.IsValid && pivot is not { Rigid.IsValid: false })
            joint.Remove();
        if (pivot is GuidedSolid guided)
            world.Release(guided);
    }
}
