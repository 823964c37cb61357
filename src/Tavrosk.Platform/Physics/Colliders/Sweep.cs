namespace Tavrosk.Platform;

/// <summary>A ball moved along a line; with no radius, a ray. Lengths count in multiples of the direction.</summary>
internal readonly record struct Sweep(Vector3 Origin, Vector3 Direction, float Length, float Radius = 0)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>
    /// Whether the line meets a box, how far along, and through which face. A line that starts inside enters at 0.
    /// </summary>
    public bool Enters(Vector3 min, Vector3 max, out float distance, out Vector3 normal)
    {
        (distance, normal) = (0, Vector3.Zero);
        var exit = Length;
        for (var axis = 0; axis < 3; axis++)
        {
            var (start, pace) = (Origin[axis], Direction[axis]);
            if (pace == 0)
            {
                if (start < min[axis] || start > max[axis])
                    return false;
                continue;
            }
            var (near, far) = pace > 0 ? (min[axis], max[axis]) : (max[axis], min[axis]);
            var entry = (near - start) / pace;
            if (entry > distance)
                (distance, normal) = (entry, Vector3.Zero.WithElement(axis, -MathF.Sign(pace)));
            exit = Math.Min(exit, (far - start) / pace);
            if (distance > exit)
                return false;
        }
        return true;
    }
}
