/*
 * Renders cameras into textures with OpenGL. A picture begins with DrawMain, which empties the set
 * of refreshed textures and hands Draw to the main camera; Refresh hands it to a camera that fills
 * a texture. Draw gathers and sorts what its camera sees, then refreshes render textures found on
 * the materials, which may run Draw for another camera. Only after that does it claim the GL
 * state, bind its target and draw.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Tavrosk.Desktop;

/// <summary>Draws what cameras see: shadows, solids, sky, then all that is blended.</summary>
internal sealed class CameraRenderer
{
    /// <summary>Previews are small and mostly empty, so that any machine can afford them smooth.</summary>
    private const int PreviewSamples = 4;

    private readonly GL gl;
    private readonly Quality quality;
    private readonly GpuStore store;
    private readonly CopyPass copy;
    private readonly ShadowMap shadows;
    private readonly SurfacePass surfaces;
    private readonly SkyPass sky;
    private readonly Action<Camera> draw;
    private readonly ConditionalWeakTable<Camera, CameraState> states = [];
    private readonly HashSet<RenderTexture> fresh = [];
    private RenderTexture? screen;

    public CameraRenderer(GL gl, GpuStore store, CopyPass copy, Quality quality)
    {
        (this.gl, this.store, this.copy, this.quality) = (gl, store, copy, quality);
        shadows = new ShadowMap(gl, store);
        surfaces = new SurfacePass(gl, store, shadows, quality);
        sky = new SkyPass(gl, store);
        draw = Draw;
    }

    /// <summary>Begins a picture with the main camera. Returns what is to be shown on the screen, if there is a camera.</summary>
    public RenderTexture? DrawMain(int width, int height)
    {
        fresh.Clear();
        // A missing screen differs from any width, so Height is read only from an existing one.
        if (screen?.Width != width || screen.Height != height)
            screen = new RenderTexture(width, height);
        var camera = Camera.Main;
        camera?.Render(draw);
        return camera is null ? null : camera.ScreenSource ?? screen;
    }

    /// <summary>Has the texture's camera draw it, once in a picture at most.</summary>
    public void Refresh(RenderTexture texture)
    {
        // Marking the texture before it is drawn ends the recursion when two textures show each
        // other: the second request for the first one returns at once.
        if (!fresh.Add(texture) || Camera.Filling(texture) is not { } camera)
            return;
        var kept = store[texture];
        // Without a revision the camera is drawn again in each picture that asks. With one, a copy
        // that holds revision 7 is kept until the number changes. Holds belongs to the GPU copy,
        // so a copy made anew has none and is drawn.
        if (camera.Revision is null || kept.Holds != (camera, camera.Revision))
            camera.Render(draw);
        kept.Holds = (camera, camera.Revision);
    }

    /// <summary>The interface is painted with the same context, and leaves it in any state.</summary>
    public void ClaimState()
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

    private void Draw(Camera camera)
    {
        var state = states.GetOrCreateValue(camera);
        var (colour, depth) = camera.Buffers ?? state.Buffers(camera.TargetTexture ?? screen!);
        // Having no target texture is what earns a camera the scene's light, shadows, sky and
        // chosen sample count.
        var isOutdoors = camera.TargetTexture is null;
        var air = isOutdoors ? Lighting.OfScene() : Lighting.Studio;
        var view = new View(camera, colour.Width, colour.Height);
        state.List.Gather(camera);
        state.Queue.Fill(state.List, view, isOutdoors ? air.Shadows : null);
        // This must come before ClaimState and Bind, since a nested Draw binds its own target and
        // changes the state. The queue belongs to the camera, so drawing another camera leaves
        // these batches alone.
        foreach (var batch in state.Queue.Batches)
        {
            if (batch.Look.Material.Texture is RenderTexture shown)
                Refresh(shown);
        }

        ClaimState();
        if (isOutdoors)
            shadows.Update(state.List, air);

        var target = store.Target(colour, depth, isOutdoors ? quality.Samples : PreviewSamples);
        var (red, green, blue, alpha) = camera.Background;
        target.Bind();
        // Colours are premultiplied to suit ClaimState's blend function: red 0.8 at alpha 0.5 is
        // cleared to 0.4.
        gl.ClearColor(red * alpha, green * alpha, blue * alpha, alpha);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        surfaces.Begin(state.Queue, view, air, isOutdoors ? air.SunDirection.Normalized : Lighting.StudioLamp(camera));
        surfaces.Draw(Stage.Solid);
        // Done between solids and sky, so that the copies hold neither sky nor blended surfaces.
        if (camera.AfterOpaque.Count > 0 || camera.DepthTextureMode == DepthTextureMode.Depth)
            CaptureSolids(camera, target, depth, state);
        if (isOutdoors)
            sky.Draw(view, air);
        surfaces.Draw(Stage.SeeThrough);
        surfaces.Draw(Stage.Overlay);
        if (isOutdoors)
            surfaces.Prime();
        target.Resolve(ClearBufferMask.ColorBufferBit);
    }

    private void CaptureSolids(Camera camera, CameraTarget target, RenderTexture depth, CameraState state)
    {
        // With several samples the drawing lives in renderbuffers, and the textures are stale
        // until resolved.
        target.Resolve(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        if (camera.DepthTextureMode == DepthTextureMode.Depth)
        {
            // A copy is published because, at one sample a pixel, the original stays attached to
            // the target that later passes draw into, and OpenGL leaves reading an attached
            // texture undefined.
            var published = state.DepthCopy(depth);
            store.Destination(depth).CopyTo(store.Destination(published), ClearBufferMask.DepthBufferBit);
            GlobalTextures.Current[Camera.DepthTextureName] = published;
        }
        foreach (var commands in camera.AfterOpaque)
        {
            foreach (var (from, to) in commands.Copies)
            {
                store.Destination(to).Bind();
                copy.Draw(store[from], flips: false, smooths: false);
            }
        }
        // The copies above bind other frame buffers, and CopyPass turns off depth test, culling
        // and blending; the passes that follow need all of it back.
        target.Bind();
        ClaimState();
    }
}
