namespace Tavrosk.Platform;

/// <summary>A place and a heading, without scale.</summary>
internal readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    /// <summary>More than this in one frame is no motion that a mover makes: the object has been put somewhere else.</summary>
    private const float LeapDistance = 0.5f, LeapRadians = 0.6f;

    public static Pose Of(Transform transform) => new(transform.Position, transform.Rotation);

    public static Pose Lerp(Pose from, Pose to, float factor) => from == to
        ? to
        : new(Vector3.Lerp(from.Position, to.Position, factor), Quaternion.Lerp(from.Rotation, to.Rotation, factor));

    public Pose Shifted(Vector3 localOffset) => this with { Position = Position + Rotation * localOffset };

    /// <summary>The shortest turn to another pose, as its axis times its radians.</summary>
    public Vector3 TurnTo(Pose other)
    {
        var turn = other.Rotation * Quaternion.Conjugate(Rotation);
        var axis = new Vector3(turn.X, turn.Y, turn.Z) * MathF.CopySign(1, turn.W);
        return axis.Normalized * 2 * MathF.Atan2(axis.Length(), MathF.Abs(turn.W));
    }

    public bool IsLeapFrom(Pose other) =>
        Vector3.Distance(Position, other.Position) > LeapDistance || TurnTo(other).Length() > LeapRadians;
}
