/*
 * Builds the farm scene: level grass near the tank, rising fields beyond it, and farm buildings,
 * trees and animals set out by bearing and distance. Place.Define receives the ground rule, a
 * default atmosphere and the furnishing step, and runs the step when the scene's root is ready.
 * The furnishing goes roughly from near to far: yard and grass, the fence at 38, animals and
 * trees, buildings, then mountains. Models have their front at -z, towards the tank, and details
 * on a front stand slightly clear of the wall.
 */
using Tavrosk.Content.Models;
using static Tavrosk.Content.Models.Palette;
using static Tavrosk.Content.Scenes.SceneryParts;
using static Tavrosk.Platform.Shapes;

namespace Tavrosk.Content.Scenes;

/// <summary>Levels 1 to 10: a farm among rolling fields.</summary>
public static class Meadow
{
    private static readonly Color Grass = Color.Hex(0x79BE4B);
    private static readonly Color Leaves = Color.Hex(0x4C9E45);
    private static readonly Color Soil = Color.Hex(0xCDB27A);
    private static readonly Color BarnRed = Color.Hex(0xBE4A3C);
    private static readonly Color Slate = Color.Hex(0x5E6478);
    /// <summary>
    /// Grass is copied in while the array is filled, so it has to be declared first.
    /// </summary>
    private static readonly Color[] Crops =
        [Grass, Color.Hex(0x9BCB55), Color.Hex(0x63B050), Color.Hex(0xD9CB62), Color.Hex(0x86C45A)];

    /// <summary>
    /// Past 57 the grass gives way to fields. The index runs from 0.1 to 4.9 before it is cut to a
    /// whole number, so it fits the five crops as long as Waves keeps between -1 and 1. More or
    /// fewer crops need other factors.
    /// </summary>
    private static readonly Terrain Land = new(
        spot => spot.Length() * (0.04f + 0.026f * Terrain.Waves(spot.X + 12, spot.Y, 95)),
        point => (point.Length() < 57 ? Grass : Crops[(int)(2.5f + 2.4f * Terrain.Waves(point.X, point.Z * 0.7f, 70))])
            .Darker(0.04f + 0.04f * Terrain.Waves(point.X, point.Z, 5)));

    /// <summary>
    /// The two patches overlap, so the second is raised by 0.004 to keep them from flickering.
    /// </summary>
    private static readonly Model Yard = new(() => Group(
        Patch(12.5f, 19).At(0, 0, 22).Painted(Soil),
        Patch(3.6f, 20, seed: 2).At(0, 0.004f, 6).Painted(Soil),
        TrackMarks(Soil.Darker(0.13f))));

    /// <summary>
    /// The rails are 3.05 long for a spacing of 3, which closes the joints between sections.
    /// </summary>
    private static readonly Model Fence = new(() => Group(
        Extrusion(0.14f, (-0.1f, 0), (0.1f, 0), (0.1f, 1.15f), (0, 1.3f), (-0.1f, 1.15f)).Repeated(2, x: 1.5f),
        Block(3.05f, 0.16f, 0.06f).Repeated(2, y: 0.45f).At(0, 0.7f, 0.08f)).Painted(Cream));

    private static readonly Model Tree = new(() => Group(
        Cone(0.42f, 4.5f, sides: 5, top: 0.2f).At(0, 1, 0).Painted(Walnut),
        Group(Blob(1.9f, 1, 0.12f).At(0, 4.2f, 0), Blob(1.3f, 2, 0.12f, 6).At(1.4f, 3.2f, 0.2f),
            Blob(1.2f, 3, 0.12f, 6).At(-1.3f, 3.3f, -0.3f))
            .Gradient(Leaves.Darker(0.15f), Color.Hex(0x8ACB55))));

    private static readonly Model Poplar = new(() => Group(
        Cylinder(0.25f, 4, sides: 4).Painted(Walnut),
        Blob(1.2f, 5, 0.1f, 6).Scaled(1, 2.8f, 1).At(0, 4.3f, 0).Gradient(Leaves.Darker(0.25f), Leaves.Lighter(0.1f))));

    private static readonly Model Bush = new(() => Boulder(Leaves, 7).Scaled(1.9f));
    private static readonly Model Blades = new(() => Tuft(Leaves));
    private static readonly Model Daisies = new(() => Flowers(Chalk));
    private static readonly Model Poppies = new(() => Flowers(Color.Hex(0xF2705A)));
    private static readonly Model Pebbles = new(() => Boulder(Concrete, 4).Scaled(0.16f));
    private static readonly Model Mountain =
        new(() => Peak(1).Scaled(60, 34, 40).Gradient(Color.Hex(0x5E9F7C), Color.Hex(0x6C93B5)));

