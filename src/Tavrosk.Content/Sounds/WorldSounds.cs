/*
 * Describes outdoor sounds as recipes, which layer tones and noise on a track and then shape the
 * result. Loops are built from Drone and Rush, whose overlapping swells leave no gap where the end
 * meets the start; one-off sounds use envelopes that fit within their length. Animal deaths share
 * Cry and differ only in its numbers, and the ambient loop combines wind with Birdsong.
 */
using static Tavrosk.Content.Sounds.Envelope;
using static Tavrosk.Content.Sounds.Recipe;
using static Tavrosk.Game.AudioType;

namespace Tavrosk.Content.Sounds;

/// <summary>The outdoors: weather, machines and animals.</summary>
internal static class WorldSounds
{
    /// <summary>A propeller plane. Every rate fits the length a whole number of times.</summary>
    public static Recipe PlaneEngine => Loop(2, Loudness.Music, t => t
        .Drone(Timbre.Buzz, 98, 0.7f).Drone(Timbre.Buzz, 99, 0.25f).Rush(Pass.Band, 900, 0.3f).Flutter(24.5f, 0.5f));

    /// <summary>
    /// A drone added to a loop must complete whole cycles in half its length, or its two swells
    /// meet out of phase. The 2 s loop here does: 1 s holds 62 cycles of one drone and 372 of the
    /// other.
    /// </summary>
    public static RecipeBook Recipes => new()
    {
        [环境音] = Loop(16, Loudness.Background, WindAndBirds),
        [坦克旋转] = Loop(2, Loudness.Background, t => t
            .Drone(Timbre.Buzz, 62, 0.5f).Drone(Timbre.Round, 372, 0.12f).Rush(Pass.Band, 620, 0.2f)
            .Repeat(24, t.Length, _ => t.Knock(Resonator.Iron, t.Between(290, 330), 0.07f, t.Between(0.2f, 0.35f)))),

        [子弹飞行] = Detail(1.2f, t => t
            .Whoosh((2600, 600), 0.12f, 1.05f)
            .Tone(Timbre.Pure, (2100, 900), Swell(0.2f, 1), 0.3f, warble: 0.008f, warbleHertz: 28)),
        [直升机飞过] = Effect(4, t => t
            .Noise(Pass.Low, (380, 1000, 260), Swell(1.9f, 2.1f)).Tone(Timbre.Buzz, (84, 80, 68), Swell(1.9f, 2.1f), 0.6f)
            .Flutter(13, 0.95f)
            .Tone(Timbre.Pure, (2500, 2400, 2000), Swell(1.9f, 2.1f), 0.02f)),
        [战斗机飞过] = Effect(3.2f, t => t
            .Whoosh((3400, 2200, 600), 1.2f, 1.4f, 0.7f).Tone(Timbre.Pure, (4300, 3700, 1900), Swell(1.1f, 1), 0.07f)
            .At(0.7f).Noise(Pass.Low, (1500, 160), Swell(0.7f, 1.8f))),

        [蝙蝠] = Effect(0.8f, t => t
            .Repeat(6, 0.72f, _ => t.Noise(Pass.Low, 520, Swell(0.02f, 0.06f), 0.5f))
            .Repeat(5, 0.5f, along =>
                t.Tone(Timbre.Pure, (6200, 3300), Swell(0.01f, 0.05f), 0.6f - 0.3f * along, warble: 0.04f, warbleHertz: 90))),
        [bear_Death] = Cry(1.3f, (95, 125, 62), mouth: (420, 640, 330), tremble: 31, growl: 0.7f),
        [Cattle_Death] = Cry(1.4f, (118, 152, 96), mouth: (260, 560, 340), tremble: 5, growl: 0.1f),
        [Deer_Death] = Cry(0.7f, (470, 640, 350), mouth: (700, 950, 600), tremble: 7, growl: 0.15f),
        [Ibex_Death] = Cry(0.9f, (310, 350, 250), mouth: (520, 800, 680), tremble: 11, growl: 0.55f),
        [Wolf_Death] = Cry(1.5f, (360, 590, 310), mouth: (420, 600, 330), tremble: 5, growl: 0.04f),

        // A wild boar's squeal.
        [Iron_Death] = Cry(0.8f, (520, 1020, 330), mouth: (900, 1400, 650), tremble: 43, growl: 0.6f),
    };

