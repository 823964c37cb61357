/*
 * Draws the window's icon in code, by filling the rounded rectangles of Parts one after another on
 * a transparent square.
 */
using SkiaSharp;

namespace Tavrosk.Desktop;

/// <summary>A little tank on an amber tile.</summary>
internal static class WindowIcon
{
    private const int Size = 128;

    /// <summary>
    /// Painted in this order, so a later part covers an earlier one. The four wheels start at x =
    /// 21, 43, 65 and 87; a rounding of 7 on a side of 14 makes them circles.
    /// </summary>
    private static readonly (int X, int Y, int Width, int Height, int Rounding, uint Colour)[] Parts =
    [
        (4, 4, 120, 120, 28, 0xFFC233),
        (66, 42, 46, 10, 2, 0x1B2A41),
        (104, 39, 13, 16, 4, 0x1B2A41),
        (42, 27, 18, 12, 4, 0x1B2A41),
        (32, 34, 46, 34, 14, 0x3FA845),
        (18, 59, 86, 24, 9, 0x2C8236),
        (14, 74, 94, 28, 14, 0x1B2A41),
        .. Enumerable.Range(0, 4).Select(wheel => (21 + 22 * wheel, 81, 14, 14, 7, 0xFFF7E6u)),
    ];

    public static SKBitmap Paint()
    {
        var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear(SKColors.Transparent);
        foreach (var (x, y, width, height, rounding, colour) in Parts)
        {
            paint.Color = Color.Hex(colour);
            canvas.DrawRoundRect(x, y, width, height, rounding, rounding, paint);
        }
        // The canvas and paint are disposed here, but the bitmap passes to the caller, who has to
        // dispose it.
        return bitmap;
    }
}
