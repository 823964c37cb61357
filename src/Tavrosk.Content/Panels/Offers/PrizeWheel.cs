/*
 * Draws and assembles the prize wheel that the home screen and the lucky wheel screen share.
 * AddPrizeWheel puts up the painted disc, hangs one spoke with a heap and a label in each sector,
 * and sets hub and needle in front. Only the disc and its labels are returned: the caller turns
 * the one and fills in the others. Painting and spokes both count sectors clockwise from the top,
 * and must go on agreeing.
 */
using SkiaSharp;

namespace Tavrosk.Content.Panels;

/// <summary>A wheel of coin amounts. Turned by an angle within a sector, it has that sector under its needle.</summary>
internal static class PrizeWheel
{
    private const float Side = 660;
    private const float Sector = WheelSpin.SectorDegrees;
    private const float RimWidth = 6.5f;

    /// <summary>
    /// One paint for each sector. Seven of them close the circle only if a sector is a seventh of
    /// it, about 51.43 degrees, and the list of heaps must be as long.
    /// </summary>
    private static readonly Color[] Paints =
        [Theme.Blue, Theme.Coral, Theme.Green, Theme.Violet, Color.Hex(0x22C7C0), Color.Hex(0xFF6FB1), Theme.Amber];

    private static readonly Sprite Disc = new(100, 100, canvas =>
    {
        var area = SKRect.Create(100, 100);
        canvas.Slab(area, 50, Theme.Ink);
        canvas.Slab(area.Inset(0.9f), 50, Theme.Amber.Lighter(0.4f));
        canvas.Slab(area.Inset(1.7f), 50, Theme.Amber.Shaded(0.55f));
        // Skia measures angles clockwise from three o'clock, so the -90 makes sector 0 begin at
        // the top.
        foreach (var (i, paint) in Paints.Index())
            PaintSector(canvas, area.Inset(RimWidth), i * Sector - 90, paint);
        // The rotations add up: 21 steps of a third of a sector go once round the rim, and every
        // third bulb falls on a border between sectors.
        for (var bulb = 0; bulb < 3 * Paints.Length; bulb++)
        {
            canvas.RotateDegrees(Sector / 3, 50, 50);
            canvas.Slab(SKRect.Create(48.3f, 2.2f, 3.4f, 3.4f), 2, Theme.Amber.Lighter(0.3f));
            canvas.Slab(SKRect.Create(48.9f, 2.8f, 2.2f, 2.2f), 2, Color.White);
        }
    });

    private static readonly Sprite Needle = Artwork.Icon(
        Artwork.Solid("M50 94L26 42A26 26 0 1 1 74 42Z", Theme.Coral), Artwork.Flat(Outline.Circle(50, 31, 10), Theme.Cream));

    /// <summary>Gives the part that turns, and its amounts by sector.</summary>
    public static (SceneObject Disc, List<Label> Amounts) AddPrizeWheel(this SceneObject parent, string name, float y)
    {
        var disc = parent.AddIcon(name, Disc, Side).At(0, y).Solid().Owner.With(new ClickSink());
        Sprite[] heaps =
            [Icons.Coin, Icons.Coin, Icons.CoinStack, Icons.CoinStack, Icons.CoinPile, Icons.CoinPile, Icons.CoinBag];
        // The spokes are the disc's children and turn with it. Hub and needle belong to the
        // parent, so they stand still.
        var amounts = heaps.Select((heap, sector) => disc.AddSpoke(sector, heap)).ToList();
        parent.AddImage("Hub", Plates.Bead(Theme.Amber)).Sized(128).At(0, y).Owner.AddIcon("Star", Icons.Star, 84).At(0, 3);
        parent.AddIcon("Needle", Needle, 104).At(0, y + Side / 2 - 14);
        return (disc, amounts);
    }

    private static Label AddSpoke(this SceneObject disc, int sector, Sprite heap)
    {
        // The half leads to the middle of the sector, and the minus turns clockwise, as the
        // painting runs. Sector 2 sits at -2.5 sectors, so turning the disc by +2.5 sectors brings
        // it under the needle. Heap and label then only need a distance from the centre.
        var spoke = disc.AddChild("Prize").Sized(0).Turned(0, 0, -(sector + 0.5f) * Sector);
        spoke.AddIcon("Coins", heap, heap == Icons.Coin ? 70 : 92).At(0, 152);
        return spoke.AddLabel("Amount", size: 50).Sized(176, 60).At(0, 232);
    }

    /// <summary>
    /// Expects the start in degrees. The gradient is centred on the disc, not on the sector, so the
    /// shading runs on from one sector to the next.
    /// </summary>
    private static void PaintSector(SKCanvas canvas, SKRect area, float start, Color color)
    {
        using var light = SKShader.CreateRadialGradient(
            new(50, 50), area.Width / 2, [color.Shaded(0.5f), color, color.Lighter(0.2f), color.Shaded(0.5f)],
            [0.1f, 0.55f, 0.9f, 1],
            SKShaderTileMode.Clamp);
        using var fill = new SKPaint { IsAntialias = true, Shader = light };
        using var pen = new SKPaint { IsAntialias = true, Color = Theme.Ink, Style = SKPaintStyle.Stroke, StrokeWidth = 0.8f };
        canvas.DrawArc(area, start, Sector, useCenter: true, fill);
        canvas.DrawArc(area, start, Sector, useCenter: true, pen);
    }
}
