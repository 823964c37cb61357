namespace Tavrosk.Platform;

public enum DepthTextureMode { None, Depth }

// How a component steps into a camera's rendering. All of it happens only for pictures that are shown.
public sealed partial class Camera
{
    public const string DepthTextureName = "cameraDepth";

    public event Action? BeforeRender;
    public event Action? AfterRender;

    /// <summary>Carried out when the solids have been drawn, before the sky and all that is see-through.</summary>
    public List<CommandBuffer> AfterOpaque { get; } = [];

    /// <summary>
    /// With <see cref="DepthTextureMode.Depth"/>, the solids' depth is published as <see cref="DepthTextureName"/>.
    /// </summary>
    public DepthTextureMode DepthTextureMode { get; set; }

    /// <summary>Two textures of one size that the camera draws into, sky and all, in place of its own buffers.</summary>
    public (RenderTexture Colour, RenderTexture Depth)? Buffers { get; set; }

    /// <summary>A picture that is copied to the screen in place of the camera's own.</summary>
    public RenderTexture? ScreenSource { get; set; }

    /// <summary>When set, the target texture is drawn once for each value, and kept in between.</summary>
    public int? Revision { get; set; }

    /// <summary>Has the host's renderer draw the camera, between the two callbacks.</summary>
    public void Render(Action<Camera> draw)
    {
        if (BeforeRender is { } before)
            Run.Current.Faults.Guard(before);
        draw(this);
        if (AfterRender is { } after)
            Run.Current.Faults.Guard(after);
    }
}
