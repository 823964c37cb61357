using Silk.NET.OpenGL;

namespace Tavrosk.Desktop;

/// <summary>Draws the current run as the player sees it. What it holds on the GPU ends with the context.</summary>
internal sealed class FrameRenderer
{
    private readonly GL gl;
    private readonly GpuStore store;
    private readonly CameraRenderer cameras;
    private readonly CopyPass copy;
    private readonly GpuCache<(int Width, int Height), CameraTarget> worlds;

    public FrameRenderer(GL gl, Quality quality)
    {
        this.gl = gl;
        store = new GpuStore(gl, quality);
        cameras = new CameraRenderer(gl, store, quality);
        copy = new CopyPass(gl);
        worlds = new(size => new CameraTarget(gl, size.Width, size.Height, quality.Samples));
    }

    /// <summary>Draws into an area of a frame buffer that has a stencil, and leaves the rest of it black.</summary>
    public void Draw(uint frameBuffer, PixelArea area)
    {
        var world = worlds[(area.Width, area.Height)];
        var camera = Camera.Main;
        if (camera is not null)
            cameras.Draw(camera, world);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frameBuffer);
        gl.Viewport(area.X, area.Y, (uint)area.Width, (uint)area.Height);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        if (camera is not null)
            copy.Draw(world.Colour, flips: true, smooths: !world.IsSmooth);

        store.EndPicture();
        worlds.EndPicture();
    }
}
