using Silk.NET.OpenGL;

namespace Tavrosk.Desktop;

/// <summary>Draws what one camera sees: shadows, solids, sky, then all that is blended.</summary>
internal sealed class CameraRenderer
{
    private readonly GL gl;
    private readonly ShadowMap shadows;
    private readonly SurfacePass surfaces;
    private readonly SkyPass sky;
    private readonly DrawList list = new();
    private readonly DrawQueue queue = new();

    public CameraRenderer(GL gl, GpuStore store, Quality quality)
    {
        this.gl = gl;
        shadows = new ShadowMap(gl, store);
        surfaces = new SurfacePass(gl, store, shadows, quality);
        sky = new SkyPass(gl, store);
    }

    public void Draw(Camera camera, CameraTarget target)
    {
        var isOutdoors = camera.TargetTexture is null;
        var air = isOutdoors ? Lighting.OfScene() : Lighting.Studio;
        var view = new View(camera, target.Colour.Width, target.Colour.Height);
        list.Gather(camera);
        queue.Fill(list, view, isOutdoors ? air.Shadows : null);

        ClaimState();
        if (isOutdoors)
            shadows.Update(list, air);

        target.Bind();
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        surfaces.Begin(queue, view, air, isOutdoors ? air.SunDirection.Normalized : Lighting.StudioLamp(camera));
        surfaces.Draw(Stage.Solid);
        if (isOutdoors)
            sky.Draw(view, air);
        surfaces.Draw(Stage.SeeThrough);
        surfaces.Draw(Stage.Overlay);
        target.Resolve(ClearBufferMask.ColorBufferBit);
    }

    /// <summary>The interface is painted with the same context, and leaves it in any state.</summary>
    private void ClaimState()
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.Multisample);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.CullFace(TriangleFace.Back);
        gl.FrontFace(FrontFaceDirection.Ccw);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
        gl.ColorMask(true, true, true, true);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
    }
}
