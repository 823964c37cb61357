/*
 * Builds the desert scene from code alone: a ground rule, a set of models and a layout round the
 * tank. Definition hands Land, HotNoon and a furnishing step to Place.Define, which runs that step
 * after the root, ground and floor are in place. The models have their front at -z, the side that
 * Place.Put turns to the tank. The layered rocks share one scheme: Weathered bends them sideways,
 * then Stratum picks a colour by height. Static fields are set from top to bottom, so Land has to
 * stay above Definition.
 */
using Tavrosk.Content.Models;
using static Tavrosk.Content.Models.Palette;
using static Tavrosk.Content.Scenes.SceneryParts;
using static Tavrosk.Platform.Shapes;

namespace Tavrosk.Content.Scenes;

/// <summary>Levels 11 to 20: a desert floor between mesas.</summary>
public static class Canyon
{
    private static readonly Color Dune = Color.Hex(0xEDC382);
    private static readonly Color Clay = Color.Hex(0xDDA56A);
    private static readonly Color Sage = Color.Hex(0x5FA064);
    private static readonly Color Timber = Color.Hex(0x94684A);
    private static readonly Color[] Strata =
        [Color.Hex(0xD98F5C), Color.Hex(0xC4673F), Color.Hex(0xE3A070), Color.Hex(0xB85C3C), Color.Hex(0xD47C4E)];

    /// <summary>
    /// With Waves between -1 and 1 the slope lies between 0.002 and 0.034, so the ground is 0.2 to
    /// 3.4 high at a distance of 100. The share of clay then stays between 0 and 0.44, which keeps
    /// the sand dominant.
    /// </summary>
    private static readonly Terrain Land = new(
        spot => spot.Length() * (0.018f + 0.016f * Terrain.Waves(spot.X, spot.Y, 48)),
        point => Color.Lerp(Dune, Clay, 0.22f + 0.22f * Terrain.Waves(point.X, point.Z, 4 + point.Z / 5)));

    private static readonly Model Riverbed = new(() => Group(
        Patch(14, 20, seed: 1).At(0, 0, 22).Painted(Clay),
        Patch(1.4f, 1.6f, seed: 3).At(-1.8f, 0, 8.5f).Painted(Clay),
        Patch(2, 1.8f, seed: 4).At(2.4f, 0, 10).Painted(Clay),
        TrackMarks(Clay.Darker(0.07f))));

    /// <summary>
    /// The seed turns the rock by 40 degrees a step, so 40 here and 160 for the butte. The warp
    /// comes after the turn and depends on position, so it dents each of them differently.
    /// </summary>
    private static readonly Model Mesa = new(() => Layered(17, 24, seed: 1));
    private static readonly Model Butte = new(() => Layered(6.5f, 30, seed: 4));

    /// <summary>
    /// Colour comes last because it reads the heights left by the stretch. 18 counts as the full
    /// height: a face at 9 gives level 0.5 and so the third colour.
    /// </summary>
    private static readonly Model Arch = new(() =>
        Tube(3.4f, 2.4f, 6, Bow(11, -15, 195, steps: 8)).Scaled(1, 1.45f, 1).Warped(Weathered)
            .PaintedFaces(point => Stratum(point.Y / 18)));

    /// <summary>
    /// The trunk starts 1 below the origin, so no gap shows under it on a slope.
    /// </summary>
    private static readonly Model Saguaro = new(() => Group(
        Lathe(6, (0.36f, -1), (0.42f, 3.6f), (0.28f, 4), (0, 4.15f)),
        Tube(0.26f, 0.22f, 5, new(0, 1.6f, 0), new(0.85f, 1.65f, 0), new(1.1f, 2, 0), new(1.1f, 3.1f, 0)),
        Tube(0.24f, 0.2f, 5, new(0, 2.2f, 0), new(-0.75f, 2.25f, 0), new(-1, 2.55f, 0), new(-1, 3.4f, 0)))
        .Gradient(Sage.Darker(0.2f), Sage.Lighter(0.12f)));

