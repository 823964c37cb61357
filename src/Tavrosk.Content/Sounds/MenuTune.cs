/*
 * Builds the looping menu tune from data: sections point to bars, and each bar pairs a melody
 * string with a harmony. Recipe walks the sections in order and uses one running bar count to
 * place cymbal, melody and accompaniment on a shared track, while Accompany derives bass, chords
 * and drums from the harmony. The loop's length is summed from Sections, so a new row there
 * lengthens it: now 24 bars of 2 s, or 48 s.
 */
using static Tavrosk.Content.Sounds.Notes;

namespace Tavrosk.Content.Sounds;

/// <summary>A march for a toy band, in C major: mallets state the tune, then the horn takes it up and carries it on.</summary>
internal static class MenuTune
{
    private const float Eighth = 0.25f;
    private const float BarLength = 8 * Eighth;
    private const int BarsInPhrase = 4;

    /// <summary>
    /// Static fields initialise in textual order, so these must stay above Verse and Chorus, and
    /// those above Sections; otherwise the bars would hold null harmonies.
    /// </summary>
    private static readonly Harmony
        C = new("C3", "G2", "E4+G4+C4"), Am = new("A2", "E2", "E4+A4+C4"), F = new("F2", "C3", "F4+A4+C4"),
        G = new("G2", "D3", "D4+G4+B3"), Dm = new("D3", "A2", "D4+F4+A4"), D = new("D3", "A2", "D4+F#4+A4");

    private static readonly Bar[] Verse =
    [
        new(C,  "G4  .   C5  .   E5  -   D5  C5"),
        new(Am, "E5  -   -   C5  A4  -   .   ."),
        new(F,  "A4  .   C5  .   F5  -   E5  F5"),
        new(G,  "D5  -   -   B4  G4  -   .   ."),
        new(C,  "G4  .   C5  .   E5  -   F5  G5"),
        new(Am, "A5  -   G5  E5  C5  -   .   E5"),
        new(G,  "D5  -   G5  F5  D5  -   B4  ."),
        new(C,  "C5  -   -   .   G4  .   C5  ."),
    ];

    private static readonly Bar[] Chorus =
    [
        new(F,  "A5  -   A5  G5  F5  -   A5  ."),
        new(C,  "G5  -   E5  C5  G5  -   -   ."),
        new(Dm, "F5  -   F5  E5  D5  -   F5  ."),
        new(Am, "E5  -   C5  A4  E5  -   -   ."),
        new(F,  "A4  C5  F5  A5  G5  -   F5  ."),
        new(C,  "E5  -   G5  E5  C5  -   E5  ."),
        new(D,  "D5  F#5 A5  F#5 D5  -   C5  ."),
        new(G,  "B4  -   D5  -   G5  -   .   ."),
    ];

    private static readonly (Bar[] Bars, Instrument Lead, float Gain)[] Sections =
        [(Verse, Mallet, 1.3f), (Verse, Horn, 0.62f), (Chorus, Horn, 0.62f)];

    public static Recipe Recipe => Recipe.Loop(Sections.Sum(section => section.Bars.Length) * BarLength, Loudness.Music, t =>
    {
        var played = 0;
        foreach (var (bars, lead, gain) in Sections)
        {
            t.At(played * BarLength).Cymbal(0.12f);
            foreach (var bar in bars)
            {
                // The fourth bar starts at 3 * 2 = 6 s; played is then 4, so its snare gets the
                // phrase-ending fill. Accompany takes no start time and relies on this At.
                t.At(played++ * BarLength).Play(lead, Eighth, bar.Melody, gain);
                Accompany(t, bar.Harmony, endsPhrase: played % BarsInPhrase == 0);
            }
        }
        t.Echo(1.5f * Eighth, 0.14f);
    });

    private static void Accompany(Track t, Harmony harmony, bool endsPhrase)
    {
        var (root, fifth, chord) = harmony;
        // The chords run on a grid twice as fine as the tuba's: steps 2, 6, 10 and 14 are the
        // off-beat eighths 1, 3, 5 and 7.
        t.Play(Tuba, Eighth, $"{root} . {fifth} . {root} . {fifth} {root}", 0.45f)
            .Play(Mallet, Eighth / 2, $". . {chord} . . . {chord} . . . {chord} . . . {chord} .", 0.22f)
            .Beat("X...X...X...X..x", BarLength, t.Kick, 0.6f)
            .Beat(endsPhrase ? "....X..xX.xxXxXX" : "....X.......X.x.", BarLength, t.Snare, 0.36f)
            .Beat("x.X.x.X.x.X.x.Xx", BarLength, t.HiHat, 0.13f);
    }

    private sealed record Harmony(string Root, string Fifth, string Chord);

    private sealed record Bar(Harmony Harmony, string Melody);
}
