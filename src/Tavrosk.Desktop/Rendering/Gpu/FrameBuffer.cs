/*
 * Wraps an OpenGL framebuffer object of fixed size. It is put together by chained With calls, then
 * bound for drawing or copied to another one. Attached textures remain their owner's to delete,
 * while renderbuffers made here are listed in storage and go with Dispose.
 */
using Silk.NET.OpenGL;

namespace Tavrosk.Desktop;

/// <summary>Something to draw into: textures, or storage of its own for what only the drawing needs.</summary>
internal sealed class FrameBuffer : IDisposable
{
    private readonly GL gl;
    private readonly List<uint> storage = [];

    public FrameBuffer(GL gl, int width, int height)
    {
        this.gl = gl;
        (Width, Height) = (width, height);
        Handle = gl.GenFramebuffer();
    }

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>
    /// Attaching acts on the bound frame buffer, hence the Bind first. There is one colour and one
    /// depth place, so a second texture of the same kind replaces the first.
    /// </summary>
    public FrameBuffer With(GpuTexture texture)
    {
        Bind();
        var place = texture.IsDepth ? FramebufferAttachment.DepthAttachment : FramebufferAttachment.ColorAttachment0;
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, place, TextureTarget.Texture2D, texture.Handle, 0);
        return this;
    }

    public FrameBuffer With(FramebufferAttachment place, InternalFormat format, int samples = 0)
    {
        Bind();
        storage.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, storage[^1]);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, place, RenderbufferTarget.Renderbuffer, storage[^1]);
        return this;
    }

    /// <summary>
    /// For depth alone: OpenGL 3.3 counts a frame buffer as incomplete if its draw or read buffer
    /// names an empty attachment. The setting is stored in the frame buffer object, so once is
    /// enough.
    /// </summary>
    public FrameBuffer WithoutColour()
    {
        Bind();
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        return this;
    }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        // The viewport is not part of the frame buffer object and would keep the size of the last
        // target.
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void CopyTo(FrameBuffer other, ClearBufferMask what) => CopyTo(other, what, new PixelArea(0, 0, Width, Height));

    /// <summary>
    /// Leaves the other buffer bound for drawing and the viewport unchanged, so callers must Bind
    /// before they draw again.
    /// </summary>
    public void CopyTo(FrameBuffer other, ClearBufferMask what, PixelArea area)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.Handle);
        var (x, y, right, top) = (area.X, area.Y, area.X + area.Width, area.Y + area.Height);
        // Source and destination rectangles are the same, as resolving samples demands, and depth
        // can only be copied with Nearest.
        gl.BlitFramebuffer(x, y, right, top, x, y, right, top, what, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        storage.ForEach(gl.DeleteRenderbuffer);
    }
}
