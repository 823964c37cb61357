using Jitter2.Dynamics;

namespace Tavrosk.Platform;

/// <summary>
/// Hands a platform's every change of speed to the stack that stands on it. Movers start, stop and turn round in an instant,
/// so friction alone would leave the stack behind.
/// </summary>
internal static class Carrying
{
    /// <summary>The upward share of a contact's direction from which one solid counts as lying on the other.</summary>
    private const float Supporting = 0.7f;

    public static void Carry(RigidBody platform, RigidBody support, long step)
    {
        foreach (var arbiter in support.Contacts)
        {
            var (other, upwards) = arbiter.Body1 == support ? (arbiter.Body2, 1) : (arbiter.Body1, -1);
            if (other.Tag is not DynamicSolid rider || rider.Carried.Step == step
                || arbiter.Handle.Data.Contact0.Normal.Y * upwards < Supporting)
                continue;

            Vector3 spin = platform.AngularVelocity;
            var velocity = (Vector3)platform.Velocity + Vector3.Cross(spin, other.Position - platform.Position);
            other.Velocity = (Vector3)other.Velocity + velocity - rider.Carried.Velocity;
            other.AngularVelocity = (Vector3)other.AngularVelocity + spin - rider.Carried.Spin;
            rider.Carried = (velocity, spin, step);
            Carry(platform, other, step);
        }
    }
}
