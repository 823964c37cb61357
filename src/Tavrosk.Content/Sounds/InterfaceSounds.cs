/*
 * Maps audio ids to recipes for clicks, purchases, rewards and the win and loss tunes. Scores go
 * through Notes.Play, which lays one word per step and, like Repeat, returns the cursor to where
 * it began, so chained parts start together. At then places accents by absolute time, and a
 * closing Echo covers all the layers before it.
 */
using static Tavrosk.Content.Sounds.Notes;
using static Tavrosk.Content.Sounds.Recipe;
using static Tavrosk.Content.Sounds.Resonator;
using static Tavrosk.Game.AudioType;

namespace Tavrosk.Content.Sounds;

/// <summary>Clicks, rewards and fanfares, all in the menu tune's key so that they sit well over it.</summary>
internal static class InterfaceSounds
{
    /// <summary>
    /// Sets both the clip's length and the spacing of the pegs, so the two stretch together. The
    /// last peg, at turned = 30/31, falls near 2.71 s, which leaves it room to ring before the
    /// closing fade.
    /// </summary>
    private const float WheelSeconds = 3.3f;

    /// <summary>
    /// Times given to At are worked out by hand from the scores, so a changed step or word count
    /// must be carried over. In 胜利 the final chord is word 12, counted from 0, at 0.12 s a word,
    /// hence 1.44 s; the snare roll's 0.36 s fills the three words before the first chord. Likewise
    /// 失败 slides its last note in after six words of 0.16 s, at 0.96 s.
    /// </summary>
    public static RecipeBook Recipes => new()
    {
        [按钮点击] = Detail(0.12f, t => t.Bubble(520).Knock(Wood, 1050, 0.04f, 0.5f)),
        [切换] = Detail(0.25f, t => t.Whoosh((700, 2800), 0.07f, 0.07f, 0.4f).At(0.09f).Play(Mallet, 0.01f, "G5")),
        [名次] = Detail(0.07f, t => t.Knock(Marimba, Hertz("E6"), 0.06f)),
        [涨数字] = Detail(1.1f, t => t.Repeat(18, 1, along => t.Strike(Chime, Hertz("C5") * MathF.Pow(4, along), 0.12f))),
        [抽卡] =
            Effect(0.7f, t => t.Whoosh((1400, 5200), 0.11f, 0.04f, 0.4f).At(0.13f).Crack(2600).Play(Bell, 0.06f, "E6 A6", 0.6f)),
        [开箱] = Effect(1.5f, t => t.Latch(600)
            .At(0.06f).Repeat(16, 0.3f, along => t.Strike(Wood, 330 + 260 * along, 0.03f, 0.4f))
            .At(0.38f).Knock(Wood, 190, 0.2f).Play(Bell, 0.06f, "C5 E5 G5 C6 E6 G6 - -", 0.6f).At(0.6f).Sparkle(0.6f)),

        // The pegs come ever more slowly as the wheel runs down.
        [RotatePrize] = Detail(WheelSeconds, t => t
            .Repeat(31, 0, turned => t.At(WheelSeconds * (1 - MathF.Sqrt(1 - turned))).Knock(Wood, 980 - 220 * turned, 0.07f))),

        [获得钱] = Effect(1, t => t.Play(Bell, 0.07f, "B5 E6 - -", 0.7f).Coins(16, 0.7f)),
        [购买] = Effect(0.9f, t => t.Latch(700, 0.8f).At(0.09f).Play(Bell, 0.1f, "C6+G6 - -", 0.7f).Coins(7, 0.4f)),
        [购买成功] = Effect(1.1f, t => t.Coins(9, 0.35f).Play(Bell, 0.09f, "G5 C6 E6+G6 - -", 0.8f).Echo(0.11f, 0.2f)),
        [星星出现] = Effect(0.75f, t => t.Thump(260, 0.12f).Bubble(700, 0.5f).Play(Bell, 0.05f, "G5 C6+G6 - - -").Sparkle(0.35f)),
        [星星达成] = Effect(0.85f, t => t.Play(Bell, 0.07f, "E6 G6 C7 - -").Echo(0.1f, 0.3f)),
        [升级] = Effect(1.4f, t => t
            .Play(Horn, 0.08f, "C4 E4 G4 C5 E5 G5 C5+E5+C6 - - - - -").At(0.48f).Sparkle(0.6f).Echo(0.12f, 0.25f)),
        [枪械升级] = Effect(1.3f, t => t.Repeat(5, 0.3f, along => t.Latch(650 + 450 * along, 0.7f))
            .At(0.34f).Knock(Iron, Hertz("C5"), 0.6f).Play(Bell, 0.07f, "C5 G5 C6 E6+G6 - - -", 0.8f)),
        [奖杯获得] = Effect(1.7f, t => t
            .Play(Horn, 0.1f, "G4 C5 E5 E5+G5 - C5+E5 E5+G5+C6 - - - - -").At(0.6f).Sparkle(0.8f).Echo(0.14f, 0.25f)),
        [胜利] = Effect(2.7f, t => t
            .Play(Horn, 0.12f, "G4 G4 G4 E4+C5 - - G4+E5 - - A4+F5 - B4+D5 G4+E5+C6 - - - - - - -")
            .Play(Tuba, 0.12f, ". . . C3 - - C3 - - F2 - G2 C3 - - - - - - -", 0.6f)
            .Repeat(6, 0.36f, along => t.Snare(0.2f + 0.4f * along))
            .At(1.44f).Cymbal(0.3f).Sparkle(0.8f).Echo(0.15f, 0.22f)),
        [失败] = Effect(2.1f, t => t.Play(Horn, 0.16f, "G4 - F#4 - F4 -").Play(Tuba, 0.16f, "G2 - F#2 - F2 - E2 - - - - -", 0.4f)
            .At(0.96f)
            .Tone(Timbre.Brass, (Hertz("E4"), Hertz("E4"), Hertz("D4")), new Envelope(0.02f, 0.65f, 0.45f), 0.55f, warble: 0.025f)
            .Echo(0.13f, 0.2f)),
    };
}
