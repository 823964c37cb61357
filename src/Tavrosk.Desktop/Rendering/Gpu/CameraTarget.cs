using Silk.NET.OpenGL;

namespace Tavrosk.Desktop;

/// <summary>Draws into a colour and a depth texture, by way of several samples a pixel if asked to.</summary>
internal sealed class CameraTarget : IDisposable
{
    private readonly FrameBuffer resolved;
    private readonly FrameBuffer drawn;

    public CameraTarget(GL gl, GpuTexture colour, GpuTexture depth, int samples)
    {
        drawn = resolved = new FrameBuffer(gl, colour.Width, colour.Height).With(colour).With(depth);
        if (samples > 1)
        {
            drawn = new FrameBuffer(gl, colour.Width, colour.Height)
                .With(FramebufferAttachment.ColorAttachment0, colour.Format, samples)
                .With(FramebufferAttachment.DepthAttachment, depth.Format, samples);
        }
    }

    public void Bind() => drawn.Bind();

    /// <summary>Brings a texture up to date with what has been drawn.</summary>
    public void Resolve(ClearBufferMask which)
    {
        if (drawn != resolved)
            drawn.CopyTo(resolved, which);
    }

    public void Dispose()
    {
        if (drawn != resolved)
            drawn.Dispose();
        resolved.Dispose();
    }
}
