/*
 * Draws rounded slabs and soft shadows on a canvas, with the inset and paint helpers that these
 * need; the paints they make are disposed as soon as the shape is drawn.
 */
using SkiaSharp;

namespace Tavrosk.Content.Panels;

/// <summary>The few strokes that the interface's sprites are painted with.</summary>
public static class Brushwork
{
    extension(SKCanvas canvas)
    {
        public void Slab(SKRect area, float radius, Color color) => canvas.Slab(area, radius, color, color);

        /// <summary>A rounded rectangle, graded from top to bottom. A radius too large for it makes a pill.</summary>
        public void Slab(SKRect area, float radius, Color top, Color bottom)
        {
            using var paint = Graded(area, top, bottom);
            radius = Math.Min(radius, Math.Min(area.Width, area.Height) / 2);
            canvas.DrawRoundRect(area, radius, radius, paint);
        }

        public void Shadow(SKRect area, float radius, float blur)
        {
            using var soft = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
            using var paint = new SKPaint { Color = Color.Black.WithAlpha(0.35f), MaskFilter = soft };
            radius = Math.Min(radius, Math.Min(area.Width, area.Height) / 2);
            // Insetting the top by blur and the bottom by -blur moves the area down without
            // resizing it: with a blur of 6, 10 to 50 becomes 16 to 56.
            canvas.DrawRoundRect(area.Inset(0, blur, 0, -blur), radius, radius, paint);
        }
    }

    public static SKRect Inset(this SKRect area, float all) => area.Inset(all, all, all, all);

    public static SKRect Inset(this SKRect area, float left, float top, float right, float bottom) =>
        new(area.Left + left, area.Top + top, area.Right - right, area.Bottom - bottom);

    public static SKPaint Graded(SKRect area, Color top, Color bottom)
    {
        using var shader = top == bottom
            ? null
            : SKShader.CreateLinearGradient(new(0, area.Top), new(0, area.Bottom), [(SKColor)top, bottom], SKShaderTileMode.Clamp);
        // The caller owns the paint and has to dispose it. The shader's wrapper can go at once, as
        // the paint keeps its own reference. Opaque white leaves the gradient's own alpha
        // unchanged.
        return new SKPaint { Color = shader is null ? top : Color.White, Shader = shader, IsAntialias = true };
    }
}
