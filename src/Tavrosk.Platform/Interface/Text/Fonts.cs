using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Tavrosk.Platform;

/// <summary>
/// The system's fonts, as the interface picks from them: one bold face, and others for the letters that it lacks.
/// </summary>
public static class Fonts
{
    public const string Advice = "Some text cannot be shown, because a font is missing: "
        + "install the Noto fonts (on Debian, the packages fonts-noto-core and fonts-noto-cjk).";

    /// <summary>In order of preference. Whatever these lack is left to the system's own choice.</summary>
    private static readonly Lazy<FontFace?>[] Preferred =
    [
        .. new[] { "Noto Sans", "Noto Sans Arabic", "Noto Sans CJK SC", "Segoe UI", "Helvetica Neue", "DejaVu Sans" }
            .Select(Family),
    ];

    /// <summary>Chinese, Japanese and Korean share many letters, and each draws them in its own way.</summary>
    private static readonly Dictionary<Language, Lazy<FontFace?>> Regional = new()
    {
        [Language.Japanese] = Family("Noto Sans CJK JP"),
        [Language.Korean] = Family("Noto Sans CJK KR"),
    };

    private static readonly ConcurrentDictionary<string, FontFace> ByFamily = new();
    private static readonly ConcurrentDictionary<int, FontFace?> ByLetter = new();

    /// <summary>Whether every letter of the text can be shown on this machine.</summary>
    public static bool Cover(string text) =>
        text.EnumerateRunes().All(letter => Rune.IsControl(letter) || For(letter) is not null);

    internal static FontFace? For(Rune letter, Language language) =>
        letter.IsBmp && Scripts.IsDense((char)letter.Value)
        && Regional.GetValueOrDefault(language)?.Value is { } face && face.Has(letter.Value)
            ? face
            : For(letter);

    private static FontFace? For(Rune letter) => ByLetter.GetOrAdd(letter.Value, static code =>
        Preferred.Select(face => face.Value).FirstOrDefault(face => face?.Has(code) == true)
        ?? FaceOf(SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, code)));

    private static Lazy<FontFace?> Family(string name) =>
        new(() => FaceOf(SKFontManager.Default.MatchFamily(name, SKFontStyle.Bold)));

    private static FontFace? FaceOf(SKTypeface? typeface) =>
        typeface is { GlyphCount: > 0 } ? ByFamily.GetOrAdd(typeface.FamilyName, _ => new FontFace(typeface)) : null;
}
