using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tavrosk.Desktop;

/// <summary>
/// A mesh's vertices and indices on the GPU, and, once a depth-only pass asks for it, a leaner copy of its shape alone.
/// </summary>
internal sealed class GpuMesh(GL gl, Mesh mesh) : IDisposable
{
    /// <summary>The floats in each field of a <see cref="Vertex"/>.</summary>
    private static readonly int[] Fields = [3, 3, 2, 4];

    private GpuShape? shape;

    /// <summary>The mesh with all that its vertices hold.</summary>
    public GpuShape Whole { get; } = GpuShape.Of(gl, mesh.Vertices, mesh.Indices, Fields);

    /// <summary>
    /// The mesh's positions alone, each only once. Corners that differ only in normal, colour or place on the texture are
    /// one corner to a pass that only writes depth, and a software renderer transforms each corner that it is given.
    /// </summary>
    public GpuShape Shape => shape ??= Welded();

    public bool IsWelded => shape is not null;

    private GpuShape Welded()
    {
        var (positions, indices) = Welding.Positions(mesh);
        return GpuShape.Of<Vector3>(gl, positions, indices, [3]);
    }

    public void Dispose()
    {
        Whole.Dispose();
        shape?.Dispose();
    }
}

/// <summary>Joins the corners of a mesh that stand in one place.</summary>
public static class Welding
{
    /// <summary>Each position of the mesh once, and its triangles' indices into them.</summary>
    public static (Vector3[] Positions, int[] Indices) Positions(Mesh mesh)
    {
        var vertices = mesh.Vertices;
        var (places, positions) = (new Dictionary<Vector3, int>(vertices.Length), new List<Vector3>());
        var welded = new int[vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            ref var place = ref CollectionsMarshal.GetValueRefOrAddDefault(places, vertices[i].Position, out var isKnown);
            if (!isKnown)
            {
                place = positions.Count;
                positions.Add(vertices[i].Position);
            }
            welded[i] = place;
        }
        var indices = new int[mesh.Indices.Length];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = welded[mesh.Indices[i]];
        return ([.. positions], indices);
    }
}
