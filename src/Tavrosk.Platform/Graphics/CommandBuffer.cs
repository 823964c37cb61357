namespace Tavrosk.Platform;

/// <summary>
/// Copies between textures, to be made at a set point of a camera's rendering. Copied depth lands in the red channel.
/// </summary>
public sealed class CommandBuffer(string name)
{
    public string Name => name;
    public List<(RenderTexture From, RenderTexture To)> Copies { get; } = [];
}
