using SkiaSharp;

namespace Tavrosk.Platform;

/// <summary>Something that shows in a widget's rectangle. A widget that draws in a way of its own derives from this.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>
    /// The pointer stops on this rectangle, however transparent it is. Most graphics are decoration and let it through.
    /// </summary>
    public bool TakesPointer { get; set; }

    public Widget Widget => field ??= Owner.Widget;

    /// <summary>The widget's rectangle on the canvas that <see cref="Paint"/> is given.</summary>
    protected SKRect Area
    {
        get
        {
            var (corner, size) = (Widget.Corner, Widget.Size);
            return SKRect.Create(corner.X, -corner.Y - size.Y, size.X, size.Y);
        }
    }

    /// <summary>
    /// The rectangle on <see cref="Paint"/>'s canvas that holds all it paints, shadows and outlines included; null when
    /// it may paint anywhere. What lies wholly behind an opaque picture is then not painted.
    /// </summary>
    internal virtual SKRect? Extent => null;

    /// <summary>The sprite that stands for this graphic in the world, if it can be shown there.</summary>
    internal virtual (Sprite Sprite, Vector2 Size, Color Tint)? InWorld => null;

    /// <summary>
    /// Draws on the painter's canvas, whose origin is the pivot and whose y points down. <paramref name="opacity"/> is the
    /// graphic's own alpha times its groups'. Called only for frames that are shown, so it must change nothing of the game.
    /// </summary>
    public abstract void Paint(InterfacePainter painter, float opacity);

    /// <summary>A rectangle of that size inside the widget's.</summary>
    protected SKRect Aligned(Vector2 size, Vector2 alignment)
    {
        var area = Area;
        return SKRect.Create(
            area.Left + (area.Width - size.X) * alignment.X, area.Top + (area.Height - size.Y) * (1 - alignment.Y),
            size.X, size.Y);
    }
}
