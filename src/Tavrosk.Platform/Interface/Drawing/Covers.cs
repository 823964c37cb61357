using SkiaSharp;

namespace Tavrosk.Platform;

/// <summary>
/// The parts of the screen that opaque pictures hide, each with its place in the order of painting, so that what lies
/// wholly behind one is not painted at all. A pop-up's card would otherwise cost the whole busy screen beneath it.
/// </summary>
internal sealed class Covers
{
    private readonly List<(int Order, Vector2 Min, Vector2 Max)> areas = [];

    public void Clear() => areas.Clear();

    /// <summary>Takes note of the graphic that is painted <paramref name="order"/>th, if it hides what is behind it.</summary>
    /// <param name="opacity">The graphic's alpha times its groups'.</param>
    public void Consider(Graphic graphic, int order, float opacity)
    {
        if (opacity < 1 || graphic is not Image { Opaque: { } opaque })
            return;
        // Turned, or inside a mask that may cut it short, it is left out rather than worked out.
        var toScreen = graphic.Widget.ToScreen;
        if (toScreen.M12 != 0 || toScreen.M21 != 0 || graphic.Widget.GetInParents<Mask>() is { IsLive: true })
            return;
        var (min, max) = OnScreen(toScreen, opaque);
        if (Vector2.LessThanAll(min, max))
            areas.Add((order, min, max));
    }

    /// <summary>Whether all that the graphic painted <paramref name="order"/>th would paint is hidden by a later one.</summary>
    public bool Hide(Graphic graphic, int order)
    {
        if (areas.Count == 0 || areas[^1].Order <= order || graphic.Extent is not { } extent)
            return false;
        var (min, max) = OnScreen(graphic.Widget.ToScreen, extent);
        foreach (var area in areas)
        {
            if (area.Order > order && Vector2.GreaterThanOrEqualAll(min, area.Min) && Vector2.LessThanOrEqualAll(max, area.Max))
                return true;
        }
        return false;
    }

    /// <summary>The screen's box round a rectangle on a graphic's canvas, whose y points down.</summary>
    private static (Vector2 Min, Vector2 Max) OnScreen(Matrix3x2 toScreen, SKRect area)
    {
        var (a, b) = (Vector2.Transform(new(area.Left, -area.Top), toScreen), Vector2.Transform(new(area.Right, -area.Bottom), toScreen));
        var (c, d) = (Vector2.Transform(new(area.Left, -area.Bottom), toScreen), Vector2.Transform(new(area.Right, -area.Top), toScreen));
        return (Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }
}
