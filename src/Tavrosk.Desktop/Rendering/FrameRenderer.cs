using Silk.NET.OpenGL;

namespace Tavrosk.Desktop;

/// <summary>Draws the current run as the player sees it. What it holds on the GPU ends with the context.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private readonly GL gl;
    private readonly Quality quality;
    private readonly GpuStore store;
    private readonly CopyPass copy;
    private readonly CameraRenderer cameras;
    private readonly InterfacePass screens;

    public FrameRenderer(GL gl, Quality quality)
    {
        (this.gl, this.quality) = (gl, quality);
        store = new GpuStore(gl);
        copy = new CopyPass(gl);
        cameras = new CameraRenderer(gl, store, copy, quality);
        screens = new InterfacePass(store);
    }

    /// <summary>Draws into the middle of a frame buffer that has a stencil. What the screen's shape leaves over is black.</summary>
    public void Draw(uint frameBuffer, int width, int height, PixelArea area)
    {
        var world = cameras.DrawMain(area.Width, area.Height);
        foreach (var preview in screens.FindShownTextures())
            cameras.Refresh(preview);

        cameras.ClaimState();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frameBuffer);
        gl.Viewport(area.X, area.Y, (uint)area.Width, (uint)area.Height);
        if (world is null || area != new PixelArea(0, 0, width, height))
        {
            gl.ClearColor(0, 0, 0, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        if (world is not null)
        {
            copy.Draw(store[world], flips: true, smooths: quality.Samples == 1);
            // Handed over now, the copy is filled in by a software renderer's threads while the interface is set up.
            gl.Flush();
        }

        screens.Draw(frameBuffer, width, height, area);
        store.EndPicture();
    }

    public void Dispose() => screens.Dispose();
}
