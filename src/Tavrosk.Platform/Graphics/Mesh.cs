namespace Tavrosk.Platform;

/// <summary>A corner of a triangle. Texture coordinates start at a picture's top left.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color);

/// <summary>
/// Triangles that never change, so that any number of objects and runs can share them.
/// For a triangle a, b, c, the cross product of b - a and c - a points out of its front.
/// </summary>
public sealed class Mesh
{
    private readonly Vertex[] vertices;
    private readonly int[] indices;

    public Mesh(Vertex[] vertices, int[] indices)
    {
        this.vertices = vertices;
        this.indices = indices;
        Bounds = vertices.Length == 0
            ? default
            : vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex.Position));
    }

    /// <summary>A white square of side 1 round the origin, for a viewer who looks along +z.</summary>
    public static Mesh Quad { get; } = new(
        [
            new(new(-0.5f, 0.5f, 0), Vector3.Back, new(0, 0), Color.White),
            new(new(0.5f, 0.5f, 0), Vector3.Back, new(1, 0), Color.White),
            new(new(0.5f, -0.5f, 0), Vector3.Back, new(1, 1), Color.White),
            new(new(-0.5f, -0.5f, 0), Vector3.Back, new(0, 1), Color.White),
        ],
        [0, 1, 2, 0, 2, 3]);

    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;
    public Bounds Bounds { get; }
}
