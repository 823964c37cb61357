/*
 * Builds the harbour scene: a paved quay out to 36 from the tank, and beyond it a sea on which the
 * ships, cranes and lighthouse stand. Land colours the ground by that distance, and the kerb is
 * laid along the same circle to cover the seam. Definition passes Land, SeaBreeze and the
 * furnishing step to Place.Define, which runs the step on a ready root. Moving parts such as the
 * jib and the light beams are models of their own, hung as children so that they turn apart from
 * their base.
 */
using Tavrosk.Content.Models;
using static Tavrosk.Content.Models.Palette;
using static Tavrosk.Content.Scenes.SceneryParts;
using static Tavrosk.Platform.Shapes;

namespace Tavrosk.Content.Scenes;

/// <summary>Levels 21 to 30: a quay, and the sea beyond it.</summary>
public static class Harbour
{
    private static readonly Color Paving = Color.Hex(0xB9B8B4);
    private static readonly Color Shallows = Color.Hex(0x35B4D0);
    private static readonly Color Deeps = Color.Hex(0x1C74BE);
    private static readonly Color Coral = Color.Hex(0xD9584A);
    private static readonly Color Ochre = Color.Hex(0xE0A93C);
    /// <summary>
    /// Ochre is read while this array is being filled, so it has to be declared above it. Container
    /// and Freighter pick from the array by index and count on four entries.
    /// </summary>
    private static readonly Color[] Cargo = [Color.Hex(0xBE5A3C), Color.Hex(0x3F7FB5), Ochre, Color.Hex(0x4A9C82)];

    // From a tank's height a level sea would be a hairline, so this one climbs towards the horizon.
    private static readonly Terrain Land = new(
        spot => (spot.Length() - Terrain.LevelReach) * 0.062f,
        point => point.Length() < 36
            ? Paving.Darker(0.02f + 0.02f * Terrain.Waves(point.X, point.Z, 6))
            : Color.Lerp(Shallows, Deeps,
                Maths.Clamp01(point.Length() / 130 - 0.25f + 0.14f * Terrain.Waves(point.X, point.Z, 11))));

    /// <summary>
    /// The yellow lines lie 0.005 above the paving joints, since both would flicker in one plane.
    /// The cross line is 10.16 wide to reach the outer edges of the side lines: 5 plus half of
    /// 0.16, on both sides.
    /// </summary>
    private static readonly Model Markings = new(() => Group(
        (Strip(0.035f, 26).Repeated(15, x: 2.4f).At(1.2f, 0, 13) + Strip(44, 0.06f).Repeated(11, z: 2.4f).At(0, 0, 14.6f))
            .Painted(Paving.Darker(0.2f)),
        Group(Strip(0.16f, 16).At(5, 0, 22).MirroredX(), Strip(10.16f, 0.3f).At(0, 0, 14),
            Many(3, i => Strip(0.2f, 0.9f).Turned(0, -48, 0).At(0.27f, 0, 6.6f + 1.5f * i).MirroredX()))
                .At(0, 0.005f, 0).Painted(Ochre)));

    /// <summary>
    /// The block is 4.05 wide for a spacing of 4, so neighbours overlap a little and no gap shows
    /// along the curve.
    /// </summary>
    private static readonly Model Kerb = new(() => Group(
        Block(4.05f, 0.25f, 0.7f).At(0, 0.1f, 0).Painted(Concrete),
        Lathe(6, (0.22f, 0.2f), (0.17f, 0.65f), (0.3f, 0.75f), (0.2f, 0.9f)).Painted(DarkSteel)));

    /// <summary>
    /// A container is 2.4 high and 6 long, so the layers are centred at 1.2 and 3.6, and the
    /// neighbour at 6.2 leaves a gap of about 0.2.
    /// </summary>
    private static readonly Model Stack = new(() => Group(
        Container(0).At(0, 1.2f, 0), Container(1).At(0.5f, 3.6f, 0), Container(2).At(6.2f, 1.2f, 0.4f)));

    private static readonly Model TallStack = new(() => Group(
        Container(3).At(0, 1.2f, 0), Container(2).At(-0.4f, 3.6f, 0), Container(0).At(0.3f, 6, 0),
        Container(1).At(-6.2f, 1.2f, 0.5f)));

    /// <summary>
    /// The pier reaches from -5, under the water, to 1. The trestle adds 14 to that, so its top is
    /// at 15, the height at which the jib is hung.
    /// </summary>
    private static readonly Model Crane = new(() => Group(
        Block(13, 6, 11).At(0, -2, 0).Painted(Concrete),
        Trestle(7, 3, 14, storeys: 3, thickness: 0.55f).At(0, 1, 0).Painted(Coral)));

