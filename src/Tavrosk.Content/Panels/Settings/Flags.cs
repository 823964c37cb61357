/*
 * Builds the flags as lists of flat daubs on a cloth whose 0, 0 is the top left corner, with y
 * growing downwards. A design method lays a ground with Bands, Pales or Stripes and adds shapes,
 * where later ones cover earlier ones. All passes the design methods to Hemmed, which makes a
 * sprite whose drawing callback calls the method, clips its daubs to rounded corners and adds hem
 * and shading. A new design has to be named in All to become a sprite.
 */
using SkiaSharp;
using static Tavrosk.Content.Panels.Artwork;
using static Tavrosk.Content.Panels.Outline;

namespace Tavrosk.Content.Panels;

/// <summary>The flags that a player can fly, each on a cloth of 90 by 60.</summary>
public static class Flags
{
    private const float Width = 90;
    private const float Height = 60;
    private const float Hem = 3;

    private const uint White = 0xFFFFFF, Black = 0x16161A, Red = 0xDE2030, Yellow = 0xFFD520, Green = 0x0A9447;
    private const uint Blue = 0x1155B8, DarkBlue = 0x1C2F7A, Sky = 0x74B2E8, Orange = 0xFF9433, DarkGreen = 0x086B3A;

    /// <summary>A save keeps its flag's place in this list, so new ones go at the end.</summary>
    public static IReadOnlyList<Sprite> All { get; } = [.. new[]
    {
        UnitedStates, UnitedKingdom, Germany, France, Italy, Portugal, Brazil, Argentina, Canada, Russia,
        China, Japan, SouthKorea, India, Indonesia, Vietnam, Thailand, Turkey, Emirates, Morocco,
        Algeria, Nigeria, SouthAfrica, Netherlands, Switzerland, Sweden, Norway, Poland, Ukraine, Greece,
    }.Select(Hemmed)];

    /// <summary>
    /// The patch covers seven of the 13 stripes. The stars take the even places of a grid 11 wide
    /// and 9 high; as 11 is odd, the rows stagger by themselves, six stars and five in turn, 50 in
    /// all. Place 12 is column 1 of row 1, so its star stands at 7.25, 7.1.
    /// </summary>
    private static Daub[] UnitedStates() =>
    [
        .. Stripes(13, Red, White), Patch(0, 0, 40, Height * 7 / 13, DarkBlue),
        .. Enumerable.Range(0, 99).Where(int.IsEvenInteger)
            .Select(i => Pentagram(4 + i % 11 * 3.25f, 4 + i / 11 * 3.1f, 1.6f, White)),
    ];

    /// <summary>
    /// Each thin red line runs from a corner to the middle, about 2.2 below or above the true
    /// diagonal and on opposite sides in opposite corners, which gives the pinwheel. The upright
    /// cross comes last and hides where these lines end.
    /// </summary>
    private static Daub[] UnitedKingdom() =>
    [
        .. Bands(DarkBlue), Stroke("M0 0L90 60M90 0L0 60", White, 12),
        Stroke("M-1 1.5L44 31.5M91 58.5L46 28.5M89 -1.5L44 28.5M1 61.5L46 31.5", Red, 4),
        Cross(45, White, 19), Cross(45, Red, 11),
    ];

    private static Daub[] Germany() => Bands(Black, Red, Yellow);

    private static Daub[] France() => Pales(DarkBlue, White, Red);

    private static Daub[] Italy() => Pales(Green, White, Red);

    /// <summary>
    /// Two green parts and three red put the border at 90 * 2 / 5 = 36, which is also the x of the
    /// emblem's centre.
    /// </summary>
    private static Daub[] Portugal() =>
    [
        .. Pales(DarkGreen, DarkGreen, Red, Red, Red),
        Stroke(Circle(36, 30, 13) + Oval(36, 30, 13, 5) + Oval(36, 30, 5, 13), Yellow, 2.6f),
        Fill("M28 20H44V32A8 8 0 0 1 28 32Z", White), Fill("M29 21H43V32A7 7 0 0 1 29 32Z", Red),
        Fill("M32 24H40V32A4 4 0 0 1 32 32Z", White), Stroke("M36 26.5V33M33.6 29.5H38.4", DarkBlue, 1.8f),
    ];

    private static Daub[] Brazil() =>
    [
        .. Bands(Green), Fill(Polygon(45, 6, 82, 30, 45, 54, 8, 30), Yellow), Disc(45, 30, 15, DarkBlue),
        Stroke("M32 25.5Q47 23 58.4 33", White, 2.8f),
        .. new (float X, float Y)[] { (49, 22), (35, 31), (38, 37), (45, 32), (45, 39), (42, 35), (48, 35), (53, 37), (50, 41) }
            .Select(star => Disc(star.X, star.Y, 0.8f, White)),
    ];

