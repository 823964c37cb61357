using static Tavrosk.Content.Models.Palette;
using static Tavrosk.Platform.Shapes;

namespace Tavrosk.Content.Scenes;

/// <summary>Parts that more than one place is built from.</summary>
internal static class SceneryParts
{
    public static Material Lamplight { get; } = new() { IsLit = false, Blend = Blend.Additive };

    /// <summary>A cone of light that leaves the origin along +y and fades out.</summary>
    public static Shape LightBeam(float length, float spread) =>
        Lathe(8, (spread / 6, 0), (spread, length))
            .Gradient(Color.Hex(0xFFD98A).WithAlpha(0.55f), Color.Hex(0xFFD98A).WithAlpha(0));

    /// <summary>A patch of ground with a wavy edge.</summary>
    public static Shape Patch(float width, float depth, int seed = 0) =>
        Many(22, i => Face(Vector3.Zero, Rim(i, seed), Rim((i + 1) % 22, seed))).Scaled(width / 2, 1, depth / 2);

    /// <summary>A flat rectangle on the ground: a painted line, a rut.</summary>
    public static Shape Strip(float width, float depth) =>
        Face(new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1)).Scaled(width / 2, 1, depth / 2);

    /// <summary>The marks that tanks have left on their way up the range.</summary>
    public static Shape TrackMarks(Color color) =>
        Strip(0.3f, 0.13f).Repeated(42, z: 0.28f).At(0.75f, 0, 8.5f).MirroredX()
            .Warped(point => point + new Vector3(0.35f * MathF.Sin(point.Z * 0.4f), 0.01f, 0)).Painted(color);

    /// <summary>A pane on a wall that faces -z.</summary>
    public static Shape Pane(float width, float height) => Strip(width, height).Turned(-90, 0, 0);

    /// <summary>Four walls that reach into the ground, under an overhanging roof, with a gable to the front.</summary>
    public static Shape House(float width, float height, float depth, Color walls, Color roof)
    {
        var (half, pitch) = (width / 2, width * 0.4f);
        return Group(
            Extrusion(depth, (-half, -2), (half, -2), (half, height), (0, height + pitch), (-half, height)).Painted(walls),
            Extrusion(depth + 0.8f, (0, pitch), (half + 0.5f, -0.4f), (half + 0.5f, 0), (0, pitch + 0.45f))
                .MirroredX().At(0, height, 0).Painted(roof));
    }

    /// <summary>Four legs that lean together, with cross braces front and back.</summary>
    public static Shape Trestle(float foot, float head, float height, int storeys, float thickness)
    {
        return Group(
            Beam(Leg(-0.1f), Leg(1), thickness),
            Many(storeys, i => Beam(Leg((float)i / storeys), Leg((i + 1f) / storeys) * new Vector3(-1, 1, 1), thickness * 0.55f)))
            .MirroredX().MirroredZ();

        Vector3 Leg(float share) => Vector3.Lerp(new Vector3(foot, 0, foot) / 2, new Vector3(head / 2, height, head / 2), share);
    }

    public static Shape Fir(Color needles) => Group(
        Cylinder(0.25f, 3, sides: 4).Painted(Walnut),
        Many(3, i => Cone(1.7f - 0.42f * i, 2.3f, sides: 6).Turned(0, 30 * i, 0).At(0, 2.1f + 1.15f * i, 0)
            .Painted(needles.Lighter(0.05f * i))));

    public static Shape Tuft(Color color) =>
        Many(4, i => Cone(0.035f, 0.16f + 0.04f * i, sides: 3).Grounded().Turned(22, 97 * i, 0))
            .Gradient(color.Darker(0.1f), color.Lighter(0.2f));

    public static Shape Boulder(Color color, int seed) =>
        (Blob(0.5f, seed, sides: 6).Scaled(1.2f, 0.8f, 1).At(0, 0.15f, 0)
            + Blob(0.25f, seed + 1, sides: 5).At(0.6f, 0.05f, -0.2f)).Painted(color);

    /// <summary>A jagged cone of radius and height 1, whose foot reaches into the ground.</summary>
    public static Shape Peak(int seed) =>
        Lathe(8, (1.25f, -0.3f), (0.75f, 0.25f), (0.48f, 0.52f), (0.24f, 0.78f), (0, 1))
            .Warped(p => p + 0.09f * new Vector3(
                MathF.Sin(9 * p.Z + 7 * p.Y + seed), MathF.Sin(11 * p.X + 13 * p.Z + 2 * seed),
                MathF.Sin(8 * p.X + 5 * p.Y + 3 * seed)));

    private static Vector3 Rim(int corner, int seed)
    {
        var (sin, cos) = MathF.SinCos(corner * MathF.Tau / 22);
        return new Vector3(sin, 0, cos)
            * (1 + 0.07f * MathF.Sin(corner * 2.3f + seed) + 0.04f * MathF.Sin(corner * 0.9f + 2 * seed));
    }
}
