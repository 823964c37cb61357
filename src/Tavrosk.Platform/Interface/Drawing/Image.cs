using SkiaSharp;

namespace Tavrosk.Platform;

/// <summary>How an image shows a part of itself: from the left, from the bottom, or clockwise from twelve o'clock.</summary>
public enum FillMethod { Horizontal, Vertical, Radial }

/// <summary>A sprite, tinted by its colour. Without a sprite, it is a plain rectangle of that colour.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    private float wedgeFill;
    private SKRect wedgeArea;
    private SKPath? wedge;

    public Sprite? Sprite { get; set; } = sprite;
    public FillMethod FillMethod { get; set; }

    /// <summary>How much of the image shows, from 0 to 1.</summary>
    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value); } = 1;

    /// <summary>How far the sprite is lightened towards white, from 0 to 1.</summary>
    public float Highlight { get; set; }

    /// <summary>The sprite loses its colours, as that of something locked or switched off.</summary>
    public bool IsGreyed { get; set; }

    internal override SKRect? Extent => SKRect.Inflate(PaintedArea, Sprite?.Overhang ?? 0, Sprite?.Overhang ?? 0);

    /// <summary>The part of the widget that the image hides wholly, if it hides any.</summary>
    internal SKRect? Opaque => Sprite is { OpaqueInset: { } inset } && Fill == 1 && Color.A >= 1
        ? SKRect.Inflate(PaintedArea, -inset, -inset)
        : null;

    private SKRect PaintedArea => Sprite is null ? Area : Aligned(Sprite.Fit(Widget.Size), Anchor.Centre);

    internal override (Sprite, Vector2, Color)? InWorld => Sprite?.Size is null ? null : (Sprite, Sprite.Fit(Widget.Size), Color);

    public override void Paint(InterfacePainter painter, float opacity)
    {
        if (Fill == 0)
            return;
        var area = PaintedArea;
        if (Fill < 1)
            ClipToFill(painter.Canvas, area);
        if (Sprite is null)
            painter.DrawRectangle(area, Color.WithAlpha(opacity));
        else
            painter.DrawSprite(Sprite, area, opacity, new Toning(Color.WithAlpha(1), Highlight, IsGreyed));
    }

    private void ClipToFill(SKCanvas canvas, SKRect area)
    {
        if (FillMethod == FillMethod.Radial)
            canvas.ClipPath(Wedge(area), antialias: true);
        else if (FillMethod == FillMethod.Horizontal)
            canvas.ClipRect(area with { Right = area.Left + area.Width * Fill });
        else
            canvas.ClipRect(area with { Top = area.Bottom - area.Height * Fill });
    }

    private SKPath Wedge(SKRect area)
    {
        if (wedge is not null && (wedgeFill, wedgeArea) == (Fill, area))
            return wedge;
        using var outline = new SKPathBuilder();
        outline.MoveTo(area.MidX, area.MidY);
        outline.ArcTo(SKRect.Inflate(area, area.Width, area.Height), -90, 360 * Fill, forceMoveTo: false);
        outline.Close();
        wedge?.Dispose();
        (wedgeFill, wedgeArea) = (Fill, area);
        return wedge = outline.Detach();
    }
}
