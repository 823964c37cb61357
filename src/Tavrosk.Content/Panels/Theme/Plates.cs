using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using SkiaSharp;
using static Tavrosk.Content.Panels.Theme;

namespace Tavrosk.Content.Panels;

/// <summary>The sprites that widgets are made of. Each is painted for the size at which it is shown.</summary>
public static class Plates
{
    /// <summary>How far a button's face stands above its foot.</summary>
    public const float Lip = 10;

    /// <summary>How far that face goes down when it is pressed.</summary>
    public const float Travel = 7;

    private const float Edge = 4;
    private const float Round = 1000;
    private const float CardCorner = 44;

    private static readonly ConcurrentDictionary<(string, Color, int), Sprite> Made = new();

    /// <summary>A hollow in a card, for a list, a picture or a field.</summary>
    public static Sprite Well { get; } = Hollow(22);

    /// <summary>A hollow with round ends: the track of a bar.</summary>
    public static Sprite Groove { get; } = Hollow(Round);

    /// <summary>A dark, slightly clear pill that makes a number readable over the world.</summary>
    public static Sprite Chip { get; } = new((canvas, size) =>
    {
        canvas.Slab(SKRect.Create(size), Round, Ink.WithAlpha(0.9f));
        canvas.Slab(SKRect.Create(size).Inset(3), Round, Navy, Color.Lerp(Navy, Slate, 0.55f));
    });

    /// <summary>A white pill or disc, to be tinted.</summary>
    public static Sprite Pill { get; } = new((canvas, size) => canvas.Slab(SKRect.Create(size), Round, Color.White));

    /// <summary>A white frame for marking the chosen cell, to be tinted.</summary>
    public static Sprite Frame { get; } = new((canvas, size) =>
    {
        using var pen = new SKPaint { Color = Color.White, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 7 };
        canvas.DrawRoundRect(SKRect.Create(size).Inset(3.5f), 22, 22, pen);
    });

    /// <summary>A soft white light, to be tinted.</summary>
    public static Sprite Glow { get; } = new(2, 2, canvas => Radiate(canvas, beams: 0));

    /// <summary>White beams that fade outwards, to be tinted.</summary>
    public static Sprite Rays { get; } = new(2, 2, canvas => Radiate(canvas, beams: 12));

    public static Sprite Button(Color color, bool isRound = false, bool isPressed = false) =>
        Plate(color, variant: (isRound ? 1 : 0) + (isPressed ? 2 : 0), paint: (canvas, area) =>
        {
            var radius = isRound ? Round : Math.Min(30, area.Height * 0.3f);
            var body = area.Inset(0, isPressed ? Travel : 0, 0, 0);
            var face = body.Inset(Edge, Edge, Edge, Edge + Lip - (isPressed ? Travel : 0));
            canvas.Shadow(body, radius, isPressed ? 2 : 4);
            canvas.Slab(body, radius, Ink);
            canvas.Slab(body.Inset(Edge), radius - Edge, color.Shaded(0.72f));
            canvas.Slab(face, radius - Edge, color.Lighter(0.62f), color.Lighter(0.1f));
            canvas.Slab(face.Inset(2, 4, 2, 2), radius - Edge - 2, color.Lighter(0.16f), color.Shaded(0.16f));
            var margin = isRound ? face.Height * 0.16f : 8;
            Gloss(canvas, face.Inset(margin, 8, margin, face.Height / 2), radius - 12);
        });

    /// <summary>A whole screen that is lit from above and dark at its foot.</summary>
    public static Sprite Curtain(Color color) =>
        Plate(color, (canvas, area) => canvas.Slab(area, 0, color.Shaded(0.55f), Color.Lerp(Ink, color, 0.12f)), opaqueInset: 0);

    /// <summary>The body of a pop-up or a tab: dark, with a bright rim. It hides all behind it, but where its corners round off.</summary>
    public static Sprite Card(Color color) => Plate(color, opaqueInset: CardCorner * (1 - MathF.Sqrt(0.5f)) + 1, paint: (canvas, area) =>
    {
        var rim = Color.Lerp(color, Blue, 0.42f);
        canvas.Shadow(area, CardCorner, 7);
        canvas.Slab(area, CardCorner, Ink);
        canvas.Slab(area.Inset(Edge), 40, rim.Shaded(0.45f));
        canvas.Slab(area.Inset(Edge, Edge, Edge, 12), 40, rim.Lighter(0.35f), rim);
        canvas.Slab(area.Inset(11, 11, 11, 19), 33, color.Shaded(0.5f));
        canvas.Slab(area.Inset(13, 16, 13, 21), 31, Color.Lerp(color, rim, 0.36f), color);
    });

