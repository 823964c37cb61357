using SkiaSharp;

namespace Tavrosk.Platform;

/// <summary>A texture, such as a preview camera's picture, stretched over the widget.</summary>
public sealed class RawImage(Texture? texture = null) : Graphic
{
    public Texture? Texture { get; set; } = texture;

    internal override SKRect? Extent => Area;

    public override void Paint(InterfacePainter painter, float opacity)
    {
        if (Texture is not null)
            painter.DrawTexture(Texture, Area, Color.WithAlpha(opacity));
    }
}
