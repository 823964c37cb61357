using System.Runtime.InteropServices;

namespace Tavrosk.Desktop;

/// <summary>A few rectangles that together cover every area added to them, and not much more.</summary>
public sealed class Patches
{
    private readonly List<PixelArea> areas = [];

    public Patches(int most) => Most = most;

    /// <summary>How many rectangles there may be. Beyond that, each new area widens one of them.</summary>
    public int Most { get; }

    public ReadOnlySpan<PixelArea> Areas => CollectionsMarshal.AsSpan(areas);

    /// <summary>Joins the area to the rectangle that grows least by it, unless it stands apart and there is room.</summary>
    public void Add(PixelArea area)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;
        var (best, waste) = (-1, long.MaxValue);
        for (var i = 0; i < areas.Count; i++)
        {
            var joined = Size(Join(areas[i], area)) - Size(areas[i]) - Size(area);
            if (joined < waste)
                (best, waste) = (i, joined);
        }
        if (best >= 0 && (waste <= 0 || areas.Count == Most))
            areas[best] = Join(areas[best], area);
        else
            areas.Add(area);
    }

    public void Clear() => areas.Clear();

    private static long Size(PixelArea area) => (long)area.Width * area.Height;

    private static PixelArea Join(PixelArea a, PixelArea b)
    {
        var (left, bottom) = (Math.Min(a.X, b.X), Math.Min(a.Y, b.Y));
        var (right, top) = (Math.Max(a.X + a.Width, b.X + b.Width), Math.Max(a.Y + a.Height, b.Y + b.Height));
        return new PixelArea(left, bottom, right - left, top - bottom);
    }
}
