namespace Tavrosk.Platform;

/// <summary>Some triangles of a mesh that is being cut up. All chunks of one mesh share a growing list of vertices.</summary>
internal sealed class Chunk
{
    private readonly List<Vertex> vertices;
    private readonly List<int> corners;

    public Chunk(Mesh mesh)
    {
        vertices = new List<Vertex>(mesh.Vertices.Length * 2);
        vertices.AddRange(mesh.Vertices);
        corners = [.. mesh.Indices];
        Bounds = mesh.Bounds;
    }

    private Chunk(Chunk parent) => (vertices, corners) = (parent.vertices, new List<int>(parent.corners.Count));

    public Bounds Bounds { get; private set; } = Bounds.Empty;
    public bool IsEmpty => corners.Count == 0;

    /// <summary>The two halves, each with the cut closed.</summary>
    public (Chunk Front, Chunk Back) Split(Plane plane)
    {
        var (front, back, rims) = (new Chunk(this), new Chunk(this), new Rims());
        for (var i = 0; i < corners.Count; i += 3)
        {
            var (a, b, c) = (corners[i], corners[i + 1], corners[i + 2]);
            var (sideA, sideB, sideC) = (Side(a), Side(b), Side(c));
            if (sideA == sideB && sideB == sideC)
            {
                sideA.Add(a, b, c);
                continue;
            }

            // Turn the triangle until its first corner is the one that is alone on its side.
            (a, b, c) = sideB == sideC ? (a, b, c) : sideA == sideC ? (b, c, a) : (c, a, b);
            var (ab, ac) = (Crossing(a, b, plane), Crossing(a, c, plane));
            Side(a).Add(a, ab, ac);
            Side(b).Add(ab, b, c);
            Side(b).Add(ab, c, ac);
            rims.Add(vertices[ab], vertices[ac]);
        }
        foreach (var cap in rims.Caps(plane.Normal))
        {
            back.AddCap(cap, plane.Normal, isReversed: false);
            front.AddCap(cap, -plane.Normal, isReversed: true);
        }
        return (front, back);

        Chunk Side(int corner) => Plane.DotCoordinate(plane, vertices[corner].Position) >= 0 ? front : back;
    }

    /// <summary>The chunk with each vertex only once: both triangles along a cut edge make the same point of it.</summary>
    public Mesh ToMesh()
    {
        var (used, indices) = Welding.Weld<Vertex>([.. corners.Select(corner => vertices[corner])]);
        return new Mesh(used, indices);
    }

    private void Add(int a, int b, int c)
    {
        corners.AddRange(a, b, c);
        Bounds = Bounds.Including(vertices[a].Position).Including(vertices[b].Position).Including(vertices[c].Position);
    }

    private void AddCap(Cap cap, Vector3 normal, bool isReversed)
    {
        var first = vertices.Count;
        foreach (var corner in cap.Outline)
            vertices.Add(new Vertex(corner + normal * cap.Lift, normal, cap.Uv, cap.Color));
        for (var i = first + 1; i + 1 < vertices.Count; i++)
            Add(first, isReversed ? i + 1 : i, isReversed ? i : i + 1);
    }

    /// <summary>
    /// Always measured from the front end, so that the two triangles along an edge agree on the point to the last bit.
    /// </summary>
    private int Crossing(int start, int end, Plane plane)
    {
        var (from, to) = (vertices[start], vertices[end]);
        if (Plane.DotCoordinate(plane, from.Position) < 0)
            (from, to) = (to, from);
        var height = Plane.DotCoordinate(plane, from.Position);
        var share = height / (height - Plane.DotCoordinate(plane, to.Position));
        vertices.Add(new Vertex(
            Vector3.Lerp(from.Position, to.Position, share),
            Vector3.Lerp(from.Normal, to.Normal, share).Normalized,
            Vector2.Lerp(from.Uv, to.Uv, share),
            Color.Lerp(from.Color, to.Color, share)));
        return vertices.Count - 1;
    }
}
