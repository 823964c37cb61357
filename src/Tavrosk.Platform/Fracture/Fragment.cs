/*
 * Moves one shard as a ball but draws it in its full shape. Debris creates it, sets its spin, life
 * and velocity, then calls Fly on each frame and drops it once TimeLeft reaches zero. Fly and
 * Rebound change the struct itself, so they must run on the list's own element by reference; on a
 * copy the step would be lost.
 */
namespace Tavrosk.Platform;

/// <summary>
/// One flying piece. It is simulated as a ball that bounces off what stands firm, and then lies down on its broad side.
/// </summary>
internal struct Fragment
{
    public const float ShrinkTime = 0.5f;

    /// <summary>At true gravity, pieces of this size seem to float.</summary>
    private const float Weight = 1.6f;

    private const float Bounce = 0.38f, Grip = 0.3f, SettlingSpeed = 1.2f, SettlingRate = 12;

    private readonly Mesh shard;
    private readonly Material material;
    private readonly Color tint;

    /// <summary>Brings the shard to the origin, turned and scaled as its object was.</summary>
    private readonly Matrix4x4 shape;

    private readonly Vector3 thinSide;
    private readonly float radius;
    private Quaternion turn = Quaternion.Identity;

    public Fragment(Mesh shard, MeshRenderer look)
    {
        (this.shard, material, tint) = (shard, look.Material, look.Tint);
        Position = look.Transform.ToWorld(shard.Bounds.Centre);
        // The translation comes last, so the shard's centre lands on the origin and turn later
        // spins it about that centre.
        shape = look.Transform.Matrix * Matrix4x4.CreateTranslation(-Position);
        var size = shard.Bounds.Size * Vector3.Abs(look.Transform.Scale);
        thinSide = size.X <= size.Y && size.X <= size.Z ? look.Transform.Right
            : size.Y <= size.Z ? look.Transform.Up
            : look.Transform.Forward;
        // A shard of 1 by 0.5 by 0.1 gets 0.04; the floor keeps a flat one from having no radius.
        radius = Math.Max(0.4f * Math.Min(size.X, Math.Min(size.Y, size.Z)), 0.01f);
    }

    public Vector3 Position { get; private set; }
    public Vector3 Velocity { get; set; }

    /// <summary>In radians a second.</summary>
    public Vector3 Spin { get; set; }

    public float TimeLeft { get; set; }

    public void Fly(float seconds, ReadOnlySpan<(Bounds Bounds, Collider Collider)> ground)
    {
        TimeLeft -= seconds;
        Velocity += PhysicsWorld.Gravity * Weight * seconds;
        turn = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(Spin.Normalized, Spin.Length() * seconds) * turn);

        var start = Position;
        Position += Velocity * seconds;
        var foot = Position + Vector3.Down * radius;
        var (low, high) = (Vector3.Min(start, foot), Vector3.Max(start, foot));
        foreach (var (bounds, collider) in ground)
        {
            if (Vector3.LessThanOrEqualAll(low, bounds.Max) && Vector3.LessThanOrEqualAll(bounds.Min, high)
                && collider.Cast(new Sweep(start, (foot - start).Normalized, Vector3.Distance(start, foot))) is { } hit)
            {
                Rebound(hit, seconds);
                return;
            }
        }
    }

    public readonly void Submit(DrawList list)
    {
        // Full size until half a second is left, then shrinking evenly: 0.25 left gives half size.
        var size = new Vector3(Maths.Clamp01(TimeLeft / ShrinkTime));
        list.Add(shard, material, shape * Matrix4x4.Place(Position, turn, size), tint, castsShadow: true);
    }

    private void Rebound(RayHit hit, float seconds)
    {
        // Pushes the ball out until it touches the surface, and never pulls it back in.
        Position += hit.Normal * Math.Max(radius - Vector3.Dot(Position - hit.Point, hit.Normal), 0);
        var approach = -Vector3.Dot(Velocity, hit.Normal);
        if (approach <= 0)
            return;
        var sliding = Velocity + hit.Normal * approach;
        if (approach > SettlingSpeed)
        {
            // An approach of 3 leaves at 1.14, which is below SettlingSpeed.
            Velocity = sliding * (1 - Grip) + hit.Normal * approach * Bounce;
            Spin = Spin * Bounce + Vector3.Cross(hit.Normal, sliding) * 2;
            return;
        }
        var side = turn * thinSide;
        Velocity = Maths.Lerp(sliding, Vector3.Zero, Grip * SettlingRate * 2 * seconds);
        // The cross product shrinks as the thin side nears the normal, so the turning fades out.
        // The sign picks whichever end of that side is nearer, so a piece never flips right over
        // to lie down.
        Spin = Vector3.Cross(side, hit.Normal) * MathF.CopySign(SettlingRate, Vector3.Dot(side, hit.Normal));
    }
}
