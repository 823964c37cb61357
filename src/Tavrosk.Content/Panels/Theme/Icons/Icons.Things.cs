/*
 * Builds the pictures for tabs, settings and places as sprites made once, when the class is
 * initialised. Shapes are given from back to front on a square of side 100, so a later one covers
 * an earlier one, and many joins rely on that. Colours and helpers such as Steel and Leather come
 * from the class's other part and are computed at each use.
 */
using static Tavrosk.Content.Panels.Artwork;
using static Tavrosk.Content.Panels.Outline;
using static Tavrosk.Content.Panels.Theme;

namespace Tavrosk.Content.Panels;

// The home screen's tabs, and the things that stand for a setting or a place.
public static partial class Icons
{
    /// <summary>
    /// The awning's hem is five half ellipses, each 17.6 wide, running left from x = 94 to 6. The
    /// cream stripes end on the same joints, 76.4 and 41.2, so a change to the scallops must move
    /// the stripes too.
    /// </summary>
    public static Sprite Shop { get; } = Icon(
        Solid(Box(15, 40, 70, 48, 3), Cream), Solid(Box(24, 59, 24, 17, 2), Blue),
        Solid(Box(59, 59, 17, 29, 2), Leather), Shine("M29 71L36 63", 2.5f),
        Solid("M17 12H83L94 38a8.8 9 0 0 1 -17.6 0a8.8 9 0 0 1 -17.6 0a8.8 9 0 0 1 -17.6 0a8.8 9 0 0 1 -17.6 0a8.8 9 0 0 1 -17.6 0Z", Coral),
        Flat("M30 11H43.5L41.2 38a8.8 10 0 0 1 -17.6 0ZM56.5 11H70L76.4 38a8.8 10 0 0 1 -17.6 0Z", Cream));

    /// <summary>
    /// The handles come first, so that the cup hides their inner ends.
    /// </summary>
    public static Sprite Trophy { get; } = Icon(
        Rod("M28 21H11Q9 48 34 51M72 21H89Q91 48 66 51", Copper, 4), Solid("M44 58H56L59 78H41Z", Copper),
        Solid("M25 10H75V30Q75 62 50 63Q25 62 25 30Z", Amber), Flat(Outline.Star(50, 35, 15, 7), Cream), Shine("M32 18V32", 3.5f),
        Solid(Box(27, 77, 46, 15, 4), Leather), Flat(Box(39, 82, 22, 5, 2), Amber));

    public static Sprite Target { get; } = Icon(
        Solid(Circle(48, 52, 41), Coral), Flat(Circle(48, 52, 31), Cream),
        Flat(Circle(48, 52, 21), Coral), Flat(Circle(48, 52, 10), Cream),
        Shine("M16 35Q22 22 35 17", 3), Rod("M49 51L78 22", Leather, 2.5f), Solid("M71 29L72 15L82 5L84 16L95 18L85 28Z", Blue));

    /// <summary>
    /// Wheel centres run from 18 to 80 in steps of 15.5. With a radius of 6.2 they stay 3.1 apart
    /// and inside the track, which spans 6 to 92.
    /// </summary>
    public static Sprite Tank { get; } = Icon(
        Rod("M58 35L88 24", Green.Shaded(0.3f), 6), Rod("M87 24.5L91 23", Steel, 9),
        Solid(Box(31, 18, 18, 10, 3), Green.Shaded(0.3f)),
        Solid("M21 52Q20 26 42 26Q66 26 66 52Z", Green), Flat(Outline.Star(43, 39, 9, 4), Cream),
        Solid("M8 66L15 51H76L90 66Z", Green), Shine("M19 56H42", 3), Solid(Box(6, 66, 86, 22, 11), Slate),
        Flat(string.Concat(Enumerable.Range(0, 5).Select(i => Circle(18 + i * 15.5f, 77, 6.2f))), Steel),
        Flat(string.Concat(Enumerable.Range(0, 5).Select(i => Circle(18 + i * 15.5f, 77, 2.2f))), Ink));

    public static Sprite Gear { get; } = Icon(
        Solid(Cog(50, 49, 43, 32, teeth: 8), Steel),
        Line(Circle(50, 49, 22), Steel.Shaded(0.45f), 4), Solid(Circle(50, 49, 10), Blue));

    /// <summary>In the order of the home screen's tabs.</summary>
    public static IReadOnlyList<Sprite> Tabs { get; } = [Shop, Trophy, Target, Tank, Gear];

