using SkiaSharp;
using Tavrosk.Content.Panels;

namespace Tavrosk.Tests;

/// <summary>A counting label is drawn glyph by glyph; a player must not be able to tell it from a label drawn whole.</summary>
public sealed class CountingTextTests : IDisposable
{
    private readonly Sandbox sandbox = new();
    private readonly SceneObject stage = new SceneObject("Stage").AsCanvas();

    public void Dispose() => sandbox.Dispose();

    [Theory]
    [InlineData("NO.150372", 1, 0, 1)]
    [InlineData("+98036", 1, 0, 1)]
    [InlineData("NO.7", 1.6f, 0, 1)]
    [InlineData("2950", 1, 15, 1)]
    [InlineData("NO.150372", 1, 0, 0.5f)]
    public void Looks_like_the_same_text_drawn_whole(string text, float scale, float turn, float alpha)
    {
        var label = stage.AddLabel("Count", text, 48).Sized(300, 70).Tinted(Theme.Amber.WithAlpha(alpha));
        label.Owner.At(-120.3f, 200.6f).Scaled(scale).Turned(0, 0, turn);

        using var whole = Paint();
        label.ChangesOften = true;
        using var counted = Paint();

        var (ink, apart) = (0, 0);
        for (var y = 0; y < Screen.Height; y++)
        {
            for (var x = 0; x < Screen.Width; x++)
            {
                var (a, b) = (whole.GetPixel(x, y), counted.GetPixel(x, y));
                ink += a != SKColors.White ? 1 : 0;
                apart += Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))) > 96 ? 1 : 0;
            }
        }
        Assert.InRange(ink, 1000, int.MaxValue);
        // Glyphs may stand a sixteenth of a pixel apart from where the whole text has them, which only edges show.
        Assert.InRange(apart, 0, ink / 50);
    }

    private SKBitmap Paint()
    {
        var picture = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(picture);
        canvas.Clear(SKColors.White);
        using var painter = new InterfacePainter();
        painter.Paint(canvas);
        return picture;
    }
}
