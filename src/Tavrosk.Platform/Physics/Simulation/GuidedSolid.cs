using Jitter2.Dynamics;

namespace Tavrosk.Platform;

/// <summary>A solid that goes where its transform goes. It is static until that first glides somewhere.</summary>
internal sealed class GuidedSolid : Solid
{
    private Pose lastFrame, thisFrame, lastGoal;
    private int version;

    /// <param name="collider">None for the mere pivot of a hinge.</param>
    public GuidedSolid(Jitter2.World world, Transform transform, Collider? collider) : base(world, transform)
    {
        Rigid.MotionType = MotionType.Static;
        Pose = lastFrame = thisFrame = lastGoal = Pose.Of(transform);
        version = transform.Version;
        if (collider is not null)
            AddShape(collider, Vector3.Zero);
    }

    public bool HasMoved => Rigid.MotionType == MotionType.Kinematic;

    public override void ReadTransform()
    {
        lastFrame = thisFrame;
        if (version == Transform.Version)
            return;
        version = Transform.Version;
        thisFrame = Pose.Of(Transform);
        if (thisFrame.IsLeapFrom(lastFrame))
            Pose = lastFrame = lastGoal = thisFrame;
        else if (thisFrame != lastFrame && !HasMoved)
            Rigid.MotionType = MotionType.Kinematic;
    }

    /// <summary>
    /// Sets the velocities that bring it to where the transform was at the moment of this step. Movers advance per frame and
    /// steps do not keep pace with frames, so heading for the latest pose would jerk at every fifth step.
    /// </summary>
    public void Steer(float shareOfFrame, float step)
    {
        var goal = Pose.Lerp(lastFrame, thisFrame, shareOfFrame);
        var isStill = goal == lastGoal;
        Rigid.Velocity = isStill ? Vector3.Zero : (goal.Position - Pose.Position) / step;
        Rigid.AngularVelocity = isStill ? Vector3.Zero : Pose.TurnTo(goal) / step;
        lastGoal = goal;
    }
}
