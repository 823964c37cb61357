/*
 * Paints the two square damage textures in code: a sooty ground, darkest in the middle, with dark
 * cracks that run outwards from there. Broken does both jobs, and its nested Crack calls itself
 * once per segment until the line is too thin to draw.
 */
using SkiaSharp;

namespace Tavrosk.Content.Models;

/// <summary>Pictures that are multiplied over any model to show that it was hit: white leaves its paint as it is.</summary>
public static class Damage
{
    private const int Size = 256;
    private const float Middle = Size / 2f;

    public static Texture Cracks { get; } = Broken(cracks: 7, scorch: 0.25f, seed: 1);

    /// <summary>For metal, which blackens more than it splits.</summary>
    public static Texture Scorched { get; } = Broken(cracks: 5, scorch: 0.55f, seed: 2);

    private static PaintedTexture Broken(int cracks, float scorch, int seed) => new(Size, Size, canvas =>
    {
        using var soot = SKShader.CreateRadialGradient(new SKPoint(Middle, Middle), Middle,
            [Color.White.Darker(scorch), Color.White.Darker(scorch / 4)], SKShaderTileMode.Clamp);
        using var ground = new SKPaint { Shader = soot };
        canvas.DrawPaint(ground);

        using var pen = new SKPaint { Color = Color.Hex(0x2A211C), IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        // Made inside the painting callback from a fixed seed, so each painting draws the same
        // cracks. Adding or reordering draws from it changes the whole picture.
        var chance = new Random(seed);
        for (var i = 0; i < cracks; i++)
            Crack(new SKPoint(Middle, Middle), MathF.Tau * i / cracks, width: 7);

        void Crack(SKPoint from, float heading, float width)
        {
            // This ends the recursion. A crack of width 7 gets six segments, 7 down to 2; a branch
            // off its first starts at 3.5 and gets three.
            if (width < 1.5f)
                return;
            var (sin, cos) = MathF.SinCos(heading + 1.9f * (chance.NextSingle() - 0.5f));
            var to = from + new SKPoint(24 * cos, 24 * sin);
            pen.StrokeWidth = width;
            canvas.DrawLine(from, to, pen);
            Crack(to, heading, width - 1);
            if (chance.Next(3) == 0)
                Crack(to, heading + 1, width / 2);
        }
    });
}
