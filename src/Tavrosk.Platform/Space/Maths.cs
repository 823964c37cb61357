namespace Tavrosk.Platform;

public static class Maths
{
    public const float RadiansPerDegree = MathF.PI / 180;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>The factor is clamped, so a long frame lands on the target instead of passing it.</summary>
    public static float Lerp(float from, float to, float factor) => from + (to - from) * Clamp01(factor);

    /// <inheritdoc cref="Lerp(float, float, float)"/>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float factor) => Vector3.Lerp(from, to, Clamp01(factor));

    /// <summary>The value wrapped into [0, length).</summary>
    public static float Repeat(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= 0 && wrapped < length ? wrapped : 0;
    }

    /// <summary>A triangle wave that rises from 0 to <paramref name="length"/> and falls back.</summary>
    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, 2 * length) - length);

    /// <summary>The shortest turn from one angle to another, in degrees.</summary>
    public static float AngleBetween(float from, float to) => Repeat(to - from + 180, 360) - 180;

    public static Vector3 WrapAngles(Vector3 angles) => new(Repeat(angles.X, 360), Repeat(angles.Y, 360), Repeat(angles.Z, 360));
}
