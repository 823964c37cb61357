namespace Tavrosk.Platform;

/// <summary>Textures that a surface shader receives by declaring a sampler of their name.</summary>
public sealed class GlobalTextures : Dictionary<string, Texture>
{
    public static GlobalTextures Current => Run.Current.State<GlobalTextures>();
}
