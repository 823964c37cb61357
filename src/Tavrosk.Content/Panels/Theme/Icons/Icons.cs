/*
 * Builds the pictures of coins, chests and other rewards, and holds the colours and drawings that
 * they share. CoinFace, Stack and Sparkle give lists of shapes; Put scales, turns and moves such a
 * list, and Icon wraps the joined result in a sprite. The named icons are made once, at
 * initialisation, while ChestOf makes a new sprite at each call. Within a list, later shapes cover
 * earlier ones.
 */
using static Tavrosk.Content.Panels.Artwork;
using static Tavrosk.Content.Panels.Outline;
using static Tavrosk.Content.Panels.Theme;

namespace Tavrosk.Content.Panels;

/// <summary>The interface's icons. These are the treasures: what the player wins and spends.</summary>
public static partial class Icons
{
    public static Sprite Coin { get; } = Icon(CoinFace);
    public static Sprite CoinStack { get; } = Icon([.. Stack(40, 78, 4), .. CoinFace.Put(70, 66, 0.56f, 12)]);

    public static Sprite CoinPile { get; } =
        Icon([.. Stack(50, 62, 5), .. Stack(25, 76, 3), .. Stack(75, 78, 4), .. CoinFace.Put(48, 75, 0.46f, -10), .. Sparkle.Put(14, 26, 0.24f)]);

    public static Sprite CoinBag { get; } = Icon(
    [
        Solid("M38 30L28 9Q39 14 44 8Q52 15 60 8Q65 14 73 10L62 30Z", Leather),
        Solid("M38 30Q8 52 11 74Q13 91 50 91Q87 91 89 74Q92 52 62 30Z", Leather), Shine("M32 44Q21 55 20 68"),
        Rod("M36 31H64", Coral, 5), .. CoinFace.Put(50, 64, 0.44f), .. Stack(80, 85, 2, 0.7f),
    ]);

    /// <summary>
    /// The five copper triangles run from the centre to a tip and on to the next inner corner
    /// clockwise. They darken one half of each point, which makes the star look faceted, and must
    /// follow any change to the star's radii.
    /// </summary>
    public static Sprite Star { get; } = Icon(
        Solid(Outline.Star(50, 53, 46, 24), Amber),
        Flat("M50 53L50 10L63 34ZM50 53L91 40L72 60ZM50 53L75 88L50 76ZM50 53L25 88L28 60ZM50 53L9 40L37 34Z", Copper.WithAlpha(0.3f)),
        Shine("M47 22L40 37L24 41", 3.5f));

    /// <summary>
    /// Uses the same centre and radii as Star, so one can replace the other without a shift.
    /// </summary>
    public static Sprite StarEmpty { get; } = Icon(Solid(Outline.Star(50, 53, 46, 24), Color.Lerp(Navy, Slate, 0.4f)));

    /// <summary>
    /// Drawn upright with its nose at y = -6, above the square. Scaling by 0.95 and turning by 38
    /// degrees brings the nose to about (81, 9), back inside.
    /// </summary>
    public static Sprite Shell { get; } = Icon(new[]
    {
        Solid("M36 36Q37 12 50 -6Q63 12 64 36Z", Steel.Shaded(0.35f)), Flat("M35.5 24H64.5L65 30H35Z", Coral),
        Solid("M35 36H65V43L69 52V90H31V52L35 43Z", Amber), Flat("M58 36H66V43L70 52V91H61V52Z", Copper.WithAlpha(0.55f)),
        Solid(Box(28, 91, 44, 6, 2), Copper), Shine("M38 56V82M42 19Q43 12 47 6", 3.5f),
    }.Put(48, 51, 0.95f, 38));

    public static Sprite Power { get; } = Icon(
        Solid(Polygon(60, 5, 19, 56, 45, 56, 37, 94, 82, 39, 55, 39), Amber), Shine("M50 24L30 50", 3.5f));

    /// <summary>
    /// The two cards are placed separately because each has its own tilt; the front one comes last.
    /// </summary>
    public static Sprite Card { get; } = Icon(
    [
        .. new[] { Solid(Box(22, 12, 56, 76, 8), Blue) }.Put(38, 50, 0.92f, -14),
        .. new[] { Solid(Box(22, 12, 56, 76, 8), Cream), Flat(Box(27, 17, 46, 66, 5), Violet), Solid(Outline.Star(50, 51, 16, 8), Amber) }
            .Put(58, 52, 1, 9),
    ]);

    public static Sprite Gift { get; } = Icon(
        Solid(Box(17, 48, 66, 42, 5), Coral), Flat(Box(16, 52, 68, 7, 0), Coral.Shaded(0.6f)),
        Flat(Box(42, 50, 16, 41, 0), Amber.Shaded(0.2f)),
        Solid("M50 30Q36 2 24 13Q14 28 50 30ZM50 30Q64 2 76 13Q86 28 50 30Z", Amber),
        Solid(Box(10, 32, 80, 17, 4), Coral), Flat(Box(41, 31, 18, 19, 0), Amber),
        Solid(Circle(50, 27, 5), Amber), Shine("M17 38H33", 3));

    public static Sprite Chest { get; } = ChestOf(Leather, isOpen: false);

