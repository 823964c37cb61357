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

    /// <summary>The mesh's positions alone, each only once. See <see cref="Welding.Positions"/>.</summary>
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
