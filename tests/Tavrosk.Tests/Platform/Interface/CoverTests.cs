using SkiaSharp;
using Tavrosk.Content.Panels;

namespace Tavrosk.Tests;

/// <summary>What an opaque card hides wholly is neither painted nor rendered, and all else is.</summary>
public sealed class CoverTests : IDisposable
{
    private readonly Sandbox sandbox = new();
    private readonly SceneObject stage = new SceneObject("Stage").AsCanvas();
    private readonly List<string> painted = [];

    public void Dispose() => sandbox.Dispose();

    [Fact]
    public void A_card_hides_only_what_lies_wholly_within_it_and_behind_it()
    {
        Mark("behind", 0, 0);
        Mark("reaching past its edge", 0, 290);
        Mark("past its rounded corner", -280, 280);
        var preview = stage.AddPicture("Preview", new RenderTexture(8, 8)).Sized(100, 100);
        var card = stage.AddCard("Card").Sized(600, 600);
        Mark("in front", 0, 0);

        Assert.Equal(["reaching past its edge", "past its rounded corner", "in front"], Painted());
        Assert.Empty(Shown());

        // Faded, moved aside or shown only in part, it hides nothing.
        foreach (var uncover in (Action[])[() => card.Alpha = 0.9f, () => card.Owner.At(0, 400), () => card.Fill = 0.5f])
        {
            (card.Alpha, card.Fill) = (1, 1);
            card.Owner.At(0, 0);
            uncover();
            Assert.Contains("behind", Painted());
            Assert.Same(preview.Texture, Assert.Single(Shown()));
        }
    }

    [Fact]
    public void A_card_in_a_list_hides_nothing_since_the_list_may_cut_it_short()
    {
        Mark("behind", 0, 0);
        stage.AddViewport("List").Sized(100, 100).AddCard("Card").Sized(600, 600);

        Assert.Equal(["behind"], Painted());
    }

    /// <summary>A small image whose sprite notes each time that it is painted.</summary>
    private void Mark(string name, float x, float y)
    {
        var sprite = new Sprite((canvas, _) =>
        {
            painted.Add(name);
            canvas.Clear(SKColors.Red);
        });
        stage.AddImage(name, sprite).Sized(40, 40).At(x, y);
    }

    /// <summary>What a new painter, which has no sprite in store yet, paints.</summary>
    private List<string> Painted()
    {
        painted.Clear();
        using var picture = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(picture);
        using var painter = new InterfacePainter();
        painter.Paint(canvas);
        return [.. painted];
    }

    private static HashSet<RenderTexture> Shown()
    {
        using var painter = new InterfacePainter();
        return [.. painter.FindShownTextures()];
    }
}
