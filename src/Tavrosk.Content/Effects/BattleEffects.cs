using static Tavrosk.Content.Effects.Sprays;
using static Tavrosk.Content.Models.Palette;

namespace Tavrosk.Content.Effects;

/// <summary>
/// The fire and smoke of a battle. The game closes these after a fixed time, so they do not recycle themselves:
/// the late closing would cut short the next user of the same instance.
/// </summary>
public static class BattleEffects
{
    /// <summary>A shell starts at the gunner's eye, and takes this long to pass the muzzle.</summary>
    internal const float TrailDelay = 0.075f;

    /// <summary>A blast is placed in the middle of what was struck. This brings it out of a stack, towards the gun.</summary>
    private static readonly Vector3 Outwards = new(0, 0, 0.7f);

    public static Template Impact { get; } = Emitters.Plain("Impact", () =>
    [
        Flash(4.2f, WhiteHot) with { Offset = Outwards },
        Shockwave(2.1f, Cream) with { Offset = Outwards },
        Fireball(14, 1.25f) with { Offset = Outwards },
        Smoke(10, 1.55f, Haze, Cream) with { Delay = 0.08f },
        Sparks(16, 2.2f) with { Offset = Outwards },
        Chips(8, 0.16f, Soot, Walnut),
    ]);

    public static Template BarrelExplosion { get; } = Emitters.Plain("BarrelExplosion", () =>
    [
        Flash(6.5f, Blaze, 0.16f) with { Offset = Outwards },
        Shockwave(3.6f, WhiteHot) with { Offset = Outwards },
        Fireball(16, 1.7f) with { Life = (0.45f, 0.7f) },
        Fireball(7, 1.4f) with { Delay = 0.1f, Cone = (0, 22), Speed = (14, 30) },
        Smoke(10, 1.9f, Soot, DarkSteel, Steel) with { Delay = 0.25f, Cone = (0, 45), Speed = (8, 17), Life = (0.8f, 1.3f) },
        Smoke(12, 1.3f, Haze, Sand) with { Offset = new(0, -0.3f, 0), Cone = (82, 90), Speed = (13, 17), Gravity = -1 },
        Sparks(24, 3.2f),
        Shards(8, new(0.4f, 0.3f, 0.04f), Red, Crimson, Yellow) with { Speed = (6, 11) },
    ]);

    /// <summary>It is placed unturned, and the gun looks roughly along -z. It is over before the shell lands.</summary>
    public static Template MuzzleFlash { get; } = Emitters.Plain("MuzzleFlash", () => Clearing(
        Flash(1.25f, Ember, 0.1f) with { Offset = new(0, 0.05f, -0.3f) },
        Flash(0.8f, WhiteHot, 0.1f) with { Offset = new(0, 0.05f, -0.2f) },
        Fireball(8, 0.3f) with { Direction = Vector3.Back, Cone = (0, 55), Speed = (3, 8), Life = (0.12f, 0.2f) },
        Smoke(10, 0.3f, Haze) with
        {
            Direction = Vector3.Back, Cone = (65, 85), Speed = (1.8f, 2.6f), Life = (0.35f, 0.6f), Gravity = 0,
        },
        Sparks(10, 0.7f) with { Direction = Vector3.Back, Cone = (20, 80), Life = (0.12f, 0.25f) }));

    /// <summary>
    /// The dust that a shot stamps out from under the tank. It is placed turned 90 degrees about x, so -z is up.
    /// </summary>
    public static Template GunSmoke { get; } = Emitters.Plain("GunSmoke", () => Clearing(
        Smoke(14, 0.55f, Haze, Cream) with { Direction = Vector3.Back, Cone = (65, 88), Speed = (3, 5.5f), Gravity = -0.8f }));

    /// <summary>
    /// Flames and smoke that last while they are switched on, about one unit across: for a car that has been hit.
    /// </summary>
    public static Template Fire { get; } = Emitters.Plain("Fire", () =>
    [
        Fireball(4, 0.7f) with
        {
            PerSecond = 26, Limit = 18, Scatter = new(0.3f, 0, 0.2f), Cone = (0, 20), Speed = (0.8f, 1.8f), Drag = 1,
        },
        Smoke(0, 0.8f, Soot, DarkSteel) with
        {
            PerSecond = 7, Limit = 12, Offset = new(0, 0.7f, 0), Scatter = new(0.2f, 0, 0.1f), Cone = (0, 20), Speed = 0.8f,
            Drag = 2, Life = (1, 1.4f),
        },
        Sparks(0, 0.6f) with { PerSecond = 6, Limit = 6, Cone = (0, 30), Gravity = -3, Drag = 1 },
    ]);

    /// <summary>Twinkles that come and go round something golden, about one unit tall and centred on it.</summary>
    public static Template Glint { get; } = Emitters.Plain("Glint", () =>
    [
        Sprite(Sprites.Twinkle) with
        {
            PerSecond = 5, Limit = 5, IsAttached = true, Scatter = new(0.4f, 0.45f, 0.45f),
            Life = (0.5f, 0.8f), Size = (0.55f, 0.9f), Spin = (20, 60), Growth = Pulse, Palette = [Color.White, WhiteHot],
        },
    ]);

    /// <summary>The streak behind a shell, which its script advances.</summary>
    internal static ParticleEffect ShellTrail(float width, Color glow) => new(Clearing(
        Sprite(Sprites.Dot) with
        {
            PerUnit = 5, Limit = 110, Delay = TrailDelay, Offset = new(0, 0, -0.3f), Speed = (0.1f, 0.5f), Life = (0.25f, 0.4f),
            Size = (0.6f * width, width), Growth = Swell, Opacity = new((0, 1), (1, 0.4f)), Ageing = [WhiteHot, glow, Haze, Haze],
        },
        Sparks(0, 2 * width) with { PerUnit = 1, Limit = 24, Delay = TrailDelay, Gravity = 0 }))
    {
        IsManual = true,
    };

    /// <summary>The extra sparks of a salvo, thrown along +z each time that it is played.</summary>
    internal static ParticleEffect SalvoSparks(Color glow) => new(Clearing(
        Flash(0.7f, glow, 0.06f),
        Sparks(8, 0.8f) with { Direction = Vector3.Forward, Cone = (10, 60), Life = (0.1f, 0.2f) }))
    {
        PlaysOnEnable = false,
    };

    /// <summary>The camera that rides a shell flies straight through these.</summary>
    private static Spray[] Clearing(params Spray[] sprays) =>
        Array.ConvertAll(sprays, spray => spray with { ClearsCameraBy = 1.6f });
}