    private static readonly Model PricklyPear = new(() => Group(
        Many(3, i => Sphere(0.17f, 6).Scaled(0.8f, 1.2f, 0.4f).At(0, i == 1 ? 0.18f : 0.4f, 0).Turned(0, 0, 24 * (i - 1)))
            .Painted(Sage),
        Sphere(0.05f, 4).At(0.25f, 0.56f, 0).Painted(Pink)));

    private static readonly Model DryGrass = new(() => Tuft(Color.Hex(0xB9A04E)));
    private static readonly Model Rock = new(() => Boulder(Strata[4], 11));
    private static readonly Model Tumbleweed =
        new(() => Many(5, i => Torus(0.5f - 0.03f * i, 0.03f, 7, 3).Turned(67 * i, 41 * i, 23 * i)).Painted(Timber));

    /// <summary>
    /// The parts are centred on their positions, so they meet by sums: the tank is 3.2 high at 8.7
    /// and spans 7.1 to 10.3, where the roof, 1.4 high at 11, begins.
    /// </summary>
    private static readonly Model WaterTower = new(() => Group(
        Trestle(4.6f, 3.2f, 7, storeys: 2, thickness: 0.32f).Painted(Timber.Darker(0.15f)),
        Block(4.6f, 0.25f, 4.6f).At(0, 7, 0).Painted(Timber),
        Cylinder(2, 3.2f).Flat().At(0, 8.7f, 0).Painted(Color.Hex(0x58B0A8)),
        Cylinder(2.06f, 0.18f).Repeated(2, y: 1.8f).At(0, 8.7f, 0).Painted(Cream),
        Cone(2.4f, 1.4f).Flat().At(0, 11, 0).Painted(Rust)));

    private static readonly Model Pump = new(() => Trestle(2.6f, 0.4f, 9, storeys: 4, thickness: 0.16f).Painted(Steel));

    /// <summary>
    /// Kept apart from the tower so that it can be a child that spins while the tower stands still.
    /// </summary>
    private static readonly Model PumpWheel = new(() =>
        Extrusion(0.05f, (-0.07f, 0.3f), (0.07f, 0.3f), (0.32f, 1.9f), (-0.32f, 1.9f)).Ring(10, Vector3.Forward).Painted(Cream));

    /// <summary>
    /// The walls reach down to -2.4 to stay closed on a slope. Doors and windows stand 0.05 in
    /// front of their wall, -2.55 against -2.5 and -1.75 against -1.7, because surfaces in one
    /// plane would flicker.
    /// </summary>
    private static readonly Model Adobe = new(() => Group(
        Box(7, 6, 5, 0.25f).At(0, 0.6f, 0).Painted(Cream.Darker(0.08f)),
        Box(3.6f, 3, 4, 0.25f).At(-1.4f, 4.6f, 0.3f).Painted(Cream.Darker(0.08f)),
        Block(0.2f, 0.2f, 0.8f).Repeated(6, x: 1.1f).At(0, 3, -2.6f).Painted(Timber),
        Pane(1.2f, 2.4f).At(1.4f, 1, -2.55f).Painted(Teal.Darker(0.15f)),
        Pane(0.9f, 0.9f).At(-1.5f, 1.7f, -2.55f).Painted(Walnut),
        Pane(0.9f, 0.9f).At(-1.4f, 4.8f, -1.75f).Painted(Walnut)));

    /// <summary>
    /// The rails run from -2 to 2, which must match the length of 4 given to Line.
    /// </summary>
    private static readonly Model RailFence = new(() => Group(
        Block(0.18f, 1.3f, 0.18f).Turned(0, 0, 4).At(0, 0.6f, 0),
        Beam(new(-2, 0.95f, 0), new(2, 1.05f, 0), 0.1f),
        Beam(new(-2, 0.55f, 0), new(2, 0.45f, 0), 0.1f)).Painted(Timber));

    /// <summary>
    /// The height of 30 is part of the model, because Put sets the object itself on the ground.
    /// </summary>
    private static readonly Model Vulture = new(() =>
        Extrusion(0.5f, (0, -0.25f), (1, 0.3f), (2, 0.1f), (1, 0.55f), (0, 0.1f)).MirroredX().At(0, 30, 0)
            .Painted(Walnut.Darker(0.4f)));

