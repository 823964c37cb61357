/*
 * Draws the card faces for the tanks and assembles the large card that shows them. A tank's index
 * picks its colour and face and also sets its number of stars, so the order of Colors decides all
 * three. RewardBoxScreen places the card, and Ceremony later swaps its face.
 */
using SkiaSharp;

namespace Tavrosk.Content.Panels;

/// <summary>The cards of a reward box. The stronger the tank, the rarer the colour.</summary>
internal static class TankCards
{
    private const float Width = 400;
    private const float Height = 460;

    public static IReadOnlyList<Color> Colors { get; } =
        [Color.Hex(0x8FA9C9), Theme.Green, Theme.Blue, Theme.Violet, Theme.Amber];

    /// <summary>
    /// Select passes the index along as the rank. Colors must stay declared above, because static
    /// initialisers run from top to bottom and this one reads it.
    /// </summary>
    public static IReadOnlyList<Sprite> Faces { get; } = [.. Colors.Select(Face)];

    public static Image AddTankCard(this SceneObject parent, out Label name)
    {
        // Face 0 is only a start; Ceremony sets the real one when a card is shown.
        var card = parent.AddImage("Card", Faces[0]).Sized(Width, Height);
        card.Owner.AddPicture("Tank").Sized(430, 301).At(0, 36);
        name = card.Owner.AddLabel("Name", size: 64).Sized(260, 80).At(Anchor.Bottom, 0, 72);
        return card;
    }

    /// <summary>
    /// Painted from back to front, each slab inset in the one before, so what remains visible of
    /// the lower ones forms the borders.
    /// </summary>
    private static Sprite Face(Color color, int rank) => new(Width, Height, canvas =>
    {
        var area = SKRect.Create(Width, Height);
        var window = area.Inset(24);
        canvas.Shadow(area, 38, 8);
        canvas.Slab(area, 38, Theme.Ink);
        canvas.Slab(area.Inset(6), 32, Theme.Cream, color.Lighter(0.45f));
        canvas.Slab(area.Inset(19), 22, Theme.Ink);
        canvas.Slab(window, 18, color.Shaded(0.55f), color.Lighter(0.25f));

        canvas.Save();
        // The rays' square is 600 wide on a card of 400, so they are cut to the window. Restore
        // lifts the cut again, or the stars on the top edge would lose their upper parts.
        canvas.ClipRect(window);
        Plates.Rays.Draw(canvas, SKRect.Create(-100, -110, 600, 600));
        canvas.Restore();

        var plate = window.Inset(0, window.Height - 96, 0, 0);
        canvas.Slab(plate.Inset(-2, -5, -2, -2), 18, Theme.Ink);
        canvas.Slab(plate, 16, color, color.Shaded(0.6f));
        // Rank 0 gets one star and rank 4 five. The half rank centres the row: for rank 4 the left
        // edges run from 58 to 282, which with a width of 60 leaves 58 at both ends. They rise 14
        // above the card, within the overhang of 24.
        for (var star = 0; star <= rank; star++)
            Icons.Star.Draw(canvas, SKRect.Create(Width / 2 + 56 * (star - rank / 2f) - 30, -14, 60, 60));
    }) { Overhang = 24 };
}
