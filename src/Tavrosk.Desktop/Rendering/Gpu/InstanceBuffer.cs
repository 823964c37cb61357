/*
 * Gathers the instances of a pass in a list, sends them to the GPU in one upload and draws runs of
 * them. The order is Add for the items, Upload, then Draw with positions counted from the first
 * item added. Upload empties the list, so the next pass starts from zero.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tavrosk.Desktop;

/// <summary>The place and tint of each item of a pass, in the order in which they are drawn.</summary>
internal sealed unsafe class InstanceBuffer(GL gl)
{
    private const uint FirstAttribute = 4;
    private const uint Attributes = 4;

    private readonly uint handle = gl.GenBuffer();
    private readonly List<Instance> instances = [];

    public void Add(in Matrix4x4 matrix, Color tint)
    {
        // Translation sits in the last row, so transposing puts it in the W of each kept vector: a
        // move by 5 along x gives X = (1, 0, 0, 5). The dropped fourth vector is 0, 0, 0, 1 for an
        // affine matrix.
        var columns = Matrix4x4.Transpose(matrix);
        instances.Add(new Instance(columns.X, columns.Y, columns.Z, tint));
    }

    /// <summary>Replaces the GPU's instances with those added since the last upload.</summary>
    public void Upload()
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, handle);
        gl.BufferData<Instance>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(instances), BufferUsageARB.StreamDraw);
        instances.Clear();
    }

    public void Draw(GpuShape shape, int first, int count)
    {
        // Attribute pointers are recorded in the bound vertex array, so the shape comes first.
        shape.Bind();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, handle);
        for (var i = 0u; i < Attributes; i++)
        {
            // OpenGL 3.3 cannot start at a later instance, so the pointers are shifted instead.
            // With instances of 64 bytes, first 3 and i 2 give 3 * 64 + 2 * 16 = 224.
            var offset = first * sizeof(Instance) + i * sizeof(Vector4);
            gl.EnableVertexAttribArray(FirstAttribute + i);
            gl.VertexAttribPointer(FirstAttribute + i, 4, VertexAttribPointerType.Float, false, (uint)sizeof(Instance), (void*)offset);
            gl.VertexAttribDivisor(FirstAttribute + i, 1);
        }
        shape.Draw(count);
    }

    private readonly record struct Instance(Vector4 X, Vector4 Y, Vector4 Z, Color Tint);
}