    /// <summary>
    /// The boom points along -x, which the turn in Definition relies on. The load is 1.92 high
    /// after scaling and centred at -0.9, so its top just meets the cable's end at 0.
    /// </summary>
    private static readonly Model Jib = new(() => Group(
        Box(5, 2.8f, 3.4f, 0.2f).At(0.6f, 1.4f, 0).Painted(Chalk),
        Block(1.4f, 1.1f, 3.5f).At(-1.1f, 1.8f, 0).Painted(Navy),
        Group(Beam(new(-1, 2, 0), new(-13, 8, 0), 0.7f), Beam(new(1, 2.8f, 0), new(1.5f, 8, 0), 0.45f)).Painted(Coral),
        Group(Beam(new(1.5f, 8, 0), new(-13, 8, 0), 0.14f), Beam(new(-12.8f, 8, 0), new(-12.8f, 0, 0), 0.14f)).Painted(DarkSteel),
        Container(3).Scaled(0.8f).At(-12.8f, -0.9f, 0)));

    /// <summary>
    /// Each ring is as wide at its top as the next one is at its foot: 2.04 for the first top and
    /// 2.2 - 0.16 for the second foot. That and the equal step of 2.6 make the tower one smooth
    /// taper.
    /// </summary>
    private static readonly Model Lighthouse = new(() => Group(
        Boulder(Stone, 2).Scaled(9, 5, 8),
        Many(5, i =>
            Cone(2.2f - 0.16f * i, 2.6f, top: 2.04f - 0.16f * i).At(0, 3.5f + 2.6f * i, 0).Painted(i % 2 == 0 ? Chalk : Coral)),
        Cylinder(2.1f, 0.4f).At(0, 15.3f, 0).Painted(DarkSteel),
        Cylinder(1.1f, 1.8f, sides: 8).At(0, 16.3f, 0).Painted(Yellow.Lighter(0.4f)),
        Cone(1.7f, 1.6f).At(0, 18, 0).Painted(Coral)));

    private static readonly Model Beams = new(() => LightBeam(16, 2).AlongX().MirroredX(), Lamplight);

    /// <summary>
    /// i % 5 gives the column and the whole-number division i / 5 the layer, so five boxes lie
    /// below and four above. The lower ones are centred at 5.6, which rests them on the deck at
    /// 4.5. i * 3 % 4 runs 0, 3, 2, 1, so neighbours differ in colour.
    /// </summary>
    private static readonly Model Freighter = new(() => Group(
        Hull(38, 4.5f, 8, Navy.Lighter(0.12f)),
        Many(9, i => Block(5, 2.2f, 6).At(-11 + i % 5 * 5.2f, 5.6f + i / 5 * 2.2f, 0).Painted(Cargo[i * 3 % 4])),
        Block(4.5f, 7.5f, 6.5f).At(15.5f, 8, 0).Painted(Chalk),
        Block(4.6f, 0.8f, 6.6f).At(15.5f, 10.5f, 0).Painted(Navy),
        Cylinder(0.9f, 2.6f, sides: 6).At(16.3f, 13, 0).Painted(Coral)));

    private static readonly Model Tug = new(() => Group(
        Hull(7, 1.2f, 2.6f, Coral),
        Box(2.4f, 1.7f, 1.8f, 0.15f).At(-0.3f, 2, 0).Painted(Chalk),
        Block(0.45f, 0.5f, 1.85f).Repeated(3, x: 0.7f).At(-0.3f, 2.3f, 0).Painted(Navy),
        Cylinder(0.35f, 2.2f, sides: 6).At(1.5f, 2.3f, 0).Painted(Ochre)));

    private static readonly Model Yacht = new(() => Group(
        Hull(6, 0.8f, 1.8f, Chalk),
        Extrusion(0.08f, (0, 1.3f), (2.8f, 1.3f), (0, 7.5f)).Painted(Chalk),
        Extrusion(0.08f, (-0.25f, 1.3f), (-0.25f, 6.5f), (-2.8f, 1.3f)).Painted(Ochre)));

    private static readonly Model Buoy = new(() => Group(
        Lathe(6, (0.6f, -0.3f), (0.6f, 0.3f), (0.3f, 0.4f), (0.12f, 1.5f)).Painted(Coral),
        Sphere(0.22f, 5).At(0, 1.6f, 0).Painted(Chalk)));

    private static readonly Model Whitecap = new(() => Prism(0.5f, 0.14f, 1.8f).Turned(0, 90, 0).At(0, 0.1f, 0).Painted(Chalk));
    private static readonly Model Headland = new(() => Peak(5).Scaled(48, 20, 30).Gradient(Sand, Forest.Lighter(0.2f)));
    private static readonly Model Rope =
        new(() => Many(3, i => Torus(0.3f - 0.03f * i, 0.05f, 9, 4).At(0, 0.05f + 0.08f * i, 0)).Painted(Sand));

