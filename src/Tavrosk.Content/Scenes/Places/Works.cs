/*
 * Sets out an industrial yard in widening rings round the tank: paving and beacons close by, pipes
 * and masts near the edge of the range, then halls, chimneys and a skyline at 230. A Model takes
 * one material, so glowing parts are models of their own, drawn in the coordinates of the body
 * they belong to; Showing adds them to the node that Put returns, without an offset. Definition
 * reads Land while the statics initialise, so it has to come after it.
 */
using Tavrosk.Content.Models;
using static Tavrosk.Content.Models.Palette;
using static Tavrosk.Content.Scenes.SceneryParts;
using static Tavrosk.Platform.Shapes;

namespace Tavrosk.Content.Scenes;

/// <summary>Levels 41 and on: a factory yard at dusk, under floodlights.</summary>
public static class Works
{
    private static readonly Color Asphalt = Color.Hex(0x5A5474);
    private static readonly Color Brick = Color.Hex(0x7C4A5E);
    private static readonly Color Plum = Color.Hex(0x453A68);
    private static readonly Color Zinc = Color.Hex(0x7D7BA0);
    private static readonly Color Amber = Color.Hex(0xFFC25E);

    /// <summary>
    /// The rise is 0 everywhere, so buildings at any distance stand at y = 0 and need no buried
    /// feet.
    /// </summary>
    private static readonly Terrain Land =
        new(_ => 0, point => Asphalt.Darker(0.04f + 0.04f * Terrain.Waves(point.X, point.Z, 6)));

    /// <summary>
    /// The 24 stripes, 0.5 wide at a pitch of 0.5, fill the paving's width from -6 to 6. They are
    /// slanted before they are moved, since the shear grows with z: done at z = 12.6 it would push
    /// them 6.3 sideways. They overlap the paving's near edge at z = 13, hence the lift of 0.004.
    /// </summary>
    private static readonly Model Apron = new(() => Group(
        Strip(12, 17).At(0, 0, 21.5f).Painted(Zinc),
        Many(24, i => Strip(0.5f, 0.9f).Warped(p => p + new Vector3(p.Z * 0.5f, 0, 0)).At((i - 11.5f) * 0.5f, 0.004f, 12.6f)
            .Painted(i % 2 == 0 ? Amber : Ink)),
        Strip(0.12f, 0.9f).Repeated(5, z: 1.7f).At(0, 0, 7.4f).Painted(Cream.Darker(0.2f)),
        Strip(0.08f, 10).At(1.7f, 0, 7).MirroredX().Painted(Amber.Darker(0.2f))));

    /// <summary>
    /// The pipes are 5.1 long against the length of 5 given to Line, so that neighbours overlap and
    /// leave no gap.
    /// </summary>
    private static readonly Model Pipeline = new(() => Group(
        Block(0.3f, 2.4f, 0.5f).At(0, 1.2f, 0).Painted(Plum),
        Cylinder(0.36f, 5.1f, sides: 6).AlongX().At(0, 1.9f, -0.3f).Painted(Color.Hex(0x4F8C96)),
        Cylinder(0.46f, 0.2f, sides: 6).AlongX().At(0, 1.9f, -0.3f).Painted(Zinc),
        Cylinder(0.22f, 5.1f, sides: 6).AlongX().At(0, 1, -0.3f).Painted(Rust)));

    private static readonly Model Mast = new(() => Group(
        Trestle(1.1f, 0.4f, 9.5f, storeys: 4, thickness: 0.11f).Painted(Plum),
        Block(2.3f, 1.4f, 0.4f).At(0, 10, 0).Painted(Plum)));

    /// <summary>
    /// The lamps lie just before the front of the mast's head, which is at z = -0.2, and the halo
    /// lies before them at -0.5. Both repeat the head's height of 10, so move the three together.
    /// </summary>
    private static readonly Model Lamps = new(
        () => Disc(0.28f, 8).Repeated(3, x: 0.72f).Repeated(2, y: 0.64f).At(0, 10, -0.25f).Painted(Cream), Material.Glowing);

    private static readonly Model Halo = new(() => Glow(2.6f).At(0, 10, -0.5f), Lamplight);

    /// <summary>
    /// Four roof teeth, each 5 wide, cover the hall's 20 exactly. The front wall is at z = -5, with
    /// the gate and the windows set slightly before it.
    /// </summary>
    private static readonly Model Hall = new(() => Group(
        Block(20, 7, 10).At(0, 3.5f, 0).Painted(Brick),
        Extrusion(10.4f, (-2.5f, 0), (2.5f, 0), (2.5f, 2.6f)).Repeated(4, x: 5).At(0, 7, 0).Painted(Plum),
        Pane(3.2f, 3).At(0, 1.5f, -5.05f).Painted(Zinc)));

    private static readonly Model HallLights =
        new(() => Windows(9, 1, 2.1f).Scaled(1, 1.3f, 1).At(0, 5, -5.1f), Material.Glowing);

    private static readonly Model Tower = new(() => Group(
        Block(13, 26, 10).At(0, 13, 0), Block(6, 5, 6).At(-2, 28, 0), Block(0.4f, 8, 0.4f).At(-2, 34, 0)).Painted(Plum));

    /// <summary>
    /// Windows darkens the indices that leave 3 or 4 when divided by 7, which is 8 of these 28. The
    /// dark ones take the tower's own colour and so vanish into the wall.
    /// </summary>
    private static readonly Model TowerLights = new(() => Windows(4, 7, 2.8f).At(0, 14, -5.2f), Material.Glowing);