    /// <summary>
    /// Built upright and then laid along z, so that an end faces the tank. The inner cylinders are
    /// narrower but longer, 1.34 and 1.38 against 1.3, so each shows as a ring on that end. Lifting
    /// by 0.7 with a radius of 0.75 presses the bale slightly into the ground.
    /// </summary>
    private static readonly Model Hay = new(() => Group(
        Cylinder(0.75f, 1.3f, bevel: 0.1f).Painted(Straw),
        Cylinder(0.45f, 1.34f, sides: 8).Painted(Straw.Darker(0.14f)),
        Cylinder(0.2f, 1.38f, sides: 6).Painted(Straw)).AlongZ().At(0, 0.7f, 0));

    /// <summary>
    /// The front details form a group at -5.05, just before the wall at -5, and within it the
    /// doors, braces and window step forward by another 0.05 to 0.1, so each layer covers the one
    /// behind. The silo is centred at 3.5 and 11 high, so it ends at 9, where the dome sits.
    /// </summary>
    private static readonly Model Barn = new(() => Group(
        House(8, 4.6f, 10, BarnRed, Slate),
        Group(
            Pane(3.8f, 3.6f).At(0, 1.8f, 0).Painted(Chalk),
            Pane(1.5f, 3.1f).At(0.87f, 1.75f, -0.05f).MirroredX().Painted(BarnRed.Darker(0.2f)),
            Pane(0.22f, 4.5f).Turned(0, 0, 46).At(0, 1.75f, -0.1f).MirroredX().Painted(Chalk),
            Disc(0.85f).At(0, 5.4f, 0).Painted(Chalk),
            Disc(0.6f).At(0, 5.4f, -0.05f).Painted(Slate),
            Pane(0.35f, 4.6f).At(3.85f, 2.3f, 0).MirroredX().Painted(Chalk)).At(0, 0, -5.05f),
        Cylinder(1.7f, 11).At(-6, 3.5f, 0).Painted(Silver),
        Dome(1.85f).At(-6, 9, 0).Painted(BarnRed)));

    private static readonly Model Cottage = new(() => Group(
        House(6, 3.2f, 7, Cream, Terracotta),
        Pane(1, 1.1f).At(1.7f, 2, -3.55f).MirroredX().Painted(Azure.Darker(0.25f)),
        Pane(1.1f, 2.2f).At(0, 1.1f, -3.55f).Painted(Walnut),
        Block(0.8f, 2.4f, 0.8f).At(1.6f, 5.2f, 0).Painted(Stone)));

    /// <summary>
    /// The stone foot starts at -3 so that it stays in the ground on a slope.
    /// </summary>
    private static readonly Model Windmill = new(() => Group(
        Lathe(8, (3.1f, -3), (2.8f, 1.2f)).Painted(Stone),
        Lathe(8, (2.7f, 1.2f), (1.7f, 9.5f)).Flat().Painted(Cream),
        Lathe(8, (2.1f, 9.4f), (1.7f, 11), (0, 12.4f)).Flat().Painted(BarnRed),
        Box(1.1f, 2, 1).At(0, 2, -2.2f).Painted(Walnut),
        Box(0.7f, 0.9f, 1).At(0, 5.6f, -1.75f).Painted(Slate)));

    /// <summary>
    /// One arm is built from the hub upwards and repeated four times round the forward axis. Its
    /// tip is 6.6 out, so from a hub at 9.6 it passes 3 above the mill's foot; longer arms need a
    /// higher hub.
    /// </summary>
    private static readonly Model Sails = new(() => Group(
        (Block(0.22f, 6.6f, 0.2f).At(0, 3.3f, 0).Painted(Walnut)
            + Block(1.4f, 1.05f, 0.08f).Repeated(4, y: 1.2f).At(0.8f, 4.2f, 0).Painted(Chalk))
            .Ring(4, Vector3.Forward),
        Cylinder(0.45f, 1.4f, sides: 6).AlongZ().At(0, 0, 0.4f).Painted(Walnut)));

    /// <summary>
    /// One leg mirrored along both axes gives four. The head is at -x, so an unturned cow stands
    /// side-on to the tank.
    /// </summary>
    private static readonly Model Cow = new(() => Group(
        Box(1.7f, 0.9f, 0.8f, 0.16f).At(0, 1, 0).Painted(Chalk),
        Box(0.55f, 0.55f, 0.84f, 0.1f).At(0.25f, 1.2f, 0).Painted(Ink),
        Block(0.2f, 0.9f, 0.2f).At(0.6f, 0.25f, 0.25f).MirroredX().MirroredZ().Painted(Chalk),
        Box(0.55f, 0.55f, 0.5f, 0.1f).At(-1.05f, 1.3f, 0).Painted(Ink),
        Block(0.25f, 0.3f, 0.44f).At(-1.38f, 1.18f, 0).Painted(Pink)));

