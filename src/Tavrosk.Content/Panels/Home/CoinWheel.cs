using SkiaSharp;

namespace Tavrosk.Content.Panels;

/// <summary>The hidden wheel of coin prizes. Turned by a sector's angle, it has that sector under the needle.</summary>
internal static class CoinWheel
{
    private const float Sector = UIController.WheelSectorDegrees;

    private static readonly Color[] Paints =
        [Theme.Blue, Theme.Coral, Theme.Green, Theme.Violet, Theme.Amber, Theme.Slate, Theme.Coral.Lighter(0.3f)];

    private static readonly Sprite Disc = new(100, 100, canvas =>
    {
        var area = SKRect.Create(100, 100);
        canvas.Slab(area, 50, Theme.Ink);
        canvas.Slab(area.Inset(1), 50, Theme.Amber.Lighter(0.3f), Theme.Amber.Shaded(0.5f));
        using var fill = new SKPaint { IsAntialias = true };
        using var pen = new SKPaint { IsAntialias = true, Color = Theme.Ink, Style = SKPaintStyle.Stroke, StrokeWidth = 0.8f };
        foreach (var (i, paint) in Paints.Index())
        {
            fill.Color = paint;
            canvas.DrawArc(area.Inset(5), i * Sector - 90, Sector, useCenter: true, fill);
            canvas.DrawArc(area.Inset(5), i * Sector - 90, Sector, useCenter: true, pen);
        }
    });

    private static readonly Sprite Needle = Artwork.Icon(Artwork.Solid(Outline.Polygon(20, 14, 80, 14, 50, 90), Theme.Cream));

    public static void AddTo(SceneObject screen, UIController home)
    {
        var wheel = home._rewards = screen.AddGroup("Rewards").SetActive(false);
        home._imageBG = wheel.AddImage("imageBG", null).Stretched().Tinted(Theme.Dim).Solid().Owner;
        home._imageDraw = wheel.AddIcon("imageDraw", Disc, 620).At(0, 100).Solid().Owner;
        foreach (var (i, prize) in UIController.WheelPrizes.Index())
        {
            var spoke = home._imageDraw.AddChild("Prize").Sized(0).Turned(0, 0, -(i + 0.5f) * Sector);
            spoke.AddLabel("Amount", $"{prize.Money}", Theme.HeadingSize).Sized(160, 50).At(0, 226);
            spoke.AddIcon("Coins", Icons.CoinStack, 84).At(0, 152);
        }
        wheel.AddIcon("Hub", Icons.Coin, 110).At(0, 100);
        wheel.AddIcon("Needle", Needle, 84).At(0, 410);
        home.btn_Double1 = wheel.AddOfferButton("btn_Double1").At(0, -320).WithLabel("x2");
    }
}
