using SkiaSharp;

namespace Tavrosk.Content.Panels;

/// <summary>One shape of a drawing. With a width it is a line; with an edge it is shaded and outlined in ink.</summary>
public sealed record Daub(string Path, Color Color, float Width, bool HasEdge)
{
    public SKMatrix Placement { get; init; } = SKMatrix.Identity;
}

/// <summary>The style that all icons share: shaded shapes in a thick ink outline, on a square of side 100.</summary>
public static class Artwork
{
    private const float Side = 100;
    private const float Edge = 3.8f;
    private const float Softening = 2.5f;
    private const float Drop = 3;

    public static Sprite Icon(params Daub[] daubs) => new(Side, Side, canvas => Paint(canvas, daubs)) { Overhang = 12 };

    public static Daub Solid(string path, Color color) => new(path, color, 0, HasEdge: true);

    public static Daub Rod(string path, Color color, float width) => new(path, color, width, HasEdge: true);

    public static Daub Flat(string path, Color color) => new(path, color, 0, HasEdge: false);

    public static Daub Line(string path, Color color, float width) => new(path, color, width, HasEdge: false);

    public static Daub Shine(string path, float width = 4) => Line(path, Color.White.WithAlpha(0.75f), width);

    /// <summary>A drawing as a part of another: scaled, turned clockwise, and with its centre moved to a point.</summary>
    public static Daub[] Put(this Daub[] drawing, float x, float y, float scale = 1, float degrees = 0)
    {
        var placement = SKMatrix.CreateTranslation(-Side / 2, -Side / 2).PostConcat(SKMatrix.CreateScale(scale, scale))
            .PostConcat(SKMatrix.CreateRotationDegrees(degrees)).PostConcat(SKMatrix.CreateTranslation(x, y));
        return [.. drawing.Select(daub => daub with { Placement = daub.Placement.PostConcat(placement) })];
    }

    public static void Paint(SKCanvas canvas, params Daub[] daubs)
    {
        foreach (var daub in daubs.Where(daub => daub.HasEdge))
            Draw(canvas, daub, Theme.Ink, Theme.Ink, Edge + Softening / 2, Drop);
        foreach (var daub in daubs)
        {
            if (daub.HasEdge)
            {
                Draw(canvas, daub, Theme.Ink, Theme.Ink, Edge + Softening / 2);
                Draw(canvas, daub, daub.Color.Lighter(0.25f), daub.Color.Shaded(0.22f), Softening / 2);
            }
            else
            {
                Draw(canvas, daub, daub.Color, daub.Color, 0);
            }
        }
    }

    private static void Draw(SKCanvas canvas, Daub daub, Color top, Color bottom, float spread, float drop = 0)
    {
        using var path = SKPath.ParseSvgPathData(daub.Path) ?? throw new FormatException($"\"{daub.Path}\" is not path data.");
        path.Transform(daub.Placement.PostConcat(SKMatrix.CreateTranslation(0, drop)));

        // A part that has been scaled down keeps most of its outline's weight.
        var scale = float.Hypot(daub.Placement.ScaleX, daub.Placement.SkewY);
        var width = daub.Width * scale + 2 * spread * MathF.Sqrt(scale);
        using var paint = Brushwork.Graded(SKRect.Inflate(path.Bounds, 1, width / 2), top, bottom);
        if (daub.Width == 0)
            canvas.DrawPath(path, paint);
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, width);
        (paint.StrokeJoin, paint.StrokeCap) = (SKStrokeJoin.Round, SKStrokeCap.Round);
        if (width > 0)
            canvas.DrawPath(path, paint);
    }
}