    /// <summary>
    /// The angle becomes a number from -6 to 6, and adding 12 makes it 6 to 18 before the cut to a
    /// whole number. Without that, -0.5 and 0.5 would both become 0 and one stripe would be twice
    /// as wide. The twelve stripes match the twelve sides of the lathe.
    /// </summary>
    private static readonly Model Balloon = new(() => Group(
        Lathe(12, (0.7f, 1.6f), (2.4f, 4), (3, 6), (2.4f, 7.8f), (1.2f, 8.7f), (0, 8.9f))
            .PaintedFaces(p => (int)(MathF.Atan2(p.X, p.Z) / MathF.Tau * 12 + 12) % 2 == 0 ? Cream : Color.Hex(0xF08A5D)),
        Beam(new(0.45f, 0.5f, 0), new(0.7f, 1.7f, 0), 0.08f).MirroredX().Painted(Walnut),
        Block(1, 0.8f, 1).At(0, 0.2f, 0).Painted(Oak)).At(0, 34, 0));

    public static SceneDefinition Definition { get; } = Place.Define("Meadow", Land, () => new Atmosphere(), place =>
    {
        place.Lay(Yard);
        // The clearing keeps grass off the middle line, where the yard's narrow patch runs. It is
        // measured sideways from that line, not from the tank.
        place.Scatter(Blades, 110, from: 4.5f, to: 16, clearing: 1.15f);
        place.Scatter(Daisies, 36, from: 5, to: 24, clearing: 1.9f);
        place.Scatter(Poppies, 26, from: 6, to: 26, clearing: 2.1f);
        place.Scatter(Pebbles, 22, from: 5, to: 14);

        place.Line(Fence, distance: 38, length: 3);
        // No turn is given, so it comes from the bearing: -10.5 * 37 % 50 is -38.5. Bales side by
        // side therefore don't line up.
        place.Put(Hay, (-10.5f, 35, 1), (-13, 34.5f, 1), (16, 33, 1), (-27, 30, 1), (-30, 31, 1), (34, 28, 1), (37, 29.5f, 1));
        place.Scatter(Bush, 20, from: 40, to: 46);
        place.Put(Cow, (5, 52, 1), (19, 47, 1), (23, 53, 1), (-21, 50, 1), (-35, 46, 1));
        place.Put(Tree, (13, 44, 1.2f), (-16.5f, 43, 1.3f), (28, 41, 1.4f), (-39, 40, 1.5f), (42, 37, 1.3f), (-25, 58, 1.3f));

        place.Put(Barn, -9, 82, turn: -24);
        // The smoke has to leave from the chimney's top, which is 5.2 plus half of 2.4, so 6.4, at
        // x 1.6.
        place.Put(Cottage, 24, 74, turn: 30).Smoking(new Vector3(1.6f, 6.4f, 0), 0.7f, Chalk);
        place.Put(Cottage, -32, 78, turn: -35);
        place.Put(Windmill, 8.3f, 88, turn: 12, size: 1.15f).AddChild("Sails", Sails).At(0, 9.6f, -2.7f)
            .Spinning(Vector3.Forward, 22);
        place.Scatter(Tree, 24, from: 95, to: 150);
        place.Scatter(Poplar, 30, from: 92, to: 170, size: 1.1f);
        // Scatter gives each of the nine its own slice of the 94 degrees, about 10.4 wide, so they
        // can't all gather on one side.
        place.Scatter(Mountain, 9, from: 250, to: 300);
        place.Put(Balloon, -7, 160).Drifting(new Vector3(6, 1.5f, 0), seconds: 60);
    });

    /// <summary>
    /// Makes a pair, so that one scattered model reads as a small clump. The second flower is three
    /// quarters of the size, turned by 140 degrees and moved 0.13 aside.
    /// </summary>
    private static Shape Flowers(Color petals) => Many(2, i => Group(
            Cone(0.012f, 0.2f, sides: 3).At(0, 0.1f, 0).Painted(Leaves),
            Cone(0.055f, 0.035f, sides: 5).Turned(150, 0, 0).At(0, 0.2f, 0).Painted(petals),
            Cone(0.024f, 0.03f, sides: 3).At(0, 0.225f, 0.01f).Painted(Yellow))
        .Scaled(1 - 0.25f * i).Turned(0, 140 * i, 0).At(0.13f * i, 0, 0.05f * i));
}