    public static SceneDefinition Definition { get; } = Place.Define("Canyon", Land, HotNoon, place =>
    {
        place.Lay(Riverbed);
        // Scatter seeds its chance from count and range, here 44 * 31 + 47 = 1411, so the layout
        // is the same on each load, and changing one of these numbers moves the whole set. Spots
        // within the clearing are dropped, so 44 is an upper limit.
        place.Scatter(DryGrass, 44, from: 4.5f, to: 16, clearing: 1.1f);
        place.Scatter(Rock, 40, from: 5, to: 15, size: 0.16f);
        place.Scatter(PricklyPear, 14, from: 8, to: 26, clearing: 4.5f);

        place.Line(RailFence, distance: 39, length: 4);
        place.Put(Tumbleweed, 0, 37).At(0, 0.5f, 37).Drifting(new Vector3(22, 0, 0), seconds: 44).Spinning(Vector3.Forward, 140);
        // Each entry is bearing, distance and size. This overload derives the turn from the
        // bearing: 10.6 * 37 % 50 gives 42.2, and -17 gives -29.
        place.Put(Saguaro, (10.6f, 41, 1.1f), (-17, 36, 1.2f), (22, 33, 1), (-29, 31, 1.1f), (38, 30, 1.3f), (-41, 34, 1));
        place.Scatter(Rock, 18, from: 41, to: 62, size: 2.2f);
        place.Scatter(Saguaro, 22, from: 58, to: 115);

        place.Put(WaterTower, -8.8f, 66, turn: 25);
        place.Put(Adobe, (-15, 72, 1), (27, 62, 1), (-34, 64, 1));
        place.Put(Pump, 19, 56).AddChild("Wheel", PumpWheel).At(0, 9, -0.5f).Spinning(Vector3.Forward, 90);
        place.Put(Arch, -25, 120, turn: 15);
        place.Put(Butte, (8.5f, 135, 1), (-4, 235, 0.9f), (-18, 160, 1.1f), (33, 125, 0.9f), (3, 280, 0.8f));
        place.Put(Mesa, (16, 160, 1.1f), (-11, 205, 1.15f), (-38, 135, 1.3f), (43, 150, 1.4f), (26, 230, 1.4f), (-29, 240, 1.5f));
        place.Put(Vulture, 5, 110).Drifting(new Vector3(9, 1, 0), seconds: 17, roll: 5);
    });

    private static Atmosphere HotNoon() => new()
    {
        Zenith = Color.Hex(0x1FB2CF),
        Horizon = Color.Hex(0xF6EBCF),
        Sunlight = new Color(0.62f, 0.53f, 0.38f),
        SkyLight = new Color(0.56f, 0.60f, 0.68f),
        GroundLight = new Color(0.58f, 0.47f, 0.38f),
        FogEnd = 420,
    };

    /// <summary>A flat-topped rock on a skirt of scree.</summary>
    private static Shape Layered(float radius, float height, int seed) =>
        Lathe(9, [(radius + 11, -0.2f), (radius + 1.5f, 0.3f), (radius, 0.5f), (radius + 0.4f, 0.62f), (radius - 0.8f, 0.85f),
            (radius - 0.3f, 0.9f), (radius - 1, 1)])
            .Scaled(1, height, 0.8f).Turned(0, 40 * seed, 0).Warped(Weathered).PaintedFaces(point => Stratum(point.Y / height));

    /// <summary>
    /// Y stays as it is, so ledges remain level and Stratum still finds its bands. The shift is at
    /// most 1.1 along each axis and depends on the point alone, so corners that faces share stay
    /// together.
    /// </summary>
    private static Vector3 Weathered(Vector3 point) =>
        point + new Vector3(
            1.1f * MathF.Sin(point.Z * 0.9f + point.Y * 0.2f), 0, 1.1f * MathF.Sin(point.X * 0.8f + point.Y * 0.3f));

    /// <summary>
    /// The limits are the ledge heights in Layered's profile, so the colour changes at an edge. The
    /// skirt below zero falls to the first colour and the top to the last, which keeps the index
    /// within Strata.
    /// </summary>
    private static Color Stratum(float level) =>
        Strata[level switch { < 0.3f => 0, < 0.5f => 1, < 0.62f => 2, < 0.85f => 3, _ => 4 }];
}