    /// <summary>
    /// With a width of only 0.1 the cords are nearly all outline: Paint widens them to about 10.2
    /// in ink and 2.6 in cream. Canopy and crate follow, and cover their ends.
    /// </summary>
    public static Sprite Parachute { get; } = Icon(
        Rod("M10 42L40 70M37 42L46 70M63 42L54 70M90 42L60 70", Cream, 0.1f),
        Solid("M7 43Q10 6 50 6Q90 6 93 43Q79 33 65 43Q50 33 35 43Q21 33 7 43Z", Coral),
        Flat("M50 5Q33 16 35 44Q50 34 65 44Q67 16 50 5Z", Cream), Shine("M17 28Q21 18 30 14", 3),
        Solid(Box(35, 67, 30, 26, 3), Leather), Line("M39 71L61 89M61 71L39 89", Leather.Shaded(0.7f), 3.5f));

    public static Sprite Crown { get; } = Icon(
        Solid("M17 74L9 30L33 48L50 18L67 48L91 30L83 74Z", Amber), Solid(Box(16, 72, 68, 12, 4), Copper),
        Solid(Circle(9, 28, 4) + Circle(50, 16, 5) + Circle(91, 28, 4), Cream),
        Solid(Polygon(50, 48, 56, 56, 50, 64, 44, 56), Coral));

    /// <summary>
    /// These are computed at each use, not stored. Stored values would depend on the order of
    /// initialisers, which is not set between the parts of this class, and icons above this line
    /// would read them too early.
    /// </summary>
    private static Color Copper => Color.Hex(0xE8890F);
    private static Color Leather => Color.Hex(0xC4793A);
    private static Color Steel => Color.Hex(0xB9C8DC);

    /// <summary>
    /// The darker star sits 3 units below the bright one, so its lower edges show and the star
    /// looks raised.
    /// </summary>
    private static Daub[] CoinFace =>
    [
        Solid(Circle(50, 49, 42), Amber), Flat(Circle(50, 49, 32), Copper.Shaded(0.2f)),
        Flat(Circle(50, 51, 30), Color.Lerp(Copper, Amber, 0.4f)),
        Flat(Outline.Star(50, 54, 23, 11.5f), Copper.Shaded(0.35f)), Flat(Outline.Star(50, 51, 23, 11.5f), Amber.Lighter(0.55f)),
        Shine("M17 34Q24 18 40 13"),
    ];

    private static Daub[] Sparkle => [Solid(Outline.Star(50, 50, 44, 13, points: 4), Cream)];

    /// <summary>A treasure chest in any paint. Keep the sprite: each call makes a new one.</summary>
    public static Sprite ChestOf(Color wood, bool isOpen)
    {
        Daub[] shut =
        [
            Solid("M9 50V38Q9 16 30 16H70Q91 16 91 38V50Z", wood), Line("M11 33H89", wood.Shaded(0.5f), 2),
            Solid("M20 50V36Q20 19 26 15H34Q29 20 29 36V50ZM80 50V36Q80 19 74 15H66Q71 20 71 36V50Z", Amber),
            Shine("M41 23H59", 3),
        ];
        Daub[] open =
        [
            Solid("M13 50L9 20Q9 8 22 8H78Q91 8 91 20L87 50Z", Amber),
            Flat("M20 48L16 22Q16 15 24 15H76Q84 15 84 22L80 48Z", wood.Shaded(1)),
            .. CoinFace.Put(50, 36, 0.3f), .. CoinFace.Put(29, 44, 0.3f, -15),
            .. CoinFace.Put(71, 43, 0.3f, 20), .. CoinFace.Put(52, 48, 0.3f, 9),
        ];
        // The front is painted after the lid and the coins, so it hides the feet of the coins: the
        // lowest reaches about y = 60, while the rim starts at 50.
        return Icon(
        [
            .. isOpen ? open : shut,
            Solid("M11 54H89L86 88H14Z", wood), Line("M14 72H86", wood.Shaded(0.5f), 2),
            Solid("M20 54H29V88H21ZM80 54H71V88H79Z", Amber),
            Solid(Box(7, 50, 86, 7, 2), Amber), Solid(Box(41, 46, 18, 23, 6), Cream),
            Flat(Circle(50, 55, 3.6f) + Box(48.5f, 55, 3, 9, 1), Ink),
        ]);
    }

    /// <summary>
    /// Coins lying on one another, lowest first, so that upper ones cover those below. The foot is
    /// the centre of the lowest coin, whose underside is 12 * scale further down.
    /// </summary>
    private static IEnumerable<Daub> Stack(float x, float foot, int coins, float scale = 0.9f)
    {
        Daub[] lying =
        [
            Solid("M27 46a23 9 0 0 1 46 0v7a23 9 0 0 1 -46 0Z", Copper), Flat(Oval(50, 45.5f, 24, 10), Amber.Lighter(0.25f)),
            Flat(Oval(50, 45.5f, 15, 5.5f), Color.Lerp(Copper, Amber, 0.55f)),
        ];
        // Stack(40, 78, 4) puts coins at y = 78, 67.2, 56.4 and 45.6, with x going between 40 and
        // 42 for an uneven pile.
        return Enumerable.Range(0, coins).SelectMany(i => lying.Put(x + i % 2 * 2, foot - i * 12 * scale, scale));
    }
}
