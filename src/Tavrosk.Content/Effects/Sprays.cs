/*
 * Builds the basic sprays that the effect recipes combine, and holds the colours, curves and
 * models that these share. Most builders take a reach and multiply sizes, speeds and gravity by
 * it, while lives and drag stay fixed, so one recipe keeps its pace at any scale, from world units
 * to screen units. Chips, Shards, Flakes and Drops have fixed speeds instead. Callers adjust a
 * result with a "with" expression, which changes a copy, and some builders here are made from
 * others in the same way.
 */
using Tavrosk.Content.Models;
using static Tavrosk.Platform.Shapes;

namespace Tavrosk.Content.Effects;

/// <summary>
/// What effects are mixed from, each sized by how far it reaches. Fire and smoke are solid puffs that swell and shrink:
/// they match the toys around them, and cost far less to draw than layers of soft sprites.
/// </summary>
internal static class Sprays
{
    public static readonly Color WhiteHot = Color.Hex(0xFFFBDC);
    public static readonly Color Blaze = Color.Hex(0xFFDA3A);
    public static readonly Color Ember = Color.Hex(0xFF7A1A);
    public static readonly Color Soot = Color.Hex(0x55505A);
    public static readonly Color Haze = Color.Hex(0xFFFDF8);

    /// <summary>
    /// Times run from 0 to 1 over a particle's life. Solid puffs do not fade, so the curve has to
    /// end at zero or they would vanish at full size.
    /// </summary>
    public static readonly Curve Swell = new((0, 0.35f), (0.2f, 1), (0.5f, 0.9f), (1, 0));
    /// <summary>
    /// Full size for the first 65% of life, then down to nothing: a chip that lives for 1 second
    /// starts to shrink after 0.65.
    /// </summary>
    public static readonly Curve Dwindle = new((0, 1), (0.65f, 1), (1, 0));
    /// <summary>
    /// Zero at both ends, so that a twinkle neither pops in nor out.
    /// </summary>
    public static readonly Curve Pulse = new((0, 0), (0.4f, 1), (1, 0)) { Ease = Ease.InOutSine };

    /// <summary>
    /// Most of the growth comes early: halfway through, the ease has covered 1 - 0.5^4 = 0.94 of
    /// the way, so the size is already about 0.96.
    /// </summary>
    private static readonly Curve Expand = new((0, 0.3f), (1, 1)) { Ease = Ease.OutQuart };

    /// <summary>Shaded from below in its own paint, so that it looks round although it gives its own light.</summary>
    private static readonly Model FirePuff =
        new(() => Sphere(0.5f, 8).Gradient(Color.Hex(0xFFB98C), Color.White), Material.Glowing);

    private static readonly Model SmokePuff =
        new(() => Sphere(0.5f, 8).Gradient(Color.Hex(0xC9CDDC), Color.White), Material.Glowing);
    private static readonly Model Lump = new(() => Blob(0.5f, seed: 3, roughness: 0.3f, sides: 4));
    /// <summary>
    /// A unit cube, so that a spray's Shape gives the real measurements. Shards pass size 1, which
    /// yields 0.6 to 1 times the shape: a splinter 0.6 long comes out between 0.36 and 0.6.
    /// </summary>
    private static readonly Model Slab = new(() => Block(1, 1, 1));

    public static Spray Sprite(Material picture) => new(Mesh.Quad, picture);

    public static Spray Flash(float size, Color color, float seconds = 0.12f) => Sprite(Sprites.Bang) with
    {
        Burst = 1, Life = seconds, Size = size, Spin = 40, Growth = new((0, 0.6f), (0.35f, 1), (1, 0.3f)), Palette = [color],
    };

    /// <summary>
    /// Reach is a radius and Size a full width, hence the doubling. The ring ends at its largest,
    /// so it is the opacity that takes it away.
    /// </summary>
    public static Spray Shockwave(float reach, Color color) => Sprite(Sprites.Ring) with
    {
        Burst = 1, Life = 0.28f, Size = 2 * reach, Growth = Expand, Opacity = new((0.2f, 0.9f), (1, 0)), Palette = [color],
    };