    /// <summary>
    /// The height of 17 is in the model, since Put places the object at ground level.
    /// </summary>
    private static readonly Model Gull = new(() =>
        Extrusion(0.3f, (0, -0.12f), (0.5f, 0.25f), (1.1f, 0), (0.5f, 0.42f), (0, 0.12f)).MirroredX()
            .At(0, 17, 0).Painted(Chalk));

    public static SceneDefinition Definition { get; } = Place.Define("Harbour", Land, SeaBreeze, place =>
    {
        place.Lay(Markings);
        place.Put(Rope, (-13, 7.5f, 0.8f), (24, 8, 0.8f), (-33, 10, 1));
        // Must stay at the 36 where Land changes from paving to water.
        place.Line(Kerb, distance: 36, length: 4);
        place.Put(Stack, 24, 33, turn: -14, size: 0.8f);
        place.Put(TallStack, -25, 33, turn: 10, size: 0.8f);
        place.Put(TallStack, 44, 30, turn: 20, size: 0.8f);

        place.Scatter(Whitecap, 60, from: 52, to: 150);
        place.Put(Buoy, 4, 56).Drifting(new Vector3(0, 0.1f, 0), seconds: 3, roll: 9);
        // The smoke starts at the funnel's top: centre 2.3 plus half of 2.2 is 3.4. Move both
        // together.
        place.Put(Tug, -7, 66, turn: 160).Smoking(new Vector3(1.5f, 3.4f, 0), 0.45f, Chalk)
            .Drifting(new Vector3(0, 0.12f, 0), seconds: 4, roll: 2);
        // A loop, because the overload that takes a list of spots returns nothing to chain
        // Drifting to. The first pair is written with floats so that the whole array gets float
        // pairs.
        foreach (var (bearing, distance) in new[] { (3f, 135f), (17, 88), (-19, 120), (37, 110) })
            place.Put(Yacht, bearing, distance).Drifting(new Vector3(0, 0.15f, 0), seconds: 5, roll: 3);
        // Left of the middle the jib is turned by 170, which swings its -x boom round to +x; on
        // the right 20 is enough. Both ways the load hangs towards the middle of the view. The
        // drift has no distance, so only the roll sways it.
        foreach (var (bearing, distance) in new[] { (-14.5f, 96f), (-35, 80), (30, 84) })
            place.Put(Crane, bearing, distance).AddChild("Jib", Jib).At(0, 15, 0).Turned(0, bearing < 0 ? 170 : 20, 0)
                .Drifting(default, seconds: 9, roll: 2);

        // 16.3 is the centre of the lantern in the lighthouse model.
        place.Put(Lighthouse, 8.6f, 104).AddChild("Beams").Showing(Beams, castsShadow: false).At(0, 16.3f, 0)
            .Spinning(Vector3.Up, 40);
        place.Put(Freighter, -3, 205).Drifting(new Vector3(14, 0, 0), seconds: 150);
        place.Put(Headland, (18, 250, 1), (28, 235, 1.4f), (43, 220, 1.2f), (-24, 250, 1.2f), (-40, 225, 1.5f));
        place.Put(Gull, -4, 60).Drifting(new Vector3(5, 0.6f, 0), seconds: 13, roll: 3);
        place.Put(Gull, 7, 72).Drifting(new Vector3(6, 1, 0), seconds: 17, roll: 3);
    });

    private static Atmosphere SeaBreeze() =>
        new() { Zenith = Color.Hex(0x2F86E6), Horizon = Color.Hex(0xCDE9F7), FogStart = 50, FogEnd = 460 };

    /// <summary>
    /// Ribs are put on the front only, 0.03 clear of the side at -1.2, so a stack should not be
    /// turned far from the tank. The paint has to be 0 to 3.
    /// </summary>
    private static Shape Container(int paint) => Group(
        Block(6, 2.4f, 2.4f).Painted(Cargo[paint]),
        Pane(0.22f, 2).Repeated(10, x: 0.56f).At(0, 0, -1.23f).Painted(Cargo[paint].Darker(0.2f)));

    /// <summary>
    /// The outline is drawn in shares of length and height and then scaled, while the beam is
    /// already in full size, hence the 1. Half the height lies under water: a height of 4.5 goes
    /// down to -2.25. The rim is 3 percent wider so that it stands out from the side.
    /// </summary>
    private static Shape Hull(float length, float height, float beam, Color paint) => Group(
        Extrusion(beam, (-0.38f, -0.5f), (0.46f, -0.5f), (0.5f, 1), (-0.5f, 1)).Painted(paint),
        Extrusion(beam * 1.03f, (-0.505f, 0.9f), (0.505f, 0.9f), (0.505f, 1.05f), (-0.515f, 1.05f)).Painted(Chalk))
            .Scaled(length, height, 1);
}
