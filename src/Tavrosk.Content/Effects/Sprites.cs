/*
 * Paints the flat pictures used by sprite particles, each held as one unlit, double-sided material
 * that is made once and shared. The private Sprite method sets up a canvas with its origin in the
 * middle and hands it to a drawing callback. Radial fills a disc by stops of radius and alpha, and
 * Spikes fills a star outline. Everything is drawn in white, since the colour comes from the
 * particle.
 */
using SkiaSharp;

namespace Tavrosk.Content.Effects;

/// <summary>The white pictures that particles tint.</summary>
internal static class Sprites
{
    private const int Side = 128;

    /// <summary>A shock wave: sharp outside, fading inwards.</summary>
    public static Material Ring { get; } = Sprite(canvas => Radial(canvas, (0.62f, 0), (0.86f, 0.45f), (0.95f, 1), (1, 0)));

    /// <summary>A dot with a crisp edge, which stretches into a streak.</summary>
    public static Material Dot { get; } = Sprite(canvas => Radial(canvas, (0.8f, 1), (1, 0)));

    public static Material Star { get; } = Sprite(canvas => Spikes(canvas, points: 5, waist: 0.5f));
    public static Material Twinkle { get; } = Sprite(canvas => Spikes(canvas, points: 4, waist: 0.2f));

    /// <summary>The jagged flash of a comic strip.</summary>
    public static Material Bang { get; } = Sprite(canvas => Spikes(canvas, points: 10, waist: 0.42f, everySecond: 0.72f));

    public static Material Paper { get; } = Sprite(canvas =>
    {
        // The clear margin smooths its edges when it is turned.
        canvas.ClipRect(new SKRect(-0.85f, -0.85f, 0.85f, 0.85f));
        // Clear respects the clip, so the margin outside the rectangle stays transparent.
        canvas.Clear(SKColors.White);
    });

    public static Material Rays { get; } = Sprite(canvas =>
    {
        Radial(canvas, (0, 0.9f), (0.3f, 0.55f), (0.75f, 0));
        using var paint = RadialPaint((0.15f, 1), (0.6f, 0.55f), (1, 0));
        // Twelve wedges of 15 degrees with equal gaps between them, drawn over the soft glow.
        for (var angle = 0; angle < 360; angle += 30)
            canvas.DrawArc(new SKRect(-1, -1, 1, 1), angle, 15, useCenter: true, paint);
    });

    /// <summary>The picture is drawn between -1 and 1 on both axes.</summary>
    private static Material Sprite(Action<SKCanvas> draw) => new()
    {
        Blend = Blend.Alpha,
        IsLit = false,
        IsDoubleSided = true,
        Texture = new PaintedTexture(Side, Side, canvas =>
        {
            canvas.Translate(Side / 2, Side / 2);
            // With a side of 128 the scale is 63, not 64, which leaves one clear pixel round the
            // unit circle.
            canvas.Scale(Side / 2 - 1);
            draw(canvas);
        }),
    };

    private static void Radial(SKCanvas canvas, params (float Radius, float Alpha)[] stops)
    {
        using var paint = RadialPaint(stops);
        canvas.DrawCircle(0, 0, 1, paint);
    }

    private static SKPaint RadialPaint(params (float Radius, float Alpha)[] stops)
    {
        SKColor[] colors = [.. stops.Select(stop => (SKColor)Color.White.WithAlpha(stop.Alpha))];
        // Stops must be in ascending order of radius. Clamp carries the first stop inwards to the
        // centre, so Dot is solid out to 0.8 and Ring is empty out to 0.62.
        using var shader = SKShader.CreateRadialGradient(default, 1, colors, [.. stops.Select(stop => stop.Radius)],
            SKShaderTileMode.Clamp);
        // The paint keeps its own reference to the shader, so the shader can be disposed here. The
        // caller has to dispose the paint.
        return new SKPaint { IsAntialias = true, Shader = shader };
    }

    private static void Spikes(SKCanvas canvas, int points, float waist, float everySecond = 1)
    {
        using var outline = new SKPathBuilder();
        outline.AddPoly([.. Enumerable.Range(0, 2 * points).Select(i =>
        {
            // Each step is half a spike, and y points down, so the minus on the cosine puts the
            // first tip at the top.
            var (sin, cos) = float.SinCosPi((float)i / points);
            // Odd steps are the notches between tips. Among the even ones, 2, 6, 10 and so on take
            // everySecond: Bang's ten tips alternate between 1 and 0.72. An odd number of points
            // would leave two long tips side by side where the outline closes.
            var reach = i % 2 == 1 ? waist : i % 4 == 2 ? everySecond : 1;
            return new SKPoint(sin * reach, -cos * reach);
        })], close: true);
        using var path = outline.Detach();
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawPath(path, paint);
    }
}