    /// <summary>
    /// Negative gravity makes the puffs rise, against a strong drag that soon stops their burst. A
    /// reach of 1.25 gives speeds of 5 to 11.25 and sizes of about 0.69 to 1.19.
    /// </summary>
    public static Spray Fireball(int count, float reach) => new(FirePuff.Mesh, FirePuff.Material)
    {
        Burst = count, Life = (0.32f, 0.55f), Speed = (4 * reach, 9 * reach), Drag = 11, Gravity = -7 * reach,
        Size = (0.55f * reach, 0.95f * reach), Growth = Swell, Ageing = [WhiteHot, Blaze, Blaze, Ember, Palette.Red, Soot],
    };

    public static Spray Smoke(int count, float reach, params Color[] colors) => new(SmokePuff.Mesh, SmokePuff.Material)
    {
        Burst = count, Life = (0.5f, 0.9f), Speed = (3 * reach, 6 * reach), Drag = 6, Gravity = -3.5f * reach,
        Size = (0.35f * reach, 0.65f * reach), Growth = Swell, Palette = colors,
    };

    /// <summary>
    /// Shape narrows the round dot to about a quarter of its length, and Facing.Flight lays it
    /// along its path as a streak. A count of 0 leaves out the burst, for callers that set
    /// PerSecond or PerUnit.
    /// </summary>
    public static Spray Sparks(int count, float reach) => Sprite(Sprites.Dot) with
    {
        Burst = count, Life = (0.25f, 0.55f), Speed = (3 * reach, 7 * reach), Drag = 4,
        Gravity = 3 * reach, Facing = Facing.Flight,
        Size = (0.16f * reach, 0.3f * reach), Shape = new(0.26f, 1, 1), Growth = Dwindle, Ageing = [WhiteHot, Blaze, Ember],
    };

    /// <summary>Rough bits that tumble and fall.</summary>
    public static Spray Chips(int count, float size, params Color[] colors) => new(Lump.Mesh, Lump.Material)
    {
        Burst = count, Life = (0.6f, 1), Speed = (3, 7), Cone = (0, 120), Drag = 1.2f, Gravity = 14,
        Facing = Facing.Tumbling, Spin = (300, 800), Size = (0.6f * size, size), Growth = Dwindle, Palette = colors,
    };

    /// <summary>Square-edged bits of a given shape: splinters, plates, scraps.</summary>
    public static Spray Shards(int count, Vector3 shape, params Color[] colors) =>
        Chips(count, 1, colors) with { Mesh = Slab.Mesh, Shape = shape };

    /// <summary>Light bits that the air holds up: feathers, fur, paper.</summary>
    public static Spray Flakes(int count, Vector3 shape, params Color[] colors) =>
        Shards(count, shape, colors) with { Life = (0.9f, 1.4f), Cone = (0, 180), Drag = 4, Gravity = 4, Spin = (150, 400) };

    /// <summary>
    /// Only the puff model, the count and the colours come from Smoke. Every value that depends on
    /// reach is replaced, so the 1 passed here has no effect, and gravity turns from rising to
    /// falling.
    /// </summary>
    public static Spray Drops(int count, params Color[] colors) => Smoke(count, 1, colors) with
    {
        Life = (0.5f, 0.85f), Speed = (2.5f, 6.5f), Cone = (0, 100), Drag = 1, Gravity = 14,
        Facing = Facing.Flight, Size = (0.12f, 0.26f), Shape = new(0.75f, 1.4f, 0.75f), Growth = Dwindle,
    };

    public static Spray Stars(int count, float reach, params Color[] colors) => Sprite(Sprites.Star) with
    {
        Burst = count, Life = (0.5f, 0.8f), Speed = (3 * reach, 5.5f * reach), Drag = 5, Gravity = 1.5f * reach,
        Spin = (90, 300), Size = (0.18f * reach, 0.34f * reach), Growth = Dwindle, Palette = colors,
    };
}
