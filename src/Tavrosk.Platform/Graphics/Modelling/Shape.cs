namespace Tavrosk.Platform;

/// <summary>
/// Coloured triangles on their way to becoming a mesh. A shape never changes: every word returns a new one,
/// so a part can be described once and used many times. <see cref="Shapes"/> has the ones to start from.
/// </summary>
public sealed partial class Shape
{
    /// <summary>Three for each triangle. Corners are shared only when the mesh is made.</summary>
    private readonly Vertex[] corners;

    private Shape(Vertex[] corners) => this.corners = corners;

    public Bounds Bounds => corners.Aggregate(Bounds.Empty, (bounds, corner) => bounds.Including(corner.Position));

    public static Shape operator +(Shape a, Shape b) => new([.. a.corners, .. b.corners]);

    /// <summary>
    /// Merges everything into one mesh. A texture is projected onto it from the six sides, as large as the shape is long,
    /// so that one picture fits any model.
    /// </summary>
    public Mesh ToMesh()
    {
        var bounds = Bounds;
        var span = MathF.Max(bounds.Size.X, MathF.Max(bounds.Size.Y, bounds.Size.Z));
        var numbers = new Dictionary<Vertex, int>(corners.Length);
        var vertices = new List<Vertex>(corners.Length);
        var indices = new int[corners.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            var vertex = corners[i] with { Uv = Project((corners[i].Position - bounds.Centre) / span, FaceArea(i)) };
            if (numbers.TryAdd(vertex, vertices.Count))
                vertices.Add(vertex);
            indices[i] = numbers[vertex];
        }
        return new Mesh([.. vertices], indices);
    }

    /// <summary>
    /// White flat faces, each a convex polygon that winds as <see cref="Mesh"/> asks. Triangles without area are left out.
    /// </summary>
    internal static Shape OfFaces(IEnumerable<Vector3[]> faces)
    {
        var corners = new List<Vertex>();
        foreach (var face in faces)
        {
            for (var i = 2; i < face.Length; i++)
            {
                var normal = Vector3.Cross(face[i - 1] - face[0], face[i] - face[0]).Normalized;
                if (normal == Vector3.Zero)
                    continue;
                foreach (var point in (ReadOnlySpan<Vector3>)[face[0], face[i - 1], face[i]])
                    corners.Add(new Vertex(point, normal, default, Color.White));
            }
        }
        return new Shape([.. corners]);
    }

    internal static Shape Join(IEnumerable<Shape> parts) => new([.. parts.SelectMany(part => part.corners)]);

    private static Vector2 Project(Vector3 point, Vector3 facing)
    {
        var weight = Vector3.Abs(facing);
        var seen = weight.Z >= weight.X && weight.Z >= weight.Y ? new Vector2(facing.Z < 0 ? point.X : -point.X, -point.Y)
            : weight.X >= weight.Y ? new Vector2(facing.X > 0 ? point.Z : -point.Z, -point.Y)
            : new Vector2(point.X, -point.Z);
        return seen + new Vector2(0.5f);
    }

    /// <summary>Points out of the triangle that a corner belongs to, and is as long as that triangle is large.</summary>
    private Vector3 FaceArea(int corner)
    {
        var (a, b, c) = Face(corner);
        return Vector3.Cross(b - a, c - a) / 2;
    }

    private (Vector3 A, Vector3 B, Vector3 C) Face(int corner)
    {
        var first = corner - corner % 3;
        return (corners[first].Position, corners[first + 1].Position, corners[first + 2].Position);
    }

    private Shape Map(Func<Vertex, int, Vertex> change)
    {
        var changed = new Vertex[corners.Length];
        for (var i = 0; i < changed.Length; i++)
            changed[i] = change(corners[i], i);
        return new Shape(changed);
    }
}
