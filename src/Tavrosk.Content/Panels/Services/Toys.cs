/*
 * Draws the made-up toys that the advertisements show, with a backdrop for each. A Toy carries its
 * name, slogan id, two colours and picture, and paints its Backdrop from those colours. Toys
 * builds three of them from outline shapes, passes each drawing through Portrait to fit it to an
 * icon, and lists them in All, from which AdPanels makes its posters. Within a drawing, later
 * shapes cover earlier ones, so their order matters.
 */
using SkiaSharp;
using static Tavrosk.Content.Panels.Artwork;
using static Tavrosk.Content.Panels.Outline;
using static Tavrosk.Content.Panels.Theme;

namespace Tavrosk.Content.Panels;

/// <summary>A made-up toy, and the colours of its poster.</summary>
internal sealed record Toy(string Name, string SloganId, Color Bright, Color Deep, Sprite Picture)
{
    /// <summary>
    /// How many scallops fit across the floor; the radius follows from it as a twelfth of the
    /// width.
    /// </summary>
    private const int Scallops = 6;

    /// <summary>A graded wall with confetti, over a scalloped floor.</summary>
    public Sprite Backdrop { get; } = new((canvas, size) =>
    {
        // The lambda captures the constructor's colours. A copy made using "with" would therefore
        // keep the old backdrop, even with new colours.
        canvas.Slab(SKRect.Create(size), 0, Deep, Bright);
        using var paint = new SKPaint { Color = Color.White.WithAlpha(0.22f), IsAntialias = true };
        // Scatters 30 dots without chance, so the wall looks the same each time. Across, only the
        // fraction of dot × 0.618 counts, which spreads neighbours apart: dot 2 gives 1.236 and
        // lands at 0.236 of the width. Downwards they are evenly spaced, and the radius runs from
        // 6 to 20: dot 2 has 6 + 14 % 15 = 20.
        for (var dot = 1; dot <= 30; dot++)
            canvas.DrawCircle(dot * 0.618f % 1 * size.Width, dot * size.Height / 38, 6 + dot * 7 % 15, paint);

        var radius = size.Width / Scallops / 2;
        // The paler band comes first, so the deeper one in front can cover its lower part. The
        // shift of one radius sets the front scallops between those behind.
        foreach (var (top, shift, color) in new[] { (0.76f, 0, Color.Lerp(Bright, Deep, 0.55f)), (0.83f, 1, Deep) })
        {
            paint.Color = color;
            canvas.DrawRect(0, top * size.Height, size.Width, (1 - top) * size.Height, paint);
            // Centres are two radii apart, from 0 to 12 for the back band, so seven circles reach
            // both edges. At 1.15 of the radius they overlap, and they rise 0.65 of a radius above
            // the rectangle, which makes the wavy edge.
            for (var scallop = 0; scallop <= Scallops; scallop++)
                canvas.DrawCircle((2 * scallop + shift) * radius, top * size.Height + radius / 2, radius * 1.15f, paint);
        }
    });
}

/// <summary>What the advertisements praise.</summary>
internal static class Toys
{
    /// <summary>
    /// These colours must stay above the toys: static initialisers run in the order they are
    /// written, and the drawings below read them at once.
    /// </summary>
    private static readonly Color Yolk = Color.Hex(0xFFD93B), Orange = Color.Hex(0xFF8A2B), Tin = Color.Hex(0xBFD4E6);
    private static readonly Color Blush = Coral.WithAlpha(0.5f), Glass = Color.Hex(0x8FE6FF);

    /// <summary>
    /// Twelve points between the radii 46 and 38 give a shallow, seal-like edge with room for a
    /// caption in the middle.
    /// </summary>
    public static Sprite Burst { get; } = Icon(Solid(Star(50, 50, 46, 38, points: 12), Coral));

