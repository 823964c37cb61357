/*
 * Maps audio ids to recipes for blows and breakages, each a lambda that runs only when the clip
 * made by Recipe.ToClip has its samples filled. A lambda chains calls on one Track: sounds add up
 * at the cursor, which stays put until At moves it to a time counted from the clip's start, not
 * from the previous sound. Drive, Flutter and Echo rework what has been laid so far, so their
 * place in the chain matters. Master then scales the loudest moment to the recipe's Loudness, so
 * gains chiefly set the balance between layers, not the clip's final volume.
 */
using static Tavrosk.Content.Sounds.Envelope;
using static Tavrosk.Content.Sounds.Recipe;
using static Tavrosk.Content.Sounds.Resonator;
using static Tavrosk.Game.AudioType;

namespace Tavrosk.Content.Sounds;

/// <summary>Things being hit and things breaking. <see cref="AudioType"/> says in English what each id means.</summary>
internal static class ImpactSounds
{
    /// <summary>
    /// Each read builds a new book, and an id listed twice would silently keep its later recipe.
    /// Sound running past a recipe's seconds is dropped and the last twelfth fades out, so longer
    /// rings need a longer clip. In 命中爆炸 the crackle follows Drive and stays undistorted, yet Echo
    /// repeats it. In 铁板 the lowest tones, 410 and 416 Hz, beat six times a second. 子弹落地 gives
    /// Repeat a span of 0 because its own At sets the times: bounce runs 0, 0.2 to 0.8, landing at
    /// about 0, 0.19, 0.33, 0.43 and 0.47 s, ever closer, higher and fainter.
    /// </summary>
    public static RecipeBook Recipes => new()
    {
        // Explosions
        [命中爆炸] = Blast(1.7f, t => t.Boom(115, 1.7f).Drive(1.6f).At(0.08f).Crackle(1800, 40, 0.9f, 0.35f).Echo(0.16f, 0.3f)),
        [南瓜炸弹] = Blast(1.1f, t => t.Boom(150, 0.9f).Drive(1.6f).At(0.05f).Splat(0.7f).Echo(0.12f, 0.25f)),

        // Wood
        [箱子破碎] = Effect(0.75f, t => t
            .Thump(170, 0.15f).Knock(Wood, 230, 0.2f).Crackle(2200, 26, 0.22f, 0.9f).At(0.08f)
            .Debris(Wood, 420, 0.1f, 10, 0.55f)),
        [木块破碎] = Effect(0.6f, t => t
            .Knock(Wood, 390, 0.16f).Crackle(3000, 14, 0.12f, 0.8f).At(0.06f).Debris(Wood, 720, 0.08f, 7, 0.42f)),
        [击中木制物体] = Effect(0.3f, t => t.Thump(190, 0.12f).Knock(Wood, 310, 0.2f).Crackle(2400, 5, 0.08f)),
        [击中木板] = Effect(0.35f, t => t.Knock(Wood, 210, 0.28f).Crack(3200).At(0.07f).Knock(Wood, 225, 0.15f, 0.3f)),
        [木头击中] = Effect(0.25f, t => t.Thump(220, 0.1f, 0.7f).Knock(Wood, 470, 0.18f)),

        // Metal
        [铁板] = Effect(1.1f, t => t.Thump(160, 0.1f, 0.6f).Knock(Iron, 410, 1.2f).Strike(Iron, 416, 0.9f, 0.5f)),
        [铁桶] = Effect(0.9f, t => t
            .Thump(150, 0.25f).Knock(Iron, 175, 0.9f).At(0.24f).Knock(Iron, 188, 0.6f, 0.35f).Flutter(11, 0.3f)),
        [集装箱] = Effect(1.4f, t => t
            .Thump(110, 0.4f).Knock(Iron, 96, 1.5f).Strike(Iron, 263, 0.9f, 0.6f).Crackle(1300, 16, 0.4f).Echo(0.055f, 0.5f)),
        [击中铁质物体] = Effect(0.55f, t => t.Thump(200, 0.08f, 0.6f).Knock(Iron, 590, 0.55f)),
        [击中金属片] = Effect(0.7f, t => t.Knock(Iron, 830, 0.6f).Noise(Pass.Band, (5200, 2600), Hit(0.6f), 0.5f).Flutter(23, 0.5f)),
        [子弹击中杆子] = Effect(0.8f, t => t.Knock(Pipe, 690, 0.85f).Ricochet(3100, 0.15f)),
        [子弹击中铁板] = Effect(0.6f, t => t.Knock(Iron, 1120, 0.4f).Ricochet(3900)),
        [子弹落地] = Detail(0.7f, t => t
            .Repeat(5, 0, bounce => t.At(0.62f * bounce * (1.75f - bounce)).Knock(Pipe, 2500 + 200 * bounce, 0.2f, 1 - bounce))),

        // Stone, clay and glass
        [石头] = Effect(0.3f, t => t.Thump(180, 0.12f).Knock(Rock, 640, 0.07f).Crackle(3000, 8, 0.2f, 0.3f)),
        [石头破碎] = Effect(0.9f, t => t
            .Thump(135, 0.25f).Noise(Pass.Low, (2600, 350), Hit(0.6f), 0.8f).Debris(Rock, 720, 0.05f, 22, 0.75f)),
        [击中水泥] = Effect(0.5f, t => t
            .Thump(150, 0.14f).Knock(Rock, 450, 0.06f).Noise(Pass.Band, (3400, 1500), Hit(0.4f), 0.4f)
            .Crackle(3800, 16, 0.4f, 0.3f)),
        [罐子破碎] = Effect(0.7f, t => t.Thump(300, 0.1f, 0.7f).Knock(Rock, 880, 0.14f).Debris(Glass, 1700, 0.09f, 16, 0.55f)),
        [玻璃破碎] = Effect(1, t => t
            .Knock(Glass, 1900, 0.35f).Noise(Pass.Band, 6000, Hit(0.3f), 0.7f).Debris(Glass, 3900, 0.28f, 26, 0.7f)),

        // Soft things
        [沙袋] = Effect(0.55f, t => t
            .Thump(140, 0.2f).Noise(Pass.Low, (1100, 260), Hit(0.2f)).Noise(Pass.Band, 3800, Swell(0.08f, 0.42f), 0.08f)),
        [稻草人] = Effect(0.6f, t => t.Thump(180, 0.12f, 0.7f).Crackle(4200, 70, 0.5f).Noise(Pass.Band, 2400, Hit(0.4f), 0.3f)),
        [盒子破碎] = Effect(0.45f, t => t
            .Thump(210, 0.12f).Noise(Pass.Band, (520, 300), Hit(0.16f), resonance: 3).Crackle(1500, 34, 0.32f, 0.7f)),
        [水果破碎] = Effect(0.5f, t => t.Thump(210, 0.12f, 0.8f).Crack(1700, 0.6f).Splat()),
        [打中动物] = Effect(0.3f, t => t.Thump(170, 0.2f).Noise(Pass.Band, (1300, 380), Hit(0.12f), 0.9f)),
        [球破] = Effect(0.4f, t => t
            .Crack(2100, 2).Thump(520, 0.08f, 1.3f).Noise(Pass.Band, (3200, 1100), Hit(0.3f), 0.25f).Echo(0.05f, 0.25f)),
        [玩具] = Effect(0.5f, t => t.Thump(230, 0.08f)
            .Tone(Timbre.Hollow, (950, 1650, 1400), Swell(0.04f, 0.14f), 0.6f, warble: 0.02f, warbleHertz: 38)
            .At(0.2f).Tone(Timbre.Hollow, (1450, 1300, 800), Swell(0.04f, 0.2f), 0.45f, warble: 0.02f, warbleHertz: 38)),
        [汽水] = Effect(0.95f, t => t.Knock(Iron, 1050, 0.13f).Bubble(320)
            .Noise(Pass.Band, (7500, 4200), new Envelope(0.03f, 0.1f, 0.9f), 0.4f, resonance: 1.5f)
            .At(0.1f).Scatter(22, 0.7f, strength => t.Bubble(t.Between(1200, 3000), 0.2f * strength))),
    };
}
