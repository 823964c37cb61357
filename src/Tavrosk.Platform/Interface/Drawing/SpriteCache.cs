using SkiaSharp;

namespace Tavrosk.Platform;

/// <summary>Keeps sprites as pixels, so that a frame only copies images however many paths and blurs went into them.</summary>
internal sealed class SpriteCache : IDisposable
{
    private const int FramesBetweenSweeps = 30;
    private const int FramesKeptUnused = 3600;
    private const int LongestSide = 4096;

    private readonly Dictionary<Look, Entry> entries = [];
    private int frame;

    /// <summary>The sprite at a size in screen units, with <paramref name="overhang"/> spare pixels all round.</summary>
    public SKImage Get(Sprite sprite, SKSize size, float density, Toning toning, out int overhang)
    {
        density = Math.Min(density, LongestSide / Math.Max(size.Width, size.Height));
        overhang = (int)MathF.Ceiling(sprite.Overhang * density);
        var look = new Look(sprite, Pixels(size.Width), Pixels(size.Height), density, toning);
        if (!entries.TryGetValue(look, out var entry))
            entries[look] = entry = new Entry(Rasterise(look, size, overhang), frame);
        entry.LastUsed = frame;
        return entry.Image;

        int Pixels(float length) => Math.Max(1, (int)MathF.Round(length * density));
    }

    public void EndFrame()
    {
        if (++frame % FramesBetweenSweeps != 0)
            return;
        foreach (var (look, entry) in entries)
        {
            // What showed only for a moment, such as one step of a counter, is not worth keeping for long.
            var patience = Math.Min((entry.LastUsed - entry.Made + 1) * FramesBetweenSweeps, FramesKeptUnused);
            if (frame - entry.LastUsed > patience && entries.Remove(look))
                entry.Image.Dispose();
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            entry.Image.Dispose();
        entries.Clear();
    }

    private static SKImage Rasterise(Look look, SKSize size, int overhang)
    {
        var info = new SKImageInfo(look.Width + 2 * overhang, look.Height + 2 * overhang, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        using var filter = look.Toning.MakeFilter();
        using var toned = new SKPaint { ColorFilter = filter };
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        if (filter is not null)
            canvas.SaveLayer(toned);
        canvas.Translate(overhang, overhang);
        canvas.Scale(look.Width / size.Width, look.Height / size.Height);
        look.Sprite.Draw(canvas, SKRect.Create(size));
        canvas.RestoreToCount(1);
        return surface.Snapshot();
    }

    private readonly record struct Look(Sprite Sprite, int Width, int Height, float Density, Toning Toning);

    private sealed record Entry(SKImage Image, int Made)
    {
        public int LastUsed { get; set; }
    }
}
