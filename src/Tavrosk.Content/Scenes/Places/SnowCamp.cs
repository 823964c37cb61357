/*
 * Builds a snowbound scene round a tank that stands at the origin and looks along +z, and offers
 * it as one SceneDefinition. The models assemble their shapes from primitives and shared scenery
 * parts, and the callback given to Place.Define sets those models out over Land by bearing and
 * distance. Static initialisers run from top to bottom and Definition reads Land at once, so it
 * has to stay below that field. Smoke and the turning dish are components on placed nodes, posed
 * by the clock.
 */
using Tavrosk.Content.Models;
using static Tavrosk.Content.Models.Palette;
using static Tavrosk.Content.Scenes.SceneryParts;
using static Tavrosk.Platform.Shapes;

namespace Tavrosk.Content.Scenes;

/// <summary>Levels 31 to 40: a listening post under high peaks.</summary>
public static class SnowCamp
{
    private static readonly Color Snow = Color.Hex(0xEEF3FA);
    private static readonly Color Shade = Color.Hex(0xC8DAF0);
    private static readonly Color Ice = Color.Hex(0xA5D3EE);
    private static readonly Color Needles = Color.Hex(0x2C6E58);
    private static readonly Color Crag = Color.Hex(0x677C9E);
    private static readonly Color Logs = Color.Hex(0x8F5E3C);

    /// <summary>
    /// The slope swings between 0.013 and 0.057 of the distance, so land 100 units away is 1.3 to
    /// 5.7 high. Terrain flattens this within LevelReach and eases it in over the next 30 units.
    /// The colour patches grow with z: 4 across beside the tank, 14 at z = 50.
    /// </summary>
    private static readonly Terrain Land = new(
        spot => spot.Length() * (0.035f + 0.022f * Terrain.Waves(spot.X - 20, spot.Y, 70)),
        point => Color.Lerp(Snow, Shade, 0.3f + 0.3f * Terrain.Waves(point.X, point.Z, 4 + point.Z / 5)));

    /// <summary>
    /// The layers lie at heights 0, 0.004 and 0.01 (the last from the warp in TrackMarks), because
    /// faces in one plane would flicker through each other.
    /// </summary>
    private static readonly Model Lake = new(() => Group(
        Patch(13, 19, seed: 5).At(0, 0, 22).Painted(Ice),
        Patch(7, 9, seed: 2).At(1, 0.004f, 19).Painted(Ice.Lighter(0.25f)),
        TrackMarks(Shade.Darker(0.1f)).At(0, 0, -1.6f)));

    /// <summary>
    /// The snow cones repeat the radii, turns and spacing of Fir's cones, so a change there has to
    /// be made here too. For i = 0 the snow's foot is at y = 1.94 with radius 1.05, where the
    /// needles are 0.97 wide, so it just covers them.
    /// </summary>
    private static readonly Model Spruce = new(() => Fir(Needles) + Many(3, i =>
        Cone((1.7f - 0.42f * i) * 0.62f, 1.36f, sides: 6).Turned(0, 30 * i, 0).At(0, 2.62f + 1.15f * i, 0)).Painted(Snow));

    /// <summary>
    /// One cone stands for the whole tree, as 110 of these are scattered far out. It reaches from y
    /// = -1 to 6, which keeps its foot buried on a slope.
    /// </summary>
    private static readonly Model FarSpruce =
        new(() => Cone(1.6f, 7, sides: 5).At(0, 2.5f, 0).Gradient(Needles, Needles.Lighter(0.45f)));
    private static readonly Model Drift = new(() => Boulder(Snow, 3).Scaled(1.4f, 0.55f, 1));
    private static readonly Model Rock = new(() => Boulder(Crag, 8).Topped(Snow));
    private static readonly Model Reeds = new(() => Tuft(Color.Hex(0xA89572)));
    /// <summary>
    /// The snow line is chosen before scaling, while the peak is still 1 high: it wavers between
    /// 0.36 and 0.64, or about 21 to 37 units once scaled. Scaling first would turn nearly the
    /// whole peak to snow.
    /// </summary>
    private static readonly Model Summit =
        new(() => Peak(2).PaintedFaces(p => p.Y + 0.14f * MathF.Sin(17 * p.X) > 0.5f ? Snow : Crag).Scaled(50, 58, 40));

    private static readonly Model SnowFence = new(() => Group(
        Block(0.2f, 1.2f, 0.06f).Repeated(6, x: 0.5f).At(0, 0.55f, 0).Painted(Logs),
        Block(3.05f, 0.1f, 0.1f).At(0, 0.85f, 0.08f).Painted(Logs.Darker(0.2f))));

    /// <summary>
    /// Depths are staggered on the front: wall at -3.5, log courses at -3.55, door and windows at
    /// -3.62. The chimney ends at y = 6.1, where the smoke in Definition starts.
    /// </summary>
    private static readonly Model Cabin = new(() => Group(
        House(6, 2.8f, 7, Logs, Snow),
        Block(6.6f, 0.12f, 7.1f).Repeated(5, y: 0.55f).At(0, 1.4f, 0).Painted(Logs.Darker(0.25f)),
        Pane(1.1f, 2.1f).At(-1.2f, 1, -3.62f).Painted(Crimson),
        Pane(0.55f, 0.5f).Repeated(2, x: 0.65f).Repeated(2, y: 0.6f).At(1.3f, 1.7f, -3.62f).Painted(Yellow.Lighter(0.3f)),
        Block(0.9f, 2.6f, 0.9f).At(1.6f, 4.8f, 0).Painted(Stone)));