    /// <summary>A cell or a row, raised on a card.</summary>
    public static Sprite Tile(Color color) => Plate(color, (canvas, area) =>
    {
        canvas.Slab(area, 24, Ink);
        canvas.Slab(area.Inset(3), 21, color.Shaded(0.5f));
        canvas.Slab(area.Inset(3, 3, 3, 9), 21, color.Lighter(0.35f), color);
        canvas.Slab(area.Inset(5, 6, 5, 10), 19, color.Lighter(0.08f), color.Shaded(0.14f));
    });

    /// <summary>A glossy pill: the fill of a bar.</summary>
    public static Sprite Candy(Color color) => Plate(color, (canvas, area) =>
    {
        canvas.Slab(area, Round, color.Lighter(0.2f), color.Shaded(0.3f));
        Gloss(canvas, area.Inset(area.Height * 0.25f, area.Height * 0.12f, area.Height * 0.25f, area.Height * 0.55f), Round);
    });

    /// <summary>An outlined pill or disc: a badge, or a slider's knob.</summary>
    public static Sprite Bead(Color color) => Plate(color, (canvas, area) =>
    {
        canvas.Shadow(area, Round, 2);
        canvas.Slab(area, Round, Ink);
        canvas.Slab(area.Inset(3), Round, color.Lighter(0.55f), color.Shaded(0.5f));
        canvas.Slab(area.Inset(5, 6, 5, 8), Round, color.Lighter(0.12f), color.Shaded(0.1f));
    });

    /// <summary>A banner with folded, forked tails. Its text stands on the upper four fifths.</summary>
    public static Sprite Ribbon(Color color) => Plate(color, (canvas, area) =>
    {
        var (height, tail) = (area.Height, area.Height * 0.5f);
        var (top, foot, end) = (height * 0.26f, height - 6, tail * 1.6f);
        var fork = Artwork.Solid(Outline.Polygon(4, top, end, top, end, foot, 4, foot, tail / 2, height * 0.6f), color.Shaded(0.5f));
        var fold = Artwork.Flat(Outline.Polygon(tail + 4, height * 0.76f, end, height * 0.76f, end, foot), color.Shaded(1));
        foreach (var side in (int[])[1, -1])
        {
            var saved = canvas.Save();
            canvas.Scale(side, 1, area.MidX, 0);
            Artwork.Paint(canvas, fork, fold);
            canvas.RestoreToCount(saved);
        }
        var band = area.Inset(tail, 0, tail, height * 0.18f);
        canvas.Slab(band, 16, Ink);
        canvas.Slab(band.Inset(Edge), 12, color.Lighter(0.6f), color.Shaded(0.6f));
        canvas.Slab(band.Inset(Edge, 8, Edge, 11), 10, color.Lighter(0.14f), color.Shaded(0.16f));
        Gloss(canvas, band.Inset(12, 12, 12, band.Height * 0.52f), 8);
    });

    /// <summary>Equal plates are one sprite, so that they share their pixels.</summary>
    /// <param name="opaqueInset">How far in from its edges the plate hides all behind it, if it does.</param>
    private static Sprite Plate(
        Color color, Action<SKCanvas, SKRect> paint, int variant = 0, float? opaqueInset = null, [CallerMemberName] string kind = "") =>
        Made.GetOrAdd((kind, color, variant), _ =>
            new Sprite((canvas, size) => paint(canvas, SKRect.Create(size))) { Overhang = 20, OpaqueInset = opaqueInset });

    private static Sprite Hollow(float radius) => new((canvas, size) =>
    {
        var area = SKRect.Create(size);
        canvas.Slab(area, radius, Ink, Slate);
        canvas.Slab(area.Inset(0, 0, 0, 2), radius, Ink.Darker(0.25f));
        canvas.Slab(area.Inset(2, 5, 2, 3), radius - 2, Color.Lerp(Ink, Navy, 0.3f));
    });

    private static void Gloss(SKCanvas canvas, SKRect area, float radius) =>
        canvas.Slab(area, radius, Color.White.WithAlpha(0.3f), Color.White.WithAlpha(0.07f));

    private static void Radiate(SKCanvas canvas, int beams)
    {
        SKColor[] fading = [.. ((float[])[0.9f, 0.38f, 0.1f, 0]).Select(Color.White.WithAlpha)];
        using var light = SKShader.CreateRadialGradient(new(1, 1), 1, fading, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = light, IsAntialias = true };
        for (var beam = 0; beam < beams; beam++)
            canvas.DrawArc(SKRect.Create(2, 2), 360f * beam / beams, 170f / beams, useCenter: true, paint);
        paint.Color = Color.White.WithAlpha(beams > 0 ? 0.5f : 1);
        canvas.DrawCircle(1, 1, 1, paint);
    }
}
