using SkiaSharp;

namespace Tavrosk.Platform;

/// <summary>
/// Places on one page of glyphs, gathered to be drawn by a single call: a call per glyph would cost the renderer a draw
/// for each. Its arrays are kept from call to call, so that drawing allocates nothing once every length has been met.
/// </summary>
internal sealed class LetterBatch
{
    private readonly Dictionary<int, (SKRect[] Places, SKRotationScaleMatrix[] Moves)> byLength = [];
    private SKRect[] places = new SKRect[16];
    private SKRotationScaleMatrix[] moves = new SKRotationScaleMatrix[16];
    private int count;

    /// <summary>The page of the places gathered so far, if any are.</summary>
    public SKImage? Page { get; private set; }

    /// <summary>Gathers a place on the page, and where <paramref name="move"/> puts its top left corner.</summary>
    public void Add(SKImage page, SKRectI place, SKRotationScaleMatrix move)
    {
        if (page != Page && count > 0)
            throw new InvalidOperationException("The places gathered so far are on another page; draw them first.");
        if (count == places.Length)
        {
            Array.Resize(ref places, 2 * count);
            Array.Resize(ref moves, 2 * count);
        }
        (Page, places[count], moves[count]) = (page, place, move);
        count++;
    }

    /// <summary>Draws what has been gathered, and starts over.</summary>
    public void Draw(SKCanvas canvas, SKSamplingOptions sampling, SKPaint paint)
    {
        if (count == 0)
            return;
        if (!byLength.TryGetValue(count, out var exact))
            byLength[count] = exact = (new SKRect[count], new SKRotationScaleMatrix[count]);
        Array.Copy(places, exact.Places, count);
        Array.Copy(moves, exact.Moves, count);
        canvas.DrawAtlas(Page, exact.Places, exact.Moves, sampling, paint);
        (count, Page) = (0, null);
    }
}
