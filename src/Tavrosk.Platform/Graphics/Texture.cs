using SkiaSharp;

namespace Tavrosk.Platform;

/// <summary>A picture that a material or a raw image can show.</summary>
public abstract class Texture(int width, int height)
{
    public int Width => width;
    public int Height => height;
}

/// <summary>A picture drawn by code, when it is first needed. It repeats beyond its edges only if asked to.</summary>
public sealed class PaintedTexture(int width, int height, Action<SKCanvas> paint, bool repeats = false) : Texture(width, height)
{
    private readonly Lazy<SKImage> image = new(() =>
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        paint(surface.Canvas);
        return surface.Snapshot();
    });

    public bool Repeats => repeats;

    /// <summary>The pixels, with premultiplied alpha.</summary>
    public SKImage Image => image.Value;
}

public enum RenderFormat { Colour, PackedFloatColour, HalfFloat, Depth }

/// <summary>What a camera draws into instead of the screen. The camera renders only while something shows this picture.</summary>
public sealed class RenderTexture(int width, int height, RenderFormat format = RenderFormat.Colour) : Texture(width, height)
{
    public string Name { get; init; } = "";
    public RenderFormat Format => format;
}
