using Silk.NET.OpenGL;

namespace Tavrosk.Desktop;

/// <summary>A mesh's vertices and indices on the GPU.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>The floats in each field of a <see cref="Vertex"/>.</summary>
    private static readonly int[] Fields = [3, 3, 2, 4];

    private readonly GL gl;
    private readonly uint layout;
    private readonly uint[] buffers;
    private readonly uint indexCount;

    public GpuMesh(GL gl, Mesh mesh)
    {
        this.gl = gl;
        indexCount = (uint)mesh.Indices.Length;
        buffers = [gl.GenBuffer(), gl.GenBuffer()];
        gl.BindVertexArray(layout = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers[0]);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffers[1]);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);

        for (int field = 0, offset = 0; field < Fields.Length; offset += Fields[field++] * sizeof(float))
        {
            gl.EnableVertexAttribArray((uint)field);
            gl.VertexAttribPointer((uint)field, Fields[field], VertexAttribPointerType.Float, false,
                (uint)sizeof(Vertex), (void*)offset);
        }
    }

    public void Bind() => gl.BindVertexArray(layout);

    /// <summary>Draws the mesh, which must be bound.</summary>
    public void Draw(int instances = 1) =>
        gl.DrawElementsInstanced(PrimitiveType.Triangles, indexCount, DrawElementsType.UnsignedInt, null, (uint)instances);

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffers(buffers);
    }
}
