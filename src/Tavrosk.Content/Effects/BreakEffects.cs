/*
 * Registers one pooled particle effect for each value of EParticleType, so that a break can be
 * shown by its id alone. Register walks the enum and wraps Recipe in a template for each value.
 * Recipe does not run at that point: Emitters holds it in a lazy value, so the sprays are mixed
 * when the first instance is built, and later instances of that template share the same array.
 * Each instance also carries a RecyclePool.
 */
using static Tavrosk.Content.Effects.Sprays;
using static Tavrosk.Content.Models.Palette;

namespace Tavrosk.Content.Effects;

/// <summary>The effects that the particle manager plays by id: what each material does when it breaks.</summary>
public static class BreakEffects
{
    /// <summary>
    /// A template takes the enum member's own name, so renaming a member renames its template. A
    /// new member needs no change here, because Recipe has an arm for ids that it does not list.
    /// </summary>
    public static void Register(ResourceCatalog catalog) => catalog.AddTemplates(
        ParticleManager.TemplateFolder, Enum.GetValues<EParticleType>().Select(id => Emitters.Pooled($"{id}", () => Recipe(id))));

    /// <summary>
    /// Sprays in one list start together unless they carry a Delay, as the petrol smoke does to let
    /// the flash show first. The long fog is the exception in pace: with lives of 4 to 5.5 seconds,
    /// its growth curve reaches full size at 0.08 of that, after 0.32 to 0.44 seconds, and holds it
    /// until three quarters are over.
    /// </summary>
    private static Spray[] Recipe(EParticleType id) => id switch
    {
        EParticleType.木箱 =>
        [
            Smoke(7, 0.9f, Sand, Cream), Shards(14, new(0.12f, 0.6f, 0.05f), Pine, Oak, Walnut), Chips(10, 0.12f, Pine),
        ],

        EParticleType.水 =>
        [
            Shockwave(1.1f, Glass), Smoke(6, 0.7f, Chalk, Glass) with { Life = (0.25f, 0.4f) }, Drops(28, Azure, Glass, Blue),
        ],

        EParticleType.爆浆黄 =>
        [
            Flash(1.8f, Yellow, 0.16f), Drops(24, Yellow, Gold, Orange), Chips(8, 0.28f, Yellow, Cream), Chips(6, 0.1f, Walnut),
        ],

        EParticleType.铁板 => [Flash(1.6f, WhiteHot), Sparks(26, 1.8f), Shards(6, new(0.26f, 0.2f, 0.04f), Silver, Steel)],

        EParticleType.球靶 => [Shockwave(1.2f, Chalk), Smoke(8, 0.8f, Chalk), Stars(10, 1.6f, Yellow, Pink, Azure)],

        EParticleType.路障 => [Smoke(6, 0.8f, Haze), Shards(16, new(0.36f, 0.2f, 0.06f), Orange, Chalk, Red)],

        EParticleType.头盔 => [Flash(1.4f, WhiteHot), Chips(9, 0.34f, Olive, Forest), Sparks(10, 1.3f), Stars(5, 1.4f, Yellow)],

        EParticleType.水泥 => [Smoke(12, 1.2f, Concrete, Haze), Chips(12, 0.34f, Stone, Concrete), Chips(14, 0.12f, Stone)],

        EParticleType.汽油桶 =>
        [
            Flash(3.2f, Blaze), Fireball(14, 1.2f) with { Cone = (0, 100) }, Drops(12, Blaze, Ember),
            Smoke(8, 1.4f, Soot, DarkSteel) with { Delay = 0.15f, Cone = (0, 40) },
            Shards(6, new(0.34f, 0.26f, 0.04f), Red, Crimson),
        ],

        EParticleType.蝙蝠死亡 =>
            [Shockwave(1, Violet), Smoke(9, 0.9f, Violet, Navy), Flakes(12, new(0.14f, 0.36f, 0.02f), Ink, Navy)],

        EParticleType.遮挡迷雾 =>
        [
            Smoke(26, 2.6f, Haze, Silver) with
            {
                Life = (4, 5.5f), Speed = (1, 6), Drag = 3, Gravity = -0.25f, Size = (1.3f, 2.1f),
                Growth = new((0, 0.2f), (0.08f, 1), (0.75f, 1), (1, 0)),
            },
        ],

        EParticleType.破碎效果 =>
        [
            Flash(1.6f, Chalk), Smoke(5, 0.7f, Haze), Shards(20, new(0.22f, 0.16f, 0.06f), Red, Yellow, Teal, Blue, Chalk),
        ],

        EParticleType.狼死亡 =>
        [
            Smoke(12, 1.2f, Haze, Steel), Flakes(16, new(0.07f, 0.32f, 0.03f), Stone, DarkSteel, Chalk), Stars(4, 1.5f, Yellow),
        ],

        _ => [Flash(1.2f, Chalk), Smoke(8, 0.8f, Haze, Sand), Chips(8, 0.16f, Stone, Sand)],
    };
}
