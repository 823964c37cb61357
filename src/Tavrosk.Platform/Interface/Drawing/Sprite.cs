using SkiaSharp;

namespace Tavrosk.Platform;

/// <summary>A picture drawn by code, and so sharp at any size. It is drawn from the top left, with y pointing down.</summary>
public sealed class Sprite
{
    private const int TexelsPerUnit = 2;

    private readonly Action<SKCanvas, SKSize> draw;

    /// <summary>A picture of a fixed shape, such as an icon. An image keeps that shape, and shows it as large as fits.</summary>
    public Sprite(float width, float height, Action<SKCanvas> paint)
    {
        Size = new Vector2(width, height);
        draw = (canvas, size) =>
        {
            canvas.Scale(size.Width / width, size.Height / height);
            paint(canvas);
        };
    }

    /// <summary>
    /// A picture that is drawn for whatever size it is shown at, such as a frame, whose corners must not stretch.
    /// </summary>
    public Sprite(Action<SKCanvas, SKSize> paint) => draw = paint;

    /// <summary>The size of a picture of fixed shape.</summary>
    public Vector2? Size { get; }

    /// <summary>How far the picture may reach beyond its rectangle, with a shadow or a glow.</summary>
    public float Overhang { get; init; }

    /// <summary>
    /// How far in from its rectangle's edges the picture is wholly opaque, if it is: what lies behind that part is hidden,
    /// and so is not painted.
    /// </summary>
    public float? OpaqueInset { get; init; }

    /// <summary>A picture of fixed shape, with its overhang, for showing in the world.</summary>
    public PaintedTexture Texture => field ??= MakeTexture();

    public void Draw(SKCanvas canvas, SKRect area)
    {
        var saved = canvas.Save();
        canvas.Translate(area.Left, area.Top);
        draw(canvas, area.Size);
        canvas.RestoreToCount(saved);
    }

    /// <summary>The size at which the picture shows in a box.</summary>
    public Vector2 Fit(Vector2 box) => Size is { } size ? size * Math.Min(box.X / size.X, box.Y / size.Y) : box;

    private PaintedTexture MakeTexture()
    {
        var size = Size ?? throw new InvalidOperationException("Only a sprite of fixed shape has a texture.");
        var texels = (size + new Vector2(2 * Overhang)) * TexelsPerUnit;
        return new PaintedTexture((int)MathF.Ceiling(texels.X), (int)MathF.Ceiling(texels.Y), canvas =>
        {
            canvas.Scale(TexelsPerUnit);
            Draw(canvas, SKRect.Create(Overhang, Overhang, size.X, size.Y));
        });
    }
}
