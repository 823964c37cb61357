namespace Tavrosk.Platform;

public static partial class Shapes
{
    /// <summary>A profile turned round the y axis. It runs from the bottom up, and its ends are closed.</summary>
    public static Shape Lathe(int sides, params (float Radius, float Y)[] profile) => Loft(Rims(sides, profile)).Smooth();

    public static Shape Cylinder(float radius, float height, int sides = 10, float bevel = 0)
    {
        var y = height / 2;
        return Lathe(sides, (radius - bevel, -y), (radius, bevel - y), (radius, y - bevel), (radius - bevel, y));
    }

    /// <summary>A cone, or with a top radius the stump of one.</summary>
    public static Shape Cone(float radius, float height, int sides = 10, float top = 0) =>
        Lathe(sides, (radius, -height / 2), (top, height / 2));

    public static Shape Sphere(float radius, int sides = 10) =>
        Loft(Rims(sides, Arc(radius, -90, 90, (sides + 2) / 2))).Smooth(crease: 89);

    /// <summary>The upper half of a sphere, standing on y = 0.</summary>
    public static Shape Dome(float radius, int sides = 10) => Lathe(sides, Arc(radius, 0, 90, (sides + 2) / 4));

    /// <summary>
    /// A ring that lies flat. The radius reaches to the middle of its tube, and the thickness is the tube's own radius.
    /// </summary>
    public static Shape Torus(float radius, float thickness, int sides = 12, int tubeSides = 6) =>
        Shape.OfFaces(Walls(Rims(sides,
            [.. Arc(thickness, 0, 360, tubeSides).Select(point => (radius + point.Radius, point.Y))])))
            .Smooth(crease: 75);

    /// <summary>A hollow cylinder: a hoop, a tyre, the rim of a wheel.</summary>
    public static Shape Pipe(float radius, float bore, float height, int sides = 10)
    {
        var y = height / 2;
        return Shape.OfFaces(Walls(Rims(sides, [(bore, -y), (radius, -y), (radius, y), (bore, y), (bore, -y)]))).Smooth();
    }

    /// <summary>A flat round face for a viewer who looks along +z: an eye, a dial, a painted spot.</summary>
    public static Shape Disc(float radius, int sides = 10) => Face(Rims(sides, [(radius, 0)])[0]).AlongZ();

    /// <summary>A round bar of six sides through the given points.</summary>
    public static Shape Tube(float radius, params Vector3[] path) => Tube(radius, radius, 6, path);

    /// <summary>A round bar through the given points, whose radius changes evenly from one end to the other.</summary>
    public static Shape Tube(float startRadius, float endRadius, int sides, params Vector3[] path)
    {
        var rims = new Vector3[path.Length][];
        var (turn, heading) = (Quaternion.Identity, Vector3.Up);
        for (var i = 0; i < path.Length; i++)
        {
            var here = path[i];
            var (before, after) = (path[Math.Max(i - 1, 0)], path[Math.Min(i + 1, path.Length - 1)]);
            var next = ((here - before).Normalized + (after - here).Normalized).Normalized;

            // Each rim is the one before, turned as little as possible, so the bar does not twist.
            turn = ShortestTurn(heading, next) * turn;
            heading = next;
            var radius = float.Lerp(startRadius, endRadius, i / (path.Length - 1f));
            rims[i] = [.. Rims(sides, [(radius, 0)])[0].Select(point => here + turn * point)];
        }
        return Loft(rims).Smooth(crease: 75);
    }

    /// <summary>Points along part of a circle in the xy plane, for a tube to follow. 0 degrees is +x, and 90 is +y.</summary>
    public static Vector3[] Bow(float radius, float from, float to, int steps = 6) =>
        [.. Arc(radius, from, to, steps).Select(point => new Vector3(point.Radius, point.Y, 0))];

    /// <summary>A faceted lump: a rock, a bush, a cloud. Each seed gives another, and always the same one.</summary>
    public static Shape Blob(float radius, int seed = 0, float roughness = 0.2f, int sides = 7)
    {
        var chance = new Random(seed);
        var rims = Rims(sides, Arc(radius, -90, 90, (sides + 2) / 2));
        for (var level = 1; level < rims.Length - 1; level++)
        {
            var twist = Quaternion.About(Vector3.Up, 180f / sides * level);
            rims[level] = [.. rims[level].Select(point => twist * point * (1 + roughness * (2 * chance.NextSingle() - 1)))];
        }
        return Loft(rims);
    }

    private static Vector3[][] Rims(int sides, (float Radius, float Y)[] profile) =>
        [.. profile.Select(level => Enumerable.Range(0, sides).Select(i =>
        {
            var (sin, cos) = float.SinCosPi(2f * i / sides);
            return new Vector3(cos * level.Radius, level.Y, sin * level.Radius);
        }).ToArray())];

    private static (float Radius, float Y)[] Arc(float radius, float from, float to, int steps) =>
        [.. Enumerable.Range(0, steps + 1).Select(i =>
        {
            var (sin, cos) = float.SinCosPi(float.Lerp(from, to, (float)i / steps) / 180);
            return (cos * radius, sin * radius);
        })];

    private static Quaternion ShortestTurn(Vector3 from, Vector3 to)
    {
        var alignment = 1 + Vector3.Dot(from, to);
        return alignment < 1e-5f
            ? Quaternion.About(MathF.Abs(from.X) < 0.9f ? Vector3.Cross(from, Vector3.Right) : Vector3.Up, 180)
            : Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), alignment));
    }
}