    private static Daub[] Argentina() => [.. Bands(Sky, White, Sky), Fill(Star(45, 30, 9, 4.6f, points: 16), 0xF6B40E)];

    private static Daub[] Canada() =>
    [
        .. Pales(Red, White, White, Red),
        Fill("M45 8L49 16L53 14L51 27L57 21L58 25L64 24L62 31L65 33L54 41L55 45L46 44V53H44V44L35 45L36 41L25 33L28 31"
            + "L26 24L32 25L33 21L39 27L37 14L41 16Z", Red),
    ];

    private static Daub[] Russia() => Bands(White, Blue, Red);

    private static Daub[] China() =>
    [
        .. Bands(Red), Pentagram(16, 16, 9, Yellow), Pentagram(31, 7, 3.2f, Yellow, 23), Pentagram(37, 13, 3.2f, Yellow, 46),
        Pentagram(37, 22, 3.2f, Yellow, 70), Pentagram(31, 28, 3.2f, Yellow, 21),
    ];

    private static Daub[] Japan() => [.. Bands(White), Disc(45, 30, 18, 0xC8102E)];

    /// <summary>
    /// The red path is the disc's upper half, with a lower edge of two half circles, one bulging up
    /// and one down. Turning it by 34 about the cloth's centre tilts the swirl.
    /// </summary>
    private static Daub[] SouthKorea() =>
    [
        .. Bands(White), Disc(45, 30, 15, Blue),
        Turned(Fill("M30 30a15 15 0 0 1 30 0a7.5 7.5 0 0 0 -15 0a7.5 7.5 0 0 1 -15 0Z", Red), 34),
        .. Trigram(214, "|||"), .. Trigram(34, ":::"), .. Trigram(-34, ":|:"), .. Trigram(146, "|:|"),
    ];

    private static Daub[] India() =>
    [
        .. Bands(Orange, White, Green),
        Stroke(Circle(45, 30, 8), DarkBlue, 1.4f), Fill(Star(45, 30, 8, 2.6f, points: 24), DarkBlue),
    ];

    private static Daub[] Indonesia() => Bands(Red, White);

    private static Daub[] Vietnam() => [.. Bands(Red), Pentagram(45, 31, 18, Yellow)];

    private static Daub[] Thailand() => Bands(Red, White, DarkBlue, DarkBlue, White, Red);

    private static Daub[] Turkey() =>
        [.. Bands(Red), Disc(32, 30, 15, White), Disc(35.8f, 30, 12, Red), Pentagram(50, 30, 7.5f, White, -90)];

    private static Daub[] Emirates() => [.. Bands(Green, White, Black), Patch(0, 0, 24, Height, Red)];

    /// <summary>
    /// The five corners are joined by skipping one each time, so the outline crosses itself into a
    /// star instead of closing as a pentagon.
    /// </summary>
    private static Daub[] Morocco() =>
    [
        .. Bands(0xC1272D), Stroke(Polygon(45, 16, 53.8f, 43, 30.7f, 26.4f, 59.3f, 26.4f, 36.2f, 43), DarkGreen, 2.4f),
    ];

    private static Daub[] Algeria() =>
    [
        .. Pales(DarkGreen, White),
        Fill("M58 22.5A15 15 0 1 0 58 37.5A12 12 0 1 1 58 22.5Z", Red), Pentagram(51, 30, 7.5f, Red, 90),
    ];

    private static Daub[] Nigeria() => Pales(Green, White, Green);

    /// <summary>
    /// Green follows the same path as white but is 8 narrower, so 4 of white stays on either side.
    /// The inner triangles come between the two strokes, over the white and under the green.
    /// </summary>
    private static Daub[] SouthAfrica() =>
    [
        .. Bands(Red, DarkBlue), Fill(Polygon(0, 0, 45, 30, 0, 60), Black), Stroke("M0 0L45 30L0 60M45 30H90", White, 20),
        Fill(Polygon(0, 5, 37, 30, 0, 55), Yellow), Fill(Polygon(0, 12, 27, 30, 0, 48), Black),
        Stroke("M0 0L45 30L0 60M45 30H90", Green, 12),
    ];

    private static Daub[] Netherlands() => Bands(0xB81E2D, White, 0x21468B);

    private static Daub[] Switzerland() => [.. Bands(Red), Patch(39, 11, 12, 38, White), Patch(26, 24, 38, 12, White)];

