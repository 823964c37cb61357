namespace Tavrosk.Platform;

// Each word acts about the origin, in the order in which it is written: turn a part first, then say where it goes.
public sealed partial class Shape
{
    /// <summary>Moved by this much.</summary>
    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    /// <inheritdoc cref="At(float, float, float)"/>
    public Shape At(Vector3 offset) => Map((corner, _) => corner with { Position = corner.Position + offset });

    public Shape Turned(float x, float y, float z) => Turned(Quaternion.Euler(x, y, z));

    public Shape Turned(Quaternion turn) =>
        Map((corner, _) => corner with { Position = turn * corner.Position, Normal = turn * corner.Normal });

    /// <summary>What stood along y now lies along x, as an axle does.</summary>
    public Shape AlongX() => Turned(0, 0, -90);

    /// <summary>What stood along y now lies along z, its top towards +z.</summary>
    public Shape AlongZ() => Turned(90, 0, 0);

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    /// <summary>A negative factor flips the shape.</summary>
    public Shape Scaled(float x, float y, float z)
    {
        var scale = new Vector3(x, y, z);
        var isInsideOut = x * y * z < 0;
        return Map((_, i) =>
        {
            var corner = corners[isInsideOut ? corners.Length - 1 - i : i];
            return corner with { Position = corner.Position * scale, Normal = (corner.Normal / scale).Normalized };
        });
    }

    /// <summary>Moved so that the middle of its bounds is the origin.</summary>
    public Shape Centred() => At(-Bounds.Centre);

    /// <summary>Raised or lowered until it stands on y = 0.</summary>
    public Shape Grounded() => At(0, -Bounds.Min.Y, 0);

    /// <summary>Together with its mirror image on the other side of x = 0.</summary>
    public Shape MirroredX() => this + Scaled(-1, 1, 1);

    /// <summary>Together with its mirror image on the other side of y = 0.</summary>
    public Shape MirroredY() => this + Scaled(1, -1, 1);

    /// <summary>Together with its mirror image on the other side of z = 0.</summary>
    public Shape MirroredZ() => this + Scaled(1, 1, -1);

    /// <summary>A line of copies, a step apart, whose middle is where the shape is.</summary>
    public Shape Repeated(int count, float x = 0, float y = 0, float z = 0) =>
        Shapes.Many(count, i => At(new Vector3(x, y, z) * (i - (count - 1) / 2f)));

    /// <summary>Copies turned evenly round the y axis, or round the one given.</summary>
    public Shape Ring(int count, Vector3? axis = null) =>
        Shapes.Many(count, i => Turned(Quaternion.About(axis ?? Vector3.Up, 360f * i / count)));

    /// <summary>Narrowed from its full size at the bottom to these shares of its width and depth at the top.</summary>
    public Shape Tapered(float x, float z)
    {
        var bounds = Bounds;
        return Warped(point => point * Vector3.Lerp(Vector3.One, new Vector3(x, 1, z), (point.Y - bounds.Min.Y) / bounds.Size.Y));
    }

    /// <summary>With every corner moved by a function. The result is flat-shaded.</summary>
    public Shape Warped(Func<Vector3, Vector3> warp) =>
        Map((corner, _) => corner with { Position = warp(corner.Position) }).Flat();
}