    private static readonly Model Station = new(() => Group(
        Box(6.5f, 6, 6, 0.3f).Painted(Steel).Topped(Snow),
        Pane(0.9f, 0.6f).Repeated(3, x: 1.6f).At(0, 1.9f, -3.05f).Painted(Navy),
        Trestle(3.6f, 1.4f, 6, storeys: 2, thickness: 0.3f).At(0, 3, 0).Painted(Color.Hex(0xD9584A))));

    /// <summary>
    /// The bowl is tilted inside the model and not on its node, so a spin about the node's y axis
    /// sweeps it round the horizon.
    /// </summary>
    private static readonly Model Dish = new(() => Group(
        Cylinder(0.7f, 1.6f, sides: 6).Painted(DarkSteel),
        Group(
            Lathe(12, (0.5f, 0), (2.4f, 0.5f), (3.6f, 1.5f), (3.4f, 1.5f), (2.2f, 0.75f), (0, 0.4f)).Flat().Painted(Silver),
            Beam(new(2.9f, 1.2f, 0), new(0, 3.6f, 0), 0.12f).Ring(3).Painted(DarkSteel),
            Sphere(0.35f, 5).At(0, 3.6f, 0).Painted(Red)).Turned(-62, 0, 0).At(0, 1.7f, 0)));

    /// <summary>
    /// The dark prism is 0.06 longer than the tent, so it shows at both ends as an opening.
    /// </summary>
    private static readonly Model Tent = new(() => Group(
        Prism(3.6f, 2.4f, 4).At(0, 1.2f, 0).Painted(Color.Hex(0xE58A45)),
        Prism(1.3f, 1.7f, 4.06f).At(0, 0.85f, 0).Painted(Walnut)));

    private static readonly Model Snowman = new(() => Group(
        Group(Sphere(0.7f, 8).At(0, 0.55f, 0), Sphere(0.5f, 8).At(0, 1.45f, 0), Sphere(0.36f, 8).At(0, 2.15f, 0)).Painted(Snow),
        Torus(0.33f, 0.09f, 8, 4).At(0, 1.87f, 0).Painted(Crimson),
        Lathe(8, (0.42f, 2.42f), (0.42f, 2.47f), (0.25f, 2.47f), (0.27f, 2.85f)).Painted(Ink),
        Disc(0.05f, 5).At(0.12f, 2.24f, -0.34f).MirroredX().Painted(Ink),
        Cone(0.07f, 0.4f, sides: 4).Turned(-90, 0, 0).At(0, 2.12f, -0.5f).Painted(Orange),
        Beam(new(0.4f, 1.5f, 0), new(1.15f, 1.95f, 0), 0.06f).MirroredX().Painted(Walnut)));

    public static SceneDefinition Definition { get; } = Place.Define("SnowCamp", Land, ThinAir, place =>
    {
        place.Lay(Lake);
        place.Scatter(Drift, 26, from: 5, to: 14, size: 0.35f, clearing: 1.3f);
        place.Scatter(Rock, 20, from: 6, to: 16, size: 0.22f, clearing: 1.1f);
        place.Scatter(Reeds, 30, from: 5, to: 18, clearing: 1.2f);

        // The fence and the drifts banked about it stay inside LevelReach, where the ground is
        // still flat.
        place.Line(SnowFence, distance: 39, length: 3);
        place.Scatter(Drift, 22, from: 36, to: 40, size: 1.5f);
        place.Put(Snowman, -10, 35.5f);
        place.Put(Tent, (20, 35, 1), (27, 36, 0.9f), (-31, 34, 1));
        place.Put(Spruce, (12.4f, 43, 1.4f), (-14, 44, 1.5f), (-21, 37, 1.3f), (35, 33, 1.4f), (-40, 31, 1.5f), (43, 36, 1.6f));
        place.Scatter(Spruce, 26, from: 48, to: 92, size: 1.15f, clearing: 15);
        place.Scatter(Rock, 12, from: 44, to: 70, size: 2.2f);

        foreach (var (bearing, distance) in new[] { (-7.8f, 70f), (-26, 52), (31, 54) })
            place.Put(Cabin, bearing, distance, turn: -22).Smoking(new Vector3(1.6f, 6.1f, 0), 0.7f, Snow);
        // AddChild returns the dish, so the position and the spin apply to it and the station
        // stands still. The trestle ends at y = 9 and the dish's foot reaches down to 8.8, which
        // closes the joint. A turn takes 15 seconds.
        place.Put(Station, 8.2f, 80, turn: 20).AddChild("Dish", Dish).At(0, 9.6f, 0).Spinning(Vector3.Up, 24);
        place.Scatter(FarSpruce, 110, from: 95, to: 165);
        // The summits stand inside the terrain's outer edge of 380, and their feet reach some 17
        // units down at size 1, below the rolling land.
        place.Put(Summit, (-6, 255, 1.1f), (9, 235, 0.85f), (21, 260, 1.25f), (-20, 225, 0.9f), (-33, 245, 1.3f),
            (35, 215, 0.95f), (46, 240, 1.2f), (-46, 215, 1));
    });

    private static Atmosphere ThinAir() => new()
    {
        Zenith = Color.Hex(0x4A86DE),
        Horizon = Color.Hex(0xDCEBF8),
        Sunlight = new Color(0.54f, 0.47f, 0.35f),
        SkyLight = new Color(0.58f, 0.66f, 0.80f),
        GroundLight = new Color(0.60f, 0.64f, 0.72f),
        FogEnd = 460,
    };
}