    private static Recipe Cry(float seconds, Glide pitch, Glide mouth, float tremble, float growl)
    {
        // The three shares add up to 1, so the breath fills the clip exactly: 0.8 s gives 0.096,
        // 0.36 and 0.344.
        var breath = new Envelope(seconds * 0.12f, seconds * 0.45f, seconds * 0.43f, FallsGently: true);
        // Flutter and Vowel come last because they shape the tone and the noise together. Growl
        // roughens three things at once: at 0.7 the warble is 0.054 and the noise 0.32, at 0.04
        // only 0.0144 and 0.056. The vowel's second glide keeps 2.2 times the first, so 420 is
        // paired with 924.
        return Effect(seconds, t => t
            .Tone(Timbre.Buzz, pitch, breath, warble: 0.012f + 0.06f * growl, warbleHertz: tremble)
            .Noise(Pass.Low, 2600, breath, 0.04f + 0.4f * growl)
            .Flutter(tremble, growl)
            .Vowel(mouth, (mouth.From * 2.2f, mouth.Through * 2.2f, mouth.To * 2.2f)));
    }

    private static void WindAndBirds(Track t)
    {
        t.Rush(Pass.Low, 300, 0.22f);
        // Gusts are due every 4 s of the 16 and start up to 1.5 s late. Each lasts 5.2 s, so the
        // last one runs past the end and relies on the loop to carry it round.
        t.Repeat(4, t.Length, _ =>
            t.Then(t.Between(0, 1.5f)).Whoosh((330, t.Between(520, 850), 360), 2.2f, 3, t.Between(0.15f, 0.3f)));

        // Calls start at uneven distances, 1.8 to 2.8 s apart, so that no beat is heard. The step
        // from the last call round to this one, 2.6 s, stays in that range.
        t.At(0.8f).Birdsong(4, 0.13f, (3100, 4300, 3700));
        t.At(3.1f).Birdsong(2, 0.34f, (2900, 2750, 2200));
        t.At(5.4f).Birdsong(11, 0.06f, (5000, 3900));
        t.At(8.2f).Birdsong(3, 0.19f, (2500, 3700));
        t.At(10.3f).Birdsong(5, 0.12f, (3300, 4500, 3800));
        t.At(12.4f).Birdsong(2, 0.32f, (3000, 2850, 2300));
        t.At(14.2f).Birdsong(8, 0.07f, (4700, 3600));
        t.Echo(0.17f, 0.3f);
    }

    /// <summary>
    /// A chirp sounds for 0.7 of its gap, which keeps it apart from the next: a gap of 0.34 s gives
    /// 0.238 s of tone. Gain and warble are drawn afresh for each chirp.
    /// </summary>
    private static void Birdsong(this Track t, int chirps, float gap, Glide hertz) => t.Repeat(chirps, chirps * gap, _ =>
        t.Tone(Timbre.Pure, hertz, Swell(gap * 0.2f, gap * 0.5f), t.Between(0.12f, 0.22f),
            warble: t.Between(0.01f, 0.03f), warbleHertz: 45));

    /// <summary>
    /// A tone all the way round a loop: two swells that cover for each other. Half the loop must hold whole cycles.
    /// </summary>
    private static Track Drone(this Track t, Timbre timbre, float hertz, float gain) =>
        t.Repeat(2, t.Length, _ => t.Tone(timbre, hertz, Swell(t.Length / 2, t.Length / 2), gain));

    /// <summary>Noise all the way round a loop.</summary>
    private static Track Rush(this Track t, Pass pass, float hertz, float gain) =>
        t.Repeat(6, t.Length, _ => t.Noise(pass, hertz, Swell(t.Length / 4, t.Length / 4), gain));
}