    private static Daub[] Sweden() => [.. Bands(0x0A6EB4), Cross(33, Yellow, 12)];

    private static Daub[] Norway() => [.. Bands(Red), Cross(33, White, 15), Cross(33, DarkBlue, 7.5f)];

    private static Daub[] Poland() => Bands(White, Red);

    private static Daub[] Ukraine() => Bands(Blue, Yellow);

    private static Daub[] Greece() =>
    [
        .. Stripes(9, Blue, White), Patch(0, 0, 33.3f, 33.3f, Blue),
        Patch(13.3f, 0, 6.7f, 33.4f, White), Patch(0, 13.3f, 33.4f, 6.7f, White),
    ];

    // Each band runs on under those that follow it, so that no seam shows between them.
    private static Daub[] Bands(params uint[] colours) =>
        [.. colours.Select((rgb, i) => Patch(0, Height * i / colours.Length, Width, Height, rgb))];

    /// <summary>
    /// Like Bands, but across: three colours start at 0, 30 and 60. Pales keep the full width, so
    /// they stick out on the right, where Hemmed clips them.
    /// </summary>
    private static Daub[] Pales(params uint[] colours) =>
        [.. colours.Select((rgb, i) => Patch(Width * i / colours.Length, 0, Width, Height, rgb))];

    private static Daub[] Stripes(int count, uint first, uint second) =>
        Bands([.. Enumerable.Range(0, count).Select(i => int.IsEvenInteger(i) ? first : second)]);

    private static Daub Fill(string path, uint rgb) => Flat(path, Color.Hex(rgb));

    private static Daub Stroke(string path, uint rgb, float width) => Line(path, Color.Hex(rgb), width);

    private static Daub Patch(float x, float y, float width, float height, uint rgb) => Fill(Box(x, y, width, height, 0), rgb);

    private static Daub Disc(float x, float y, float radius, uint rgb) => Fill(Circle(x, y, radius), rgb);

    /// <summary>
    /// Only the upright moves with x; the crossbar stays at half height. As x is a whole number,
    /// the path text gets no decimal separator, which some cultures write as a comma.
    /// </summary>
    private static Daub Cross(int x, uint rgb, float width) => Stroke($"M{x} 0V60M0 30H90", rgb, width);

    private static Daub Pentagram(float x, float y, float radius, uint rgb, float degrees = 0) =>
        Turned(Fill(Star(x, y, radius, radius * 0.39f), rgb), degrees, x, y);

    /// <summary>
    /// Replaces the placement instead of adding to it, so a second turn would undo the first.
    /// Without x and y the pivot is the cloth's centre; positive degrees turn clockwise.
    /// </summary>
    private static Daub Turned(Daub daub, float degrees, float x = Width / 2, float y = Height / 2) =>
        daub with { Placement = SKMatrix.CreateRotationDegrees(degrees, x, y) };

    /// <summary>Three bars outwards from the centre: "|" is a whole one and ":" a broken one.</summary>
    private static IEnumerable<Daub> Trigram(float degrees, string bars) => bars.Select((bar, i) =>
    {
        // Bars start at 67, 71 and 75, right of the centre, and reach their corner only by the
        // turn. A broken bar is two pieces of 6.7 with a gap of 1.6, ending at 37.5 like a whole
        // one.
        var x = 67 + i * 4f;
        var path = bar == '|' ? Box(x, 22.5f, 2.8f, 15, 0) : Box(x, 22.5f, 2.8f, 6.7f, 0) + Box(x, 30.8f, 2.8f, 6.7f, 0);
        return Turned(Fill(path, Black), degrees);
    });

    private static Sprite Hemmed(Func<Daub[]> design) => new(Width + 2 * Hem, Height + 2 * Hem, canvas =>
    {
        var cloth = SKRect.Create(Width, Height);
        using var corners = new SKRoundRect(cloth, 7);
        canvas.Translate(Hem, Hem);
        // Has to come before the clip, which would cut the hem away. The negative inset grows the
        // cloth by 3 on each side, and the radius grows as much, so the hem stays equally wide
        // round the corners.
        canvas.Slab(cloth.Inset(-Hem), 7 + Hem, Theme.Ink);
        canvas.ClipRoundRect(corners, antialias: true);
        Paint(canvas, design());
        // A thin veil over the finished paint, faintly white at the top and faintly black at the
        // bottom; the clip still rounds its corners.
        canvas.Slab(cloth, 0, Color.White.WithAlpha(0.14f), Color.Black.WithAlpha(0.1f));
    });
}
