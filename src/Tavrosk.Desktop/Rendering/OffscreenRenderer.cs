/*
 * Renders pictures into framebuffers of an invisible window's OpenGL context, one framebuffer for
 * each size asked for. Drawing ends by waiting for the GPU; capturing draws first, then reads the
 * pixels back and turns them upright.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tavrosk.Desktop;

/// <summary>The window's renderer without the window, for taking pictures of the current run and for timing them.</summary>
public sealed unsafe class OffscreenRenderer : IDisposable
{
    private readonly GlWindow window = GlWindow.Offscreen();
    private readonly FrameRenderer renderer;
    private readonly GpuCache<(int Width, int Height), FrameBuffer> screens;

    /// <param name="quality">By default, what the window would choose on this machine.</param>
    public OffscreenRenderer(Quality? quality = null)
    {
        renderer = new FrameRenderer(window.Gl, quality ?? Quality.For(window.Gl));
        screens = new(size => new FrameBuffer(window.Gl, size.Width, size.Height)
            .With(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8)
            .With(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8));
    }

    /// <summary>Draws a picture, and returns once its last pixel is done.</summary>
    public void Draw(int width, int height)
    {
        renderer.Draw(screens[(width, height)].Handle, width, height, new PixelArea(0, 0, width, height));
        screens.EndPicture();
        // Blocks until the GPU has finished, so a time taken around the call covers the rendering
        // and not merely the queuing of commands.
        window.Gl.Finish();
    }

    public SKImage Capture(int width, int height)
    {
        Draw(width, height);
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var bottomUp = new SKBitmap(info);
        screens[(width, height)].Bind();
        // OpenGL hands over the bottom row first, so the bitmap is upside down. At four bytes a
        // pixel its rows need no padding.
        window.Gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bottomUp.GetPixels());
        if (window.Gl.GetError() is not GLEnum.NoError and var error)
            throw new InvalidOperationException($"OpenGL reported {error} while the picture was drawn.");

        using var upright = SKSurface.Create(info);
        // Mirrors about the middle row, so y becomes height - y: in a picture 600 high, 0 lands on
        // 600 and 600 on 0.
        upright.Canvas.Scale(1, -1, 0, height / 2f);
        using var image = SKImage.FromBitmap(bottomUp);
        upright.Canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        return upright.Snapshot();
    }

    public void Dispose()
    {
        // The renderer goes while the window's context still exists.
        renderer.Dispose();
        window.Dispose();
    }
}
