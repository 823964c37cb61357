/*
 * Draws the resting mark and the reticle as sprites. Each hands its lines to Draw, which moves the
 * origin to the middle of the canvas and runs them twice, first with a wide dark pen and then with
 * a narrow light one. Spokes adds the four straight lines that both marks have.
 */
using SkiaSharp;

namespace Tavrosk.Content.Panels;

/// <summary>The marks that show where the shell will land. Each line has a dark edge, to stand out on snow as on sky.</summary>
internal static class Sights
{
    public static Sprite RestingMark { get; } = new(64, 64, canvas => Draw(canvas, 32, (pen, _) =>
    {
        Spokes(canvas, pen, from: 12, to: 24);
        canvas.DrawPoint(0, 0, pen);
    }));

    public static Sprite Reticle { get; } = new(300, 300, canvas => Draw(canvas, 150, (pen, isEdge) =>
    {
        // Each arc covers 66 degrees, from 12 to 78 in its quarter. That leaves gaps of 24 degrees
        // about the axes, through which the spokes pass.
        for (var quarter = 0; quarter < 4; quarter++)
            canvas.DrawArc(SKRect.Create(-112, -112, 224, 224), 90 * quarter + 12, 66, useCenter: false, pen);
        Spokes(canvas, pen, from: 62, to: 140);
        // Only the circle drawn after this turns coral, and only in the second pass; the edge
        // keeps its dark colour.
        pen.Color = isEdge ? pen.Color : Theme.Coral;
        canvas.DrawCircle(0, 0, 34, pen);
    }));

    private static void Draw(SKCanvas canvas, float radius, Action<SKPaint, bool> lines)
    {
        canvas.Translate(radius, radius);
        // The edge has to come first, or it would cover the line. Widths of 9 and 4.5 leave a rim
        // of 2.25 on either side.
        foreach (var isEdge in (bool[])[true, false])
        {
            using var pen = new SKPaint
            {
                IsAntialias = true,
                Style = SKPaintStyle.Stroke,
                StrokeCap = SKStrokeCap.Round,
                StrokeWidth = isEdge ? 9 : 4.5f,
                Color = isEdge ? Theme.Ink.WithAlpha(0.7f) : Theme.Cream,
            };
            lines(pen, isEdge);
        }
    }

    private static void Spokes(SKCanvas canvas, SKPaint pen, float from, float to)
    {
        foreach (var (x, y) in new[] { (1, 0), (-1, 0), (0, 1), (0, -1) })
            canvas.DrawLine(x * from, y * from, x * to, y * to, pen);
    }
}
