using SkiaSharp;

namespace Tavrosk.Platform;

/// <summary>
/// Keeps the glyphs of texts that are drawn letter by letter, side by side on one page of pixels. A counter's every value
/// is made of the same few glyphs, where a picture of the whole text would be painted and sent to the screen anew for each
/// value; and glyphs that share a page are drawn together.
/// </summary>
internal sealed class LetterCache : IDisposable
{
    /// <summary>A glyph lands on the pixel grid at one of this many places along each axis.</summary>
    public const int Phases = 16;

    /// <summary>Room for a counter's digits in every place. A new glyph sends its whole page to the screen anew.</summary>
    private const int Side = 512;

    private const int MostPages = 8;
    private const int Gap = 1;

    private readonly Dictionary<Look, Entry> entries = [];
    private readonly List<Page> pages = [];
    private readonly List<SKImage> retired = [];

    /// <summary>
    /// The page and the place on it of the outline or the face of a glyph whose baseline starts at <paramref name="at"/>,
    /// in pixels. The place is to be drawn with its top left at <paramref name="corner"/>.
    /// </summary>
    public SKImage Get(TextBlock text, PlacedGlyph letter, bool outline, float pixelsPerEm, Vector2 at, out SKRectI place, out Vector2 corner)
    {
        var steps = new Vector2(MathF.Round(at.X * Phases), MathF.Round(at.Y * Phases));
        var whole = new Vector2(MathF.Floor(steps.X / Phases), MathF.Floor(steps.Y / Phases));
        var phase = steps - whole * Phases;
        var order = text.Order;
        var look = new Look(letter.Face, letter.Glyph, letter.IsDense, outline, order.Color, order.Outline, pixelsPerEm, phase);
        if (!entries.TryGetValue(look, out var entry))
            entries[look] = entry = Rasterise(text, letter, look);
        (place, corner) = (entry.Place, whole + entry.Corner);
        return entry.Page.Image;
    }

    /// <summary>Lets go of the pictures of pages that the frame's drawing no longer needs, and of all pages when too many were filled.</summary>
    public void EndFrame()
    {
        foreach (var image in retired)
            image.Dispose();
        retired.Clear();
        if (pages.Count <= MostPages)
            return;
        foreach (var page in pages)
            page.Dispose();
        pages.Clear();
        entries.Clear();
    }

    public void Dispose()
    {
        EndFrame();
        foreach (var page in pages)
            page.Dispose();
        pages.Clear();
    }

    private Entry Rasterise(TextBlock text, PlacedGlyph letter, Look look)
    {
        var scale = look.PixelsPerEm / FontFace.Em;
        var reach = text.LetterReach * look.PixelsPerEm + 1;
        var bounds = letter.Face.Bounds(letter.Glyph);
        var offset = look.Phase / Phases;
        var left = (int)MathF.Floor(offset.X + bounds.Left * scale - reach);
        var top = (int)MathF.Floor(offset.Y + bounds.Top * scale - reach);
        var width = Math.Min((int)MathF.Ceiling(offset.X + bounds.Right * scale + reach) - left, Side);
        var height = Math.Min((int)MathF.Ceiling(offset.Y + bounds.Bottom * scale + reach) - top, Side);

        var (page, place) = Allot(width, height);
        var pen = page.Pen;
        pen.Save();
        pen.ClipRect(place);
        pen.Clear(SKColors.Transparent);
        pen.Translate(place.Left + offset.X - left, place.Top + offset.Y - top);
        pen.Scale(scale);
        text.DrawLetter(pen, letter, look.IsOutline);
        pen.Restore();
        page.Changed(retired);
        return new Entry(page, place, new Vector2(left, top));
    }

    /// <summary>Rows of places, each as tall as its tallest.</summary>
    private (Page, SKRectI) Allot(int width, int height)
    {
        if (pages.Count == 0 || pages[^1].Allot(width, height) is not { } place)
        {
            pages.Add(new Page());
            place = pages[^1].Allot(width, height)!.Value;
        }
        return (pages[^1], place);
    }

    private readonly record struct Look(
        FontFace Face, ushort Glyph, bool IsDense, bool IsOutline, Color Color, Color? Outline, float PixelsPerEm, Vector2 Phase);

    private sealed record Entry(Page Page, SKRectI Place, Vector2 Corner);

    private sealed class Page : IDisposable
    {
        private readonly SKBitmap pixels = new(new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul));
        private (int X, int Y, int Height) shelf;
        private SKImage? image;

        public Page()
        {
            pixels.Erase(SKColors.Transparent);
            Pen = new SKCanvas(pixels);
        }

        public SKCanvas Pen { get; }

        /// <summary>A picture of the page as it is now. Draws that were made from an older one still show that.</summary>
        public SKImage Image => image ??= SKImage.FromBitmap(pixels);

        public SKRectI? Allot(int width, int height)
        {
            if (shelf.X + width > Side)
                shelf = (0, shelf.Y + shelf.Height + Gap, 0);
            if (shelf.Y + height > Side)
                return null;
            var place = SKRectI.Create(shelf.X, shelf.Y, width, height);
            shelf = (shelf.X + width + Gap, shelf.Y, Math.Max(shelf.Height, height));
            return place;
        }

        public void Changed(List<SKImage> retired)
        {
            if (image is not null)
                retired.Add(image);
            image = null;
        }

        public void Dispose()
        {
            image?.Dispose();
            Pen.Dispose();
            pixels.Dispose();
        }
    }
}
