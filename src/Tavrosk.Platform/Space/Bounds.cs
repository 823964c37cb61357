namespace Tavrosk.Platform;

/// <summary>A box whose edges run along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing; the start of a series of <see cref="Including(Vector3)"/>.</summary>
    public static Bounds Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 centre, Vector3 size) => new(centre - size / 2, centre + size / 2);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);

    public bool Overlaps(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The bounds of this box once the matrix has moved it.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        var size = Vector3.Abs(new Vector3(m.M11, m.M12, m.M13)) * Size.X
            + Vector3.Abs(new Vector3(m.M21, m.M22, m.M23)) * Size.Y
            + Vector3.Abs(new Vector3(m.M31, m.M32, m.M33)) * Size.Z;
        return Around(Vector3.Transform(Centre, m), size);
    }
}
