using Silk.NET.OpenGL;

namespace Tavrosk.Desktop;

/// <summary>Vertices made of float fields and the indices of their triangles, with the layout that binds them.</summary>
internal sealed unsafe class GpuShape : IDisposable
{
    private readonly GL gl;
    private readonly uint layout;
    private readonly uint[] buffers;
    private readonly uint indexCount;

    private GpuShape(GL gl, uint indexCount) =>
        (this.gl, this.indexCount, buffers, layout) = (gl, indexCount, [gl.GenBuffer(), gl.GenBuffer()], gl.GenVertexArray());

    /// <param name="fields">The floats in each field of a vertex, which are bound to the attributes from 0 on.</param>
    public static GpuShape Of<TVertex>(GL gl, ReadOnlySpan<TVertex> vertices, ReadOnlySpan<int> indices, int[] fields)
        where TVertex : unmanaged
    {
        var shape = new GpuShape(gl, (uint)indices.Length);
        shape.Bind();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, shape.buffers[0]);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, shape.buffers[1]);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        for (int field = 0, offset = 0; field < fields.Length; offset += fields[field++] * sizeof(float))
        {
            gl.EnableVertexAttribArray((uint)field);
            gl.VertexAttribPointer((uint)field, fields[field], VertexAttribPointerType.Float, false,
                (uint)sizeof(TVertex), (void*)offset);
        }
        return shape;
    }

    public void Bind() => gl.BindVertexArray(layout);

    /// <summary>Draws the triangles, which must be bound.</summary>
    public void Draw(int instances = 1) =>
        gl.DrawElementsInstanced(PrimitiveType.Triangles, indexCount, DrawElementsType.UnsignedInt, null, (uint)instances);

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffers(buffers);
    }
}