    /// <summary>
    /// The film's holes come in pairs: i % 2 picks the left or right column, x = 11 or 81, and the
    /// whole division i / 2 picks the row, y = 25, 38, 51 or 64.
    /// </summary>
    public static Sprite Advertisement { get; } = Icon(
        Solid(Box(7, 17, 86, 64, 12), Cream), Flat(Box(23, 22, 54, 54, 6), Slate),
        Flat(string.Concat(Enumerable.Range(0, 8).Select(i => Box(11 + i % 2 * 70, 25 + i / 2 * 13, 8, 8, 2))), Slate),
        Solid(Polygon(42, 35, 64, 49, 42, 63), Amber));

    /// <summary>
    /// The shackle's feet reach y = 46, below the body's top at 43, so the body painted after them
    /// hides the ends.
    /// </summary>
    public static Sprite Lock { get; } = Icon(
        Rod("M32 46V30a18 19 0 0 1 36 0V46", Steel, 8), Solid(Box(17, 43, 66, 47, 10), Amber), Shine("M25 54V68"),
        Flat(Circle(50, 61, 8) + Polygon(47, 62, 53, 62, 55, 80, 45, 80), Ink));

    /// <summary>
    /// The amber wedge is a third of a turn, from twelve o'clock to four, with its corner at the
    /// dial's centre. The hands come after it to stay on top.
    /// </summary>
    public static Sprite Clock { get; } = Icon(
        Solid(Box(41, 5, 18, 9, 3), Coral), Solid(Circle(50, 55, 37), Blue), Flat(Circle(50, 55, 29), Cream),
        Flat("M50 55V29A26 26 0 0 1 72.5 68Z", Amber.WithAlpha(0.6f)), Line("M50 35V55L64 63", Ink, 6));

    public static Sprite Speaker { get; } = Icon(
        Solid("M9 37H26L50 16V84L26 63H9Z", Cream), Rod("M64 37Q72 50 64 63", Blue, 5), Rod("M78 23Q98 50 78 77", Blue, 5));

    public static Sprite Music { get; } = Icon(
        Solid("M34 20L84 9V68H77V29L41 37V78H34Z" + Oval(26, 78, 15, 12) + Oval(69, 68, 15, 12), Violet.Lighter(0.2f)),
        Shine("M19 76Q21 72 26 71", 3));

    public static Sprite Globe { get; } = Icon(
        Solid(Circle(50, 49, 41), Blue),
        Flat("M22 19Q34 8 48 8Q54 17 44 22Q47 31 36 34Q30 40 38 45Q52 45 53 57Q46 66 41 82Q31 74 31 60Q18 52 10 39Q13 27 22 19Z", Green.Lighter(0.15f)),
        Flat("M72 14Q92 27 92 52Q88 68 78 75Q71 66 73 54Q59 52 62 40Q72 35 65 27Q64 19 72 14Z", Green.Lighter(0.15f)),
        Shine("M20 33Q26 21 37 17", 3));

    /// <summary>
    /// Drawn upright, then turned 45 degrees clockwise about the square's centre. The point at (50,
    /// 100) lands near (15, 83), so a length that fills the upright square fits along its diagonal.
    /// </summary>
    public static Sprite Pencil { get; } = Icon(new[]
    {
        Solid(Box(38, 0, 24, 20, 6), Coral), Solid("M38 74H62L50 100Z", Cream), Flat("M44.5 90H55.5L50 102Z", Ink),
        Solid("M38 20H62V74H38Z", Amber), Flat(Box(54, 19, 9, 56, 0), Copper.WithAlpha(0.6f)), Shine("M43 28V62", 3),
    }.Put(50, 48, 1, 45));

    public static Sprite Sight { get; } = Icon(
        Rod(Circle(50, 49, 30), Cream, 5), Rod("M50 8V27M50 71V90M9 49H28M72 49H91", Cream, 5), Solid(Circle(50, 49, 6), Coral));

    /// <summary>
    /// The order is shoulders, head, face, helmet: the helmet must follow the head to cover its
    /// crown.
    /// </summary>
    public static Sprite Player { get; } = Icon(
        Solid("M14 91Q14 67 50 67Q86 67 86 91Z", Green.Shaded(0.35f)), Solid(Circle(50, 49, 24), Color.Hex(0xFFCB9E)),
        Flat(Circle(41, 53, 3.2f) + Circle(59, 53, 3.2f), Ink), Line("M43 62Q50 68 57 62", Ink, 2.8f),
        Solid("M18 42Q20 7 50 7Q80 7 82 42Z", Green), Flat(Outline.Star(50, 26, 11, 5), Cream));
}
