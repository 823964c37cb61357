/*
 * Makes the signs for buttons once, when the class is initialised, as cream or green shapes in the
 * shared ink outline. The simple strokes go through Sign, and the rest call Icon directly.
 */
using static Tavrosk.Content.Panels.Artwork;
using static Tavrosk.Content.Panels.Theme;

namespace Tavrosk.Content.Panels;

// Plain signs, for round buttons.
public static partial class Icons
{
    public static Sprite Close { get; } = Sign("M27 26L73 72M73 26L27 72");
    public static Sprite Left { get; } = Sign("M62 20L32 49L62 78");
    public static Sprite Right { get; } = Sign("M38 20L68 49L38 78");
    public static Sprite Down { get; } = Sign("M22 36L50 65L78 36");
    public static Sprite Tick { get; } = Icon(Rod("M18 52L40 74L82 26", Green.Lighter(0.15f), 16));
    public static Sprite Up { get; } = Icon(Solid("M50 9L87 50H65V88H35V50H13Z", Green.Lighter(0.15f)), Shine("M46 23L30 42", 3.5f));
    public static Sprite Back { get; } = Icon(Solid("M9 43L45 12V31Q90 30 89 85Q76 55 45 56V74Z", Cream));
    public static Sprite Play { get; } = Icon(Solid("M26 22Q26 12 35 17L82 44Q88 49 82 54L35 81Q26 86 26 76Z", Cream));
    public static Sprite Retry { get; } = Icon(Rod("M77 62A29 29 0 1 1 68 28", Cream, 11), Solid("M85 13V44H54Z", Cream));

    /// <summary>
    /// Strokes passed together are one shape: its ink is laid down before its colour, so no outline
    /// cuts through the crossing in Close.
    /// </summary>
    private static Sprite Sign(string strokes) => Icon(Rod(strokes, Cream, 16));
}
