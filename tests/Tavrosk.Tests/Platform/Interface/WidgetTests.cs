/*
 * Checks widget geometry, row layout, painting and the search for visible previews on a canvas of
 * 750 by 1334 units. Positions are read straight from the widgets, while painted results are read
 * as pixels from a bitmap. Layout is worked out during a sandbox step, so the row test takes one
 * before it measures.
 */
using SkiaSharp;
using Tavrosk.Content.Panels;

namespace Tavrosk.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly Sandbox sandbox = new();
    private readonly SceneObject stage = new SceneObject("Stage").AsCanvas();

    public void Dispose() => sandbox.Dispose();

    [Fact]
    public void Anchors_follow_the_parent_and_the_transform_moves_the_anchored_position()
    {
        var panel = stage.AddChild("Panel").Stretched(10, 20, 30, 40);
        var corner = panel.AddChild("Corner").Sized(100, 50).Docked(Anchor.TopRight, -5, -5);
        // The insets are left, top, right and bottom: 750 - 10 - 30 = 710 and 1334 - 20 - 40 =
        // 1274. The top right corner is thus at (720, 1314), and 5 inward from it is (715, 1309).
        Assert.Equal(new Vector2(710, 1274), panel.Widget.Size);
        Assert.Equal(new Vector3(715, 1309, 0), corner.Transform.Position);

        corner.Transform.Position = new Vector3(700, 1300, 0);
        Assert.Equal(new Vector2(-20, -14), corner.Widget.AnchoredPosition);

        // At zero scale a world position cannot be turned back into a local one, so the anchored
        // (-20, -14) must outlast the step. From the full canvas corner it gives (730, 1320).
        panel.Scaled(0).Stretched();
        sandbox.Step();
        panel.Scaled(1);
        Assert.Equal(new Vector3(730, 1320, 0), corner.Transform.Position);
    }

    [Fact]
    public void A_row_squeezes_preferred_sizes_to_fit_and_passes_over_hidden_children()
    {
        var row = stage.AddChild("Row").Sized(300, 100).With(new RowLayout { Alignment = Anchor.Bottom });
        var cells = ((float[])[100, 200, 50, 100])
            .Select(width => row.AddChild("Cell").With(new LayoutElement { PreferredSize = new(width, 60) })).ToList();
        cells[2].SetActive(false);
        sandbox.Step();

        // The visible cells want 400 of 300, so each shrinks to three quarters: 75, 150 and 75.
        // The last is centred at -150 + 75 + 150 + 37.5 = 112.5, and at -50 + 30 = -20 on the
        // bottom edge.
        Assert.Equal(new Vector2(150, 60), cells[1].Widget.Size);
        Assert.Equal(new Vector3(112.5f, -20, 0), cells[3].Transform.LocalPosition);
    }

    [Fact]
    public void Painting_honours_order_fills_masks_and_groups()
    {
        var red = new Color(1, 0, 0);
        new SceneObject("Behind").AsCanvas(sortOrder: -1).Add(new Image());
        stage.AddImage("Bar", null).Tinted(red).Sized(200, 100).Docked(Anchor.TopLeft).Fill = 0.5f;
        var dial = stage.AddImage("Dial", Plates.Pill).Tinted(red).Sized(200).Docked(Anchor.TopRight);
        (dial.FillMethod, dial.Fill) = (FillMethod.Radial, 0.25f);
        var window = stage.AddChild("Window").Sized(100).Docked(Anchor.BottomLeft).With(new Mask())
            .With(new CanvasGroup { Alpha = 0.5f });
        window.AddImage("Large", null).Sized(400).Tinted(Color.Black);

        using var picture = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(picture);
        using var painter = new InterfacePainter();
        painter.Paint(canvas);

        // Bitmap rows count downward. The bar is filled up to x = 100, and the dial, centred at
        // (650, 100), only in its upper right quarter.
        Assert.Equal([SKColors.Red, SKColors.White], [picture.GetPixel(90, 50), picture.GetPixel(110, 50)]);
        Assert.Equal([SKColors.Red, SKColors.White], [picture.GetPixel(690, 60), picture.GetPixel(690, 140)]);
        // Half-transparent black over white gives about 127. The mask cuts the 400-unit image at x
        // = 100, so the second sample stays white.
        Assert.InRange(picture.GetPixel(90, 1300).Red, 125, 130);
        Assert.Equal(SKColors.White, picture.GetPixel(110, 1300));
    }

    [Fact]
    public void Only_previews_that_can_be_seen_are_on_show()
    {
        var pictures = Enumerable.Range(0, 4).Select(_ => stage.AddPicture("Picture", new RenderTexture(8, 8))).ToList();
        // Each of these three is out of sight for another reason: hidden, scaled to nothing, or
        // moved off the screen.
        pictures[1].Hidden();
        pictures[2].Owner.Scaled(0);
        pictures[3].At(0, -2000);

        using var painter = new InterfacePainter();
        Assert.Same(pictures[0].Texture, Assert.Single(painter.FindShownTextures()));
    }
}
