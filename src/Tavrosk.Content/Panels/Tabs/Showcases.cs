using SkiaSharp;

namespace Tavrosk.Content.Panels;

/// <summary>Lit windows for wares to stand in. Their light is painted in, so that it costs nothing while it is shown.</summary>
internal static class Showcases
{
    private const float Radius = 18;

    public static Sprite Sky { get; } = Lit(Color.Hex(0x5DB4F5));

    public static Sprite Lit(Color color) => new((canvas, size) =>
    {
        var area = SKRect.Create(size);
        using var glass = new SKRoundRect(area.Inset(3), Radius - 3);
        canvas.Slab(area, Radius, Theme.Ink);
        canvas.ClipRoundRect(glass, antialias: true);
        canvas.Slab(area, 0, color.Shaded(0.55f), color);

        var side = 1.5f * Math.Max(size.Width, size.Height);
        Plates.Rays.Draw(canvas, SKRect.Create(area.MidX - side / 2, area.MidY - side / 2, side, side));
    });
}
