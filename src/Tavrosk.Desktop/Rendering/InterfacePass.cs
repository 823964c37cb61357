/*
 * Wraps an OpenGL framebuffer in a Skia surface and paints the interface on it, inside a given
 * pixel area. The constructor builds Skia's context over the functions of the current OpenGL
 * context, and the painter gets its pictures of scene textures through a cache of borrowed images.
 * Each draw resets Skia's idea of the OpenGL state, finds or makes the surface, paints and
 * flushes.
 */
using SkiaSharp;

namespace Tavrosk.Desktop;

/// <summary>Has Skia paint the interface over the world, with the same OpenGL context.</summary>
internal sealed class InterfacePass : IDisposable
{
    private const int StencilBits = 8;

    private static readonly uint Rgba8 = SKColorType.Rgba8888.ToGlSizedFormat();

    private readonly GRGlInterface functions;
    private readonly GRContext skia;
    private readonly InterfacePainter painter;
    private readonly GpuCache<GpuTexture, SKImage> previews;
    private (uint FrameBuffer, int Width, int Height) wrapped;
    private SKSurface? surface;

    public InterfacePass(GpuStore store)
    {
        // Under GLX any name gets an address, and Skia would go on to call EGL functions that are not there.
        functions = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : GlWindow.Function(name));
        skia = GRContext.CreateGl(functions)
            ?? throw new FatalException("Tavrosk needs OpenGL 3.3, and cannot draw with this driver.");
        previews = new(Wrap);
        painter = new InterfacePainter(preview => previews[store[preview]]);
    }

    public HashSet<RenderTexture> FindShownTextures() => painter.FindShownTextures();

    public void Draw(uint frameBuffer, int width, int height, PixelArea area)
    {
        // Skia remembers the OpenGL state it last set. Other code has used the context since, so
        // without this it would skip calls that are needed.
        skia.ResetContext();
        var canvas = CanvasOn(frameBuffer, width, height);
        var saved = canvas.Save();
        // The area's Y counts from the bottom and the canvas from the top: with a height of 1000,
        // a Y of 50 and an area 800 high, the top edge is at 150.
        var bounds = SKRect.Create(area.X, height - area.Y - area.Height, area.Width, area.Height);
        canvas.ClipRect(bounds);
        canvas.Translate(bounds.Location);
        canvas.Scale(bounds.Width / Screen.Width, bounds.Height / Screen.Height);
        try
        {
            painter.Paint(canvas);
        }
        finally
        {
            canvas.RestoreToCount(saved);
            skia.Flush();
            previews.EndPicture();
        }
    }

    /// <summary>
    /// Skia's images of the scene's textures go first: left to the finalizer, they would outlive the context they are
    /// in.
    /// </summary>
    public void Dispose()
    {
        painter.Dispose();
        previews.Dispose();
        surface?.Dispose();
        skia.AbandonContext();
        skia.Dispose();
        functions.Dispose();
    }

    private SKCanvas CanvasOn(uint frameBuffer, int width, int height)
    {
        // The surface is kept until the framebuffer's handle or size changes.
        if (surface is null || wrapped != (frameBuffer, width, height))
        {
            wrapped = (frameBuffer, width, height);
            surface?.Dispose();
            using var target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(frameBuffer, Rgba8));
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        return surface.Canvas;
    }

    /// <summary>
    /// The image only borrows the texture: disposing of it leaves the OpenGL texture alive, and the
    /// texture must outlast it.
    /// </summary>
    private SKImage Wrap(GpuTexture texture)
    {
        var info = new GRGlTextureInfo((uint)Silk.NET.OpenGL.TextureTarget.Texture2D, texture.Handle, Rgba8);
        using var borrowed = new GRBackendTexture(texture.Width, texture.Height, mipmapped: false, info);
        return SKImage.FromTexture(skia, borrowed, GRSurfaceOrigin.TopLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
    }
}
