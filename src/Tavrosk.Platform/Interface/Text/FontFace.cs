using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Tavrosk.Platform;

/// <summary>Glyphs of one face and one direction, at <see cref="FontFace.Em"/>, starting at the origin on the baseline.</summary>
internal sealed record GlyphRun(SKTextBlob? Blob, float Width, bool IsDense);

/// <summary>A typeface and its shaper. One serves every run in the process, so its use is locked.</summary>
internal sealed class FontFace(SKTypeface typeface)
{
    /// <summary>Text is shaped once, at this size, and scaled from there.</summary>
    public const float Em = 100;

    private readonly Lock gate = new();
    private readonly SKFont font = new(typeface, Em) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };
    private readonly Lazy<SKShaper> shaper = new(() => new SKShaper(typeface));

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
            using var blob = new SKTextBlobBuilder();
            if (shaped.Codepoints.Length > 0)
                blob.AddPositionedRun([.. shaped.Codepoints.Select(glyph => (ushort)glyph)], font, shaped.Points);
            return new GlyphRun(blob.Build(), shaped.Width, text.Any(Scripts.IsDense));
        }
    }
}
