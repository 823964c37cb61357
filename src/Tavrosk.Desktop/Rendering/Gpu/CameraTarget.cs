using Silk.NET.OpenGL;

namespace Tavrosk.Desktop;

/// <summary>The colour and depth that a camera draws into, by way of several samples a pixel if asked to.</summary>
internal sealed class CameraTarget : IDisposable
{
    private readonly FrameBuffer resolved;
    private readonly FrameBuffer drawn;

    public CameraTarget(GL gl, int width, int height, int samples, InternalFormat format = InternalFormat.Rgba8)
    {
        Colour = new GpuTexture(gl, width, height, format);
        Depth = new GpuTexture(gl, width, height, InternalFormat.DepthComponent24);
        drawn = resolved = new FrameBuffer(gl, width, height).With(Colour).With(Depth);
        if (samples > 1)
        {
            drawn = new FrameBuffer(gl, width, height)
                .With(FramebufferAttachment.ColorAttachment0, format, samples)
                .With(FramebufferAttachment.DepthAttachment, Depth.Format, samples);
        }
    }

    public GpuTexture Colour { get; }
    public GpuTexture Depth { get; }
    public bool IsSmooth => drawn != resolved;

    public void Bind() => drawn.Bind();

    /// <summary>Brings <see cref="Colour"/> or <see cref="Depth"/> up to date with what has been drawn.</summary>
    public void Resolve(ClearBufferMask what)
    {
        if (IsSmooth)
            drawn.CopyTo(resolved, what);
    }

    public void Dispose()
    {
        if (IsSmooth)
            drawn.Dispose();
        resolved.Dispose();
        Colour.Dispose();
        Depth.Dispose();
    }
}