    /// <summary>
    /// Faces right and is not turned. The tin rod and the beak come before the yellow body, which
    /// hides their inner ends; hat, eye and cheek come after it.
    /// </summary>
    public static Toy Duck { get; } = new("Admiral Puddle", "ad.duck", Color.Hex(0x9BEBFF), Color.Hex(0x1F7FD6), Portrait(0,
        Rod("M30 58L24 44", Tin, 2), Solid(Circle(17, 41, 4.5f) + Circle(28, 36, 4.5f), Tin),
        Flat(Circle(17, 41, 1.8f) + Circle(28, 36, 1.8f), Ink),
        Solid("M76 36Q88 34 96 38Q92 48 76 47Z", Orange),
        Solid("M5 53Q16 63 32 58Q40 55 47 53Q39 44 42 33Q46 20 61 20Q78 21 79 38Q79 48 73 54Q86 62 83 76Q79 92 46 92Q7 91 5 53Z", Yolk),
        Flat("M26 68Q42 61 56 67Q58 82 42 82Q30 81 26 68Z", Orange.WithAlpha(0.55f)), Shine("M13 67Q15 78 24 84", 2.5f),
        Line("M48 54Q60 60 72 55", Coral, 4), Flat("M66 57L74 68L62 66Z", Coral),
        Solid("M45 22L41 10Q58 0 77 9L75 21Z", Cream), Flat("M44 18L77 17L84 23L45 24Z", Navy), Flat(Circle(61, 11, 3), Amber),
        Flat(Circle(67, 35, 3.8f), Ink), Flat(Circle(68.2f, 33.6f, 1.3f), Cream), Flat(Circle(60, 44, 4), Blush)));

    /// <summary>
    /// Arms and legs are drawn before the blue body, so their ends vanish behind it. The face is
    /// built up last: head, dark screen, then glowing eyes and mouth.
    /// </summary>
    public static Toy Robot { get; } = new("Clankworth", "ad.robot", Color.Hex(0xFFD9A0), Color.Hex(0xE8604C), Portrait(0,
        Rod("M50 16V7", Tin, 1.5f), Solid(Circle(50, 4, 3.5f), Coral),
        Rod("M33 58Q18 62 16 73", Tin, 4), Rod("M67 58Q83 56 85 43", Tin, 4),
        Solid(Circle(16, 76, 4.5f) + Circle(85, 39, 4.5f), Amber),
        Rod("M42 80V90M58 80V90", Tin, 4), Solid(Box(31, 90, 14, 6, 3) + Box(55, 90, 14, 6, 3), Coral),
        Solid(Box(32, 52, 36, 28, 6), Blue), Flat(Box(38, 57, 24, 18, 4), Cream),
        Flat("M50 73Q40 66 43 61Q47 57 50 62Q53 57 57 61Q60 66 50 73Z", Coral),
        Solid(Box(23, 26, 54, 10, 3), Amber), Solid(Box(29, 16, 42, 31, 9), Tin), Flat(Box(33, 21, 34, 22, 7), Navy),
        Flat(Circle(42, 29, 4) + Circle(58, 29, 4), Glass), Flat(Circle(43, 28, 1.4f) + Circle(59, 28, 1.4f), Cream),
        Line("M44 37Q50 41 56 37", Glass, 2)));

    /// <summary>
    /// Drawn upright around x 50 and then turned by 24 degrees in Portrait, so edit the shapes as
    /// if it stood straight. Flames and fins come first, because the hull covers where they join.
    /// From nose to flame it spans -4 to 108, or 112 units, which the scale of 0.82 brings down to
    /// about 92.
    /// </summary>
    public static Toy Rocket { get; } = new("Whizzbert", "ad.rocket", Color.Hex(0xE0A8FF), Color.Hex(0x4A35B0), Portrait(24,
        Solid("M40 78Q34 92 50 108Q66 92 60 78Z", Orange), Flat("M45 80Q42 89 50 98Q58 89 55 80Z", Yolk),
        Solid("M33 48Q15 58 17 82L37 70ZM67 48Q85 58 83 82L63 70Z", Coral), Solid(Box(39, 72, 22, 6, 2), Tin),
        Solid("M50 -4Q82 24 65 72H35Q18 24 50 -4Z", Cream), Flat("M50 -5.5Q62 5 67.5 18Q50 12 32.5 18Q38 5 50 -5.5Z", Coral),
        Line("M34 63Q50 67 66 63", Coral, 3), Solid(Circle(50, 39, 12), Glass),
        Flat(Circle(50, 42, 8.5f) + Circle(43.5f, 34.5f, 3) + Circle(56.5f, 34.5f, 3), Color.Hex(0xC98545)),
        Flat(Circle(50, 45, 3.6f), Cream),
        Flat(Circle(46.5f, 40, 1.2f) + Circle(53.5f, 40, 1.2f) + Circle(50, 43.8f, 1.3f), Ink)));

    /// <summary>
    /// Must stay below the three toys, as it would otherwise be filled with nulls.
    /// </summary>
    public static IReadOnlyList<Toy> All { get; } = [Duck, Robot, Rocket];

    /// <summary>Drawn smaller than an icon: at a poster's size, the outline would not fit into the overhang.</summary>
    private static Sprite Portrait(float degrees, params Daub[] drawing) => Icon(drawing.Put(50, 49, 0.82f, degrees));
}
