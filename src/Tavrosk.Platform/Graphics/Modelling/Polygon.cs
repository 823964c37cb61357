/*
 * Puts an outline's corners in anticlockwise order (y upwards), on which both Inset and Triangles
 * rely, and keeps their number and order when insetting, so the indices from Triangles fit the
 * inset outline too.
 */
namespace Tavrosk.Platform;

/// <summary>A flat outline that does not cross itself.</summary>
internal sealed class Polygon
{
    public Polygon(IEnumerable<Vector2> points)
    {
        Points = [.. points];
        // The sum is twice the signed area, negative for a clockwise outline. Reversing touches
        // only the copy made above.
        if (Enumerable.Range(0, Points.Length).Sum(i => Cross(Points[i], Points[(i + 1) % Points.Length])) < 0)
            Array.Reverse(Points);
    }

    /// <summary>The corners, with the inside on their left.</summary>
    public Vector2[] Points { get; }

    /// <summary>The corners once every edge has moved inwards by this distance.</summary>
    public Vector2[] Inset(float distance) => distance == 0 ? Points : [.. Points.Select((point, i) =>
    {
        var before = Inwards(point - Points[(i + Points.Length - 1) % Points.Length]);
        var after = Inwards(Points[(i + 1) % Points.Length] - point);
        // The division makes both edges move by the full distance: normals (0, 1) and (1, 0) at
        // corner (0, 0) give (0.1, 0.1) for 0.1.
        return point + (before + after) * distance / (1 + Vector2.Dot(before, after));
    })];

    /// <summary>Covers the inside by cutting off one corner after another.</summary>
    public IEnumerable<(int A, int B, int C)> Triangles()
    {
        var left = Enumerable.Range(0, Points.Length).ToList();
        while (left.Count > 2)
        {
            // Without an ear this yields 0, so each pass still removes a corner and the loop ends.
            var tip = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(CornerAt(i)));
            yield return CornerAt(tip);
            left.RemoveAt(tip);
        }

        (int, int, int) CornerAt(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar((int A, int B, int C) corner)
        {
            var (a, b, c) = (Points[corner.A], Points[corner.B], Points[corner.C]);
            // A straight or inward corner fails the first test. Points on the triangle's border
            // block it too, unless they coincide with its corners.
            return Cross(b - a, c - b) > 0 && !left.Select(i => Points[i]).Any(point =>
                point != a && point != b && point != c
                && Cross(b - a, point - a) >= 0 && Cross(c - b, point - b) >= 0 && Cross(a - c, point - c) >= 0);
        }
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static Vector2 Inwards(Vector2 edge) => Vector2.Normalize(new Vector2(-edge.Y, edge.X));
}