    /// <summary>
    /// Each section's top radius is the next one's foot: 1.59 - 0.11 * i equals 1.7 - 0.11 * (i +
    /// 1). Six sections of 4 make 24, the height at which the smoke starts.
    /// </summary>
    private static readonly Model Chimney = new(() => Many(6, i =>
        Cone(1.7f - 0.11f * i, 4, sides: 8, top: 1.59f - 0.11f * i).At(0, 2 + 4 * i, 0)
            .Painted(i is 2 or 4 ? Cream.Darker(0.3f) : Brick)));

    private static readonly Model CoolingTower = new(() =>
        Lathe(12, (11, 0), (8.2f, 8), (6.6f, 16), (6.4f, 21), (7, 26)).Gradient(Plum, Zinc.Lighter(0.1f)));

    private static readonly Model Gasholder = new(() => Group(
        Sphere(4).At(0, 5.6f, 0).Painted(Zinc),
        Torus(4.05f, 0.16f, 10, 4).At(0, 5.6f, 0).Painted(Amber),
        Block(0.35f, 5.6f, 0.35f).At(3.8f, 2.8f, 0).Ring(6).Painted(Plum)));

    private static readonly Model Gantry = new(() => Trestle(5, 1.2f, 15, storeys: 4, thickness: 0.35f).Painted(Plum));

    /// <summary>
    /// Three bars run right through the hub and so make six spokes. The wheel lies round the z
    /// axis, which is why it is spun about Vector3.Forward.
    /// </summary>
    private static readonly Model Sheave = new(() =>
        (Torus(2.6f, 0.2f, 12, 4).AlongZ() + Block(0.2f, 5.2f, 0.2f).Ring(3, Vector3.Forward)).Painted(Rust));

    private static readonly Model Beacon =
        new(() => Cylinder(0.05f, 0.06f, sides: 6).At(0, 0.03f, 0).Painted(Amber), Material.Glowing);

    public static SceneDefinition Definition { get; } = Place.Define("Works", Land, Dusk, place =>
    {
        place.Lay(Apron);
        place.Line(Beacon, distance: 9, length: 1.1f);
        place.Line(Pipeline, distance: 40, length: 5);
        foreach (var bearing in new[] { -9.9f, 9.9f, -27, 27, -42, 42 })
            place.Put(Mast, bearing, 43).Showing(Lamps, castsShadow: false).Showing(Halo, castsShadow: false);

        foreach (var (bearing, distance) in new[] { (-6f, 88f), (22, 70), (-33, 66), (41, 74) })
            place.Put(Hall, bearing, distance, turn: 14).Showing(HallLights, castsShadow: false);
        place.Put(Gasholder, (7, 84, 1), (-19, 60, 1), (32, 58, 0.8f));
        place.Put(Gantry, 15.5f, 62).AddChild("Sheave", Sheave).At(0, 15.5f, -0.9f).Spinning(Vector3.Forward, 40);
        foreach (var (bearing, distance) in new[] { (-7.4f, 108f), (-4.6f, 125), (25, 96), (-30, 92), (-35, 100) })
            place.Put(Chimney, bearing, distance).Smoking(new Vector3(0, 24, 0), 1.7f, Color.Hex(0xB79AC4));

        place.Put(CoolingTower, (6.5f, 160, 1), (-21, 135, 1), (36, 140, 1.1f));
        // Size and turn are worked out from i, so the skyline is the same on every load. The
        // remainder keeps its sign in C#: i = -5 turns by -25 degrees, i = 2 by 4. Sizes stay
        // between 0.75 and 1.25.
        for (var i = -5; i <= 5; i++)
            place.Put(Tower, i * 8.6f + 1, 230, turn: i * 17 % 30, size: 1 + 0.25f * MathF.Sin(i * 2.4f))
                .Showing(TowerLights, castsShadow: false);
    });

    /// <summary>
    /// The fog starts at 50, beyond the pipes at 40 and the masts at 43, so the range stays clear
    /// while the halls and towers sink into the haze.
    /// </summary>
    private static Atmosphere Dusk() => new()
    {
        Zenith = Color.Hex(0x35297A),
        Horizon = Color.Hex(0xF29A86),
        SunDirection = new Vector3(0.45f, -0.6f, -0.66f).Normalized,
        Sunlight = new Color(0.72f, 0.58f, 0.36f),
        SkyLight = new Color(0.50f, 0.48f, 0.72f),
        GroundLight = new Color(0.42f, 0.34f, 0.46f),
        FogStart = 50,
        FogEnd = 520,
    };

    /// <summary>A grid of windows, of which some are dark.</summary>
    private static Shape Windows(int columns, int rows, float pitch) => Many(columns * rows, i =>
        Pane(pitch * 0.55f, pitch * 0.5f).At(i % columns * pitch, i / columns * pitch, 0).Painted(i * i % 7 == 2 ? Plum : Amber))
            .Centred();

    /// <summary>
    /// A nearly flat cone serves as a disc that fades outwards: its tip is just above y = 0 and
    /// gets alpha 0.6, its rim is just below and gets 0. The height must not be 0, and the paint
    /// has to come before the turn, or the test on p.Y fails.
    /// </summary>
    private static Shape Glow(float radius) =>
        Cone(radius, 0.01f, sides: 14).Painted(p => Amber.WithAlpha(p.Y > 0 ? 0.6f : 0)).Turned(-90, 0, 0);
}
