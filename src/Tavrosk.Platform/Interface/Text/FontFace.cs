using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Tavrosk.Platform;

/// <summary>Glyphs of one face and one direction, at <see cref="FontFace.Em"/>, starting at the origin on the baseline.</summary>
internal sealed record GlyphRun(SKTextBlob? Blob, float Width, bool IsDense, FontFace Face, ushort[] Glyphs, SKPoint[] Points);

/// <summary>A typeface and its shaper. One serves every run in the process, so its use is locked.</summary>
internal sealed class FontFace(SKTypeface typeface)
{
    /// <summary>Text is shaped once, at this size, and scaled from there.</summary>
    public const float Em = 100;

    private readonly Lock gate = new();
    private readonly SKFont font = new(typeface, Em) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };
    private readonly Lazy<SKShaper> shaper = new(() => new SKShaper(typeface));
    private readonly Dictionary<ushort, SKTextBlob> letters = [];

    public bool Has(int letter)
    {
        lock (gate)
            return font.GetGlyph(letter) != 0;
    }

    public GlyphRun Shape(string text, bool rightToLeft)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text);
        buffer.GuessSegmentProperties();
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        lock (gate)
        {
            var shaped = shaper.Value.Shape(buffer, font);
            ushort[] glyphs = [.. shaped.Codepoints.Select(glyph => (ushort)glyph)];
            using var blob = new SKTextBlobBuilder();
            if (glyphs.Length > 0)
                blob.AddPositionedRun(glyphs, font, shaped.Points);
            return new GlyphRun(blob.Build(), shaped.Width, text.Any(Scripts.IsDense), this, glyphs, shaped.Points);
        }
    }

    /// <summary>Where a glyph's ink lies, at <see cref="Em"/>, from the origin on the baseline.</summary>
    public SKRect Bounds(ushort glyph)
    {
        lock (gate)
        {
            using var path = font.GetGlyphPath(glyph);
            return path?.TightBounds ?? SKRect.Empty;
        }
    }

    /// <summary>One glyph alone, at the origin on the baseline.</summary>
    public SKTextBlob Letter(ushort glyph)
    {
        lock (gate)
        {
            if (!letters.TryGetValue(glyph, out var blob))
            {
                using var builder = new SKTextBlobBuilder();
                builder.AddPositionedRun([glyph], font, [SKPoint.Empty]);
                letters[glyph] = blob = builder.Build() ?? throw new InvalidOperationException($"Glyph {glyph} gave no text.");
            }
            return blob;
        }
    }
}
