namespace Tavrosk.Platform;

/// <summary>
/// The modelling kit, meant for <c>using static</c>. Shapes come white and closed. Those given by their sizes are centred
/// on the origin, and the round ones stand along y.
/// </summary>
public static partial class Shapes
{
    private const float BevelShare = 0.14f;
    private const float WidestBevel = 0.05f;

    public static Shape Group(params IEnumerable<Shape> parts) => Shape.Join(parts);

    /// <summary>A group of parts made from their numbers, 0 upwards.</summary>
    public static Shape Many(int count, Func<int, Shape> part) => Group(Enumerable.Range(0, count).Select(part));

    /// <summary>One flat convex face, seen from the side where its corners run clockwise.</summary>
    public static Shape Face(params Vector3[] corners) => Shape.OfFaces([corners]);

    /// <summary>A box with sharp edges, for small details: 12 triangles.</summary>
    public static Shape Block(float width, float height, float depth) => Box(width, height, depth, bevel: 0);

    /// <summary>A box with bevelled edges: 44 triangles.</summary>
    public static Shape Box(float width, float height, float depth, float? bevel = null)
    {
        var cut = bevel ?? MathF.Min(WidestBevel, BevelShare * MathF.Min(width, MathF.Min(height, depth)));
        var (x, y, z) = (width / 2, height / 2, depth / 2);
        return Loft([Rim(-y, x - cut, z - cut), Rim(cut - y, x, z), Rim(y - cut, x, z), Rim(y, x - cut, z - cut)]);

        Vector3[] Rim(float level, float reachX, float reachZ) =>
        [
            new(reachX, level, cut - z), new(reachX, level, z - cut),
            new(x - cut, level, reachZ), new(cut - x, level, reachZ),
            new(-reachX, level, z - cut), new(-reachX, level, cut - z),
            new(cut - x, level, -reachZ), new(x - cut, level, -reachZ),
        ];
    }

    /// <summary>A square bar between two points.</summary>
    public static Shape Beam(Vector3 from, Vector3 to, float thickness) =>
        Block(thickness, thickness, Vector3.Distance(from, to)).Turned(Quaternion.Facing(to - from)).At((from + to) / 2);

    /// <summary>A gable roof, whose ridge runs along z.</summary>
    public static Shape Prism(float width, float height, float depth) =>
        Extrusion(depth, (-width / 2, -height / 2), (width / 2, -height / 2), (0, height / 2));

    /// <summary>An outline in the xy plane, made thick along z. It may be concave, and may run either way round.</summary>
    public static Shape Extrusion(float depth, params (float X, float Y)[] outline) => Extrusion(depth, bevel: 0, outline);

    /// <inheritdoc cref="Extrusion(float, ValueTuple{float, float}[])"/>
    public static Shape Extrusion(float depth, float bevel, params (float X, float Y)[] outline)
    {
        var edge = new Polygon(outline.Select(point => new Vector2(point.X, point.Y)));
        var (inner, z) = (edge.Inset(bevel), depth / 2);
        Vector3[][] rims = [Lift(inner, z), Lift(edge.Points, z - bevel), Lift(edge.Points, bevel - z), Lift(inner, -z)];
        var lids = edge.Triangles().SelectMany(ear => new Vector3[][]
        {
            [rims[0][ear.A], rims[0][ear.B], rims[0][ear.C]],
            [rims[^1][ear.C], rims[^1][ear.B], rims[^1][ear.A]],
        });
        return Shape.OfFaces(Walls(rims).Concat(lids));

        static Vector3[] Lift(Vector2[] points, float z) => [.. points.Select(point => new Vector3(point, z))];
    }

    /// <summary>A star in the xy plane with one point upwards.</summary>
    public static Shape Star(float radius, float depth, int points = 5, float waist = 0.45f) =>
        Extrusion(depth, [.. Enumerable.Range(0, 2 * points).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(i * MathF.PI / points);
            var reach = i % 2 == 0 ? radius : radius * waist;
            return (sin * reach, cos * reach);
        })]);

    /// <summary>A skin over a series of convex rims with equally many corners, closed at both ends.</summary>
    private static Shape Loft(Vector3[][] rims) => Shape.OfFaces([.. Walls(rims), rims[0], [.. Enumerable.Reverse(rims[^1])]]);

    private static IEnumerable<Vector3[]> Walls(Vector3[][] rims)
    {
        for (var level = 1; level < rims.Length; level++)
        {
            var (below, above) = (rims[level - 1], rims[level]);
            for (var i = 0; i < below.Length; i++)
                yield return [below[i], above[i], above[(i + 1) % below.Length], below[(i + 1) % below.Length]];
        }
    }
}
