/*
 * Keeps one camera's draw list, queue and depth textures for reuse, with DepthFor replacing a
 * depth texture only when its size no longer fits.
 */
namespace Tavrosk.Desktop;

/// <summary>What the renderer keeps for each camera from one picture to the next.</summary>
internal sealed class CameraState
{
    private RenderTexture? depth;
    private RenderTexture? depthCopy;

    public DrawList List { get; } = new();
    public DrawQueue Queue { get; } = new();

    public (RenderTexture Colour, RenderTexture Depth) Buffers(RenderTexture colour) => (colour, DepthFor(colour, ref depth));

    public RenderTexture DepthCopy(RenderTexture original) => DepthFor(original, ref depthCopy);

    /// <summary>
    /// A null texture fails the width test and is made here; the ref parameter stores the new one
    /// in the caller's field.
    /// </summary>
    private static RenderTexture DepthFor(RenderTexture model, ref RenderTexture? kept) =>
        kept?.Width == model.Width && kept.Height == model.Height
            ? kept
            : kept = new RenderTexture(model.Width, model.Height, RenderFormat.Depth);
}
