namespace Tavrosk.Platform;

/// <summary>
/// A flat face that closes a cut. <paramref name="Lift"/> keeps it clear of the caps of parts that overlap its own.
/// </summary>
internal readonly record struct Cap(List<Vector3> Outline, Color Color, Vector2 Uv, float Lift);

/// <summary>
/// The edges that a cut leaves, joined into one rim for each part of the model that it went through. A rim is closed by its
/// convex outline, which also works for parts that are open or overlap, and leaves the gaps between parts open.
/// </summary>
internal sealed class Rims
{
    /// <summary>A fresh break is paler than the paint round it.</summary>
    private const float Paleness = 0.22f;

    private const float LiftPerCap = 0.0004f;

    private readonly Dictionary<Vector3, int> places = [];
    private readonly List<Vertex> points = [];
    private readonly List<int> links = [];

    public void Add(Vertex from, Vertex to)
    {
        var (first, second) = (Place(from), Place(to));
        links[Rim(first)] = Rim(second);
    }

    /// <summary>The caps, wound to face along the normal. Smaller ones lie on top.</summary>
    public IEnumerable<Cap> Caps(Vector3 normal)
    {
        var rims = new Dictionary<int, List<Vertex>>();
        for (var i = 0; i < points.Count; i++)
        {
            if (!rims.TryGetValue(Rim(i), out var rim))
                rims.Add(Rim(i), rim = []);
            rim.Add(points[i]);
        }
        var caps =
            rims.Values.Select(rim => new Cap(Outline(rim, normal), Average(rim).Lighter(Paleness), rim[0].Uv, 0)).ToList();
        caps.RemoveAll(cap => cap.Outline.Count < 3);
        caps.Sort((a, b) => Span(b).CompareTo(Span(a)));
        return caps.Select((cap, rank) => cap with { Lift = rank * LiftPerCap });
    }

    private static float Span(Cap cap) => Vector3.DistanceSquared(cap.Outline[0], cap.Outline[cap.Outline.Count / 2]);

    private static Color Average(List<Vertex> rim)
    {
        var average = rim[0].Color;
        for (var i = 1; i < rim.Count; i++)
            average = Color.Lerp(average, rim[i].Color, 1f / (i + 1));
        return average;
    }

    /// <summary>Walks the points from one side to the other and back, dropping every corner that turns inwards.</summary>
    private static List<Vector3> Outline(List<Vertex> rim, Vector3 normal)
    {
        var sideways = Vector3.Cross(normal, new Vector3(0.31f, 0.57f, 0.76f));
        rim.Sort((a, b) => Vector3.Dot(a.Position, sideways).CompareTo(Vector3.Dot(b.Position, sideways)));
        var outline = new List<Vector3>();
        for (var pass = 0; pass < 2; pass++, rim.Reverse())
        {
            var start = outline.Count;
            foreach (var (point, _, _, _) in rim)
            {
                while (outline.Count >= start + 2
                    && Vector3.Dot(Vector3.Cross(outline[^1] - outline[^2], point - outline[^1]), normal) <= 1e-8f)
                    outline.RemoveAt(outline.Count - 1);
                outline.Add(point);
            }
            outline.RemoveAt(outline.Count - 1);
        }
        return outline;
    }

    private int Place(Vertex vertex)
    {
        if (places.TryAdd(vertex.Position, points.Count))
        {
            links.Add(points.Count);
            points.Add(vertex);
        }
        return places[vertex.Position];
    }

    private int Rim(int point) => links[point] == point ? point : links[point] = Rim(links[point]);
}
