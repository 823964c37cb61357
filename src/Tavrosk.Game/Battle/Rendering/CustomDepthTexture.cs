/*
 * Before each render the main camera is pointed at this component's colour and depth buffers. Once
 * the opaque geometry is drawn, the command buffer copies the depth into a separate texture, and
 * after the render the colour buffer becomes the camera's screen source. OnCreate must run before
 * OnEnable, which needs the camera it finds.
 */
namespace Tavrosk.Game;

/// <summary>Has the main camera draw into buffers of its own, and publishes the depth of the solids to all shaders.</summary>
public sealed class CustomDepthTexture : Component
{
    public RenderTexture depthRT = null!;
    public RenderTexture colorRT = null!;
    public RenderTexture depthTex = null!;

    private readonly CommandBuffer _cbDepth = new("CommandBuffer_DepthBuffer");
    private Camera _Camera = null!;

    protected override void OnCreate()
    {
        _Camera = Camera.Main ?? throw new InvalidOperationException($"{Owner} finds no camera to capture the depth of.");
        // The size is read once, so the buffers keep it even if the camera's size changes later.
        var (width, height) = ((int)_Camera.Size.X, (int)_Camera.Size.Y);
        depthRT = new RenderTexture(width, height, RenderFormat.Depth) { Name = "MainDepthBuffer" };
        colorRT = new RenderTexture(width, height, RenderFormat.PackedFloatColour) { Name = "MainColorBuffer" };
        depthTex = new RenderTexture(width, height, RenderFormat.HalfFloat) { Name = "SceneDepthTex" };
        // Copied to a second texture because depthRT is still bound as the depth target while
        // later passes draw.
        _cbDepth.Copies.Add((depthRT, depthTex));
        Log.Info("excute");
    }

    protected override void OnEnable()
    {
        _Camera.AfterOpaque.Add(_cbDepth);
        _Camera.BeforeRender += Redirect;
        _Camera.AfterRender += Show;
    }

    protected override void OnFrame() => GlobalTextures.Current["_LastDepthTexture"] = depthTex;

    /// <summary>The camera may outlive this component, and must then draw as before.</summary>
    protected override void OnDisable()
    {
        _Camera.AfterOpaque.Remove(_cbDepth);
        _Camera.BeforeRender -= Redirect;
        _Camera.AfterRender -= Show;
        (_Camera.Buffers, _Camera.ScreenSource) = (null, null);
    }

    private void Redirect() => _Camera.Buffers = (colorRT, depthRT);

    private void Show() => _Camera.ScreenSource = colorRT;
}
