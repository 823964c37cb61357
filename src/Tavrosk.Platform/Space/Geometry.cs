namespace Tavrosk.Platform;

/// <summary>What .NET's vectors need to know of our left-handed space and its angles in degrees.</summary>
public static class Geometry
{
    /// <summary>Closer than this to straight up or down, a turn about y cannot be told from one about z.</summary>
    private const float Vertical = 1e-3f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The same direction at length 1, or zero when there is no direction.</summary>
        public Vector3 Normalized => vector.LengthSquared() > 1e-20f ? Vector3.Normalize(vector) : Vector3.Zero;

        public Vector3 MovedTowards(Vector3 goal, float distance) =>
            Vector3.Distance(vector, goal) <= distance ? goal : vector + (goal - vector).Normalized * distance;
    }

    extension(Quaternion rotation)
    {
        /// <summary>Turns about z, then x, then y.</summary>
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.RadiansPerDegree, x * Maths.RadiansPerDegree, z * Maths.RadiansPerDegree);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion About(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.RadiansPerDegree);

        /// <summary>Points +z along the direction, without roll.</summary>
        public static Quaternion Facing(Vector3 direction) =>
            Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), Pitch(direction), 0);

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>The angles in [0, 360). At x = ±90 the whole turn is given to y, and z is 0.</summary>
        public Vector3 Angles
        {
            get
            {
                var (right, up, forward) = (rotation * Vector3.UnitX, rotation * Vector3.UnitY, rotation * Vector3.UnitZ);
                var radians = Level(forward) < Vertical
                    ? new Vector3(-MathF.Sign(forward.Y) * MathF.PI / 2, MathF.Atan2(-right.Z, right.X), 0)
                    : new Vector3(Pitch(forward), MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, up.Y));
                return Maths.WrapAngles(radians / Maths.RadiansPerDegree);
            }
        }
    }

    extension(Matrix4x4)
    {
        /// <summary>Scales, then turns, then moves.</summary>
        public static Matrix4x4 Place(Vector3 position, Quaternion rotation, Vector3 scale)
        {
            var matrix = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
            matrix.Translation = position;
            return matrix;
        }
    }

    private static float Level(Vector3 direction) => float.Hypot(direction.X, direction.Z);

    private static float Pitch(Vector3 direction) => MathF.Atan2(-direction.Y, Level(direction));
}
