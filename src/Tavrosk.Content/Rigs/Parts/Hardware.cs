using System.Collections.Concurrent;
using Tavrosk.Content.Models;
using static Tavrosk.Content.Models.Details;
using static Tavrosk.Content.Models.Palette;
using static Tavrosk.Platform.Shapes;

namespace Tavrosk.Content.Rigs;

/// <summary>What a wheel that carries targets is made of.</summary>
public enum WheelLook { Bars, Disc, Ring }

/// <summary>
/// The models that all machines are built from: dark steel with yellow on whatever moves, calmer than the targets.
/// Their front is towards +z, where the gun stands.
/// </summary>
internal static class Hardware
{
    /// <summary>How far behind its targets a wheel or a mast stands.</summary>
    public const float Setback = .65f;

    /// <summary>From the middle of a motor to the wheel that it turns.</summary>
    public const float ShaftLength = .45f;

    /// <summary>The z at which masts and arms stand, with their motors behind the wheels.</summary>
    public const float MastPlane = -Setback - ShaftLength;

    /// <summary>From a hook down to the plate that hangs from it.</summary>
    public const float HangerDrop = 1.6f;

    public const float PlateRadius = .48f;
    public const float TyreRadius = .3f;
    public const float DeckHeight = .75f;
    public const float DeckThickness = .24f;
    public const float DroneArm = .62f;
    public const float LauncherHeight = .8f;

    private static readonly Color Housing = Color.Hex(0x3F7FA8);
    private static readonly ConcurrentDictionary<object, Model> Cut = new();

    /// <summary>Its top is at the origin.</summary>
    public static Model Plate { get; } = new(() =>
        Lathe(12, (.14f, -.16f), (PlateRadius, -.08f), (PlateRadius, 0)).Painted(Yellow).Topped(Silver));

    /// <summary>Joins a plate to the wheel behind it.</summary>
    public static Model Pin { get; } = new(() =>
        Block(.12f, .12f, Setback).Painted(Steel).At(0, -.1f, -Setback / 2) + Cap(.17f).At(0, -.05f, .12f - Setback));

    public static Model Motor { get; } = new(() => Group(
        Box(.72f, .62f, .56f, .08f).Painted(Housing),
        Block(.82f, .05f, .4f).Painted(DarkSteel).Repeated(4, y: .12f),
        Cap(.2f).At(0, 0, .3f)), Material.Glossy);

    public static Model Foot { get; } = new(() => Group(
        Box(1.5f, .26f, 1.1f, .04f).Painted(DarkSteel).At(0, .13f, 0),
        Block(.7f, .4f, .6f).Tapered(.45f, .5f).Painted(Steel).At(0, .45f, 0),
        Stripes(1.3f, .15f).At(0, .13f, .555f)));

    public static Model Axle { get; } = new(() =>
        (Cylinder(TyreRadius, .24f, 12, .05f).Painted(Rubber).AlongZ()
            + Cylinder(.17f, .26f, 8).Painted(Silver).AlongZ()
            + Block(.17f, .06f, .28f).At(.085f, 0, 0).Ring(3, Vector3.Forward).Painted(DarkSteel)).At(0, 0, .62f).MirroredZ());

    public static Model Hook { get; } = new(() => Cylinder(.14f, .5f, 8).Painted(Yellow).AlongX());

    /// <summary>A swing seat's frame, from the hook down to the plate.</summary>
    public static Model Hanger { get; } = new(() => Group(
        Block(.08f, .3f, .08f).Painted(Steel).At(0, -.15f, 0),
        Tube(.035f, Vector3.Down * .26f, new(.42f, -.32f, 0), new(.56f, -.55f, 0), new(.56f, .1f - HangerDrop, 0),
            new(.42f, -.05f - HangerDrop, 0))
            .Painted(Silver).MirroredX()));

    public static Model DroneBody { get; } = new(() => Group(
        Ball(.85f, .42f, .75f, 10).PaintedFaces(Bands((Housing, 0), (Chalk, 1))),
        Sphere(.12f, 6).Painted(Ink).At(0, -.03f, .34f),
        Group(
            Beam(Vector3.Zero, new(DroneArm, .08f, DroneArm), .1f).Painted(DarkSteel),
            Cylinder(.1f, .22f, 6).Painted(Orange).At(DroneArm, .13f, DroneArm),
            Torus(.44f, .035f, 10, 4).Painted(Orange).At(DroneArm, .22f, DroneArm)).Ring(4)), Material.Glossy);

    public static Model Blades { get; } = new(() => Block(.38f, .025f, .11f).Turned(22, 0, 0).Painted(Ink).At(.2f, 0, 0).Ring(3));

    /// <summary>A funnel that targets are thrown from and fall back into.</summary>
    public static Model Launcher { get; } = new(() => Group(
        Lathe(12, (.6f, 0), (.6f, .14f), (.42f, .22f), (.45f, .5f), (.62f, .66f), (.66f, LauncherHeight))
            .PaintedFaces(Bands((DarkSteel, .2f), (Housing, .66f), (Yellow, 1))),
        Cylinder(.55f, .02f, 12).Painted(Ink).At(0, LauncherHeight, 0)), Material.Glossy);

    public static Model Tyres { get; } = new(() => Torus(.36f, .17f, 12).Painted(Rubber).Repeated(3, y: .31f).Grounded());

    public static Model WoodenFence { get; } = new(() => Group(
        Extrusion(.06f, (-.11f, 0), (.11f, 0), (.11f, .8f), (0, .95f), (-.11f, .8f))
            .Painted(Pine).Repeated(4, x: .3f).At(0, 0, .08f),
        Block(1.3f, .12f, .08f).Painted(Oak).Repeated(2, y: .4f).At(0, .45f, 0),
        Block(.18f, 1.2f, .18f).Painted(Walnut).At(0, .6f, -.1f)));

    public static Model IronFence { get; } = new(() => Group(
        (Block(.05f, 1, .05f).Painted(DarkSteel) + Cone(.06f, .16f, 4).Painted(Brass).At(0, .58f, 0)).Repeated(6, x: .22f)
            .At(0, .5f, 0),
        Block(1.3f, .07f, .07f).Painted(DarkSteel).Repeated(2, y: .6f).At(0, .52f, 0),
        Block(.16f, 1.35f, .16f).Painted(Steel).At(0, .675f, -.1f)));

    /// <summary>Stands on the origin.</summary>
    public static Model Mast(float height) => Sized((nameof(Mast), height), () =>
        Box(.26f, height, .22f, .04f).Painted(DarkSteel).At(0, height / 2, 0)
        + Block(.31f, .1f, .27f).Painted(Steel).Repeated(Math.Max(1, (int)height), y: 1).At(0, height / 2, 0));

    /// <summary>A pole that moves. It stands on the origin.</summary>
    public static Model Pole(float height) => Sized((nameof(Pole), height), () =>
    {
        var bands = Math.Max(1, (int)(height / .4f));
        var band = height / bands;
        return Many(bands, i => Cylinder(.09f, band, 8).Painted(i % 2 == 0 ? DarkSteel : Yellow).At(0, (i + .5f) * band, 0));
    });

    /// <summary>Lies along x, with a stop at each end.</summary>
    public static Model Bar(float length) => Sized((nameof(Bar), length), () =>
        Cylinder(.09f, length, 8).Painted(Steel).AlongX() + Box(.16f, .3f, .3f).Painted(Yellow).At(length / 2, 0, 0).MirroredX());

    /// <summary>Rails on the ground, along x.</summary>
    public static Model Track(float length) => Sized((nameof(Track), length), () => Group(
        Block(length, .1f, .08f).Painted(Silver).At(0, .11f, .25f).MirroredZ(),
        Block(.18f, .07f, .9f).Painted(Walnut).Repeated((int)(length / .55f) + 1, x: .55f).At(0, .035f, 0),
        Box(.2f, .42f, .8f).Painted(Yellow).At(length / 2, .21f, 0).MirroredX()));

    /// <summary>A platform whose top is at the origin.</summary>
    public static Model Deck(float width, float depth) => Sized((nameof(Deck), width, depth), () =>
        Box(width, DeckThickness, depth, .03f).Painted(DarkSteel).Topped(Steel).At(0, -DeckThickness / 2, 0)
        + Stripes(width - .1f, .15f).At(0, -DeckThickness / 2, depth / 2 + .005f));

    /// <summary>A round platform whose top is at the origin.</summary>
    public static Model RoundDeck(float radius) => Sized((nameof(RoundDeck), radius), () =>
        Cylinder(radius, DeckThickness, 16).PaintedFaces(point => MathF.Sin(8 * MathF.Atan2(point.Z, point.X)) > 0 ? Yellow : Ink)
            .Topped(Steel).At(0, -DeckThickness / 2, 0));

    /// <summary>A flat-bed car without its wheels. It stands on the origin.</summary>
    public static Model Chassis(float length) => Sized((nameof(Chassis), length), () => Group(
        Box(length, .42f, 1.05f, .08f).Painted(Housing).At(0, .47f, 0),
        Box(length - .1f, .1f, 1.3f, .03f).Painted(Yellow).Topped(Steel).At(0, DeckHeight - .05f, 0),
        Box(.16f, .14f, 1.15f).Painted(Silver).At(length / 2, .32f, 0).MirroredX(),
        Sphere(.09f, 6).Painted(Cream).At(length / 2, .53f, .36f).MirroredX().MirroredZ(),
        Stripes(length - 1.55f, .16f).At(0, .48f, .53f)));

    /// <summary>Turns about z, with its first arm along +x.</summary>
    public static Model Wheel(WheelLook look, float radius, int arms) => Sized((look, radius, arms), () =>
    {
        var spokes = Block(radius, .15f, .1f).At(radius / 2, 0, 0).Ring(arms, Vector3.Forward);
        return Cap(.28f).At(0, 0, .08f) + look switch
        {
            WheelLook.Bars => spokes.Painted(Steel) + Cylinder(.42f, .12f, 12).Painted(DarkSteel).AlongZ(),
            WheelLook.Ring => spokes.Painted(Steel) + Pipe(radius + .12f, radius - .1f, .16f, 8).Flat().Painted(Housing).AlongZ(),
            _ => Lathe(16, (radius + .2f, -.05f), (radius + .2f, .05f), (0, .051f)).AlongZ()
                    .PaintedFaces(point => MathF.Sin(4 * MathF.Atan2(point.Y, point.X)) > 0 ? Housing : Silver)
                + Pipe(radius + .28f, radius + .16f, .16f, 16).Painted(DarkSteel).AlongZ(),
        };
    });

    private static Shape Cap(float radius) => Cylinder(radius, .14f, 8, .03f).Painted(Yellow).AlongZ();

    private static Shape Stripes(float width, float height) =>
        Hazard(width, height, Math.Max(1, (int)(width / .35f))).Turned(0, 180, 0);

    private static Model Sized(object size, Func<Shape> describe) => Cut.GetOrAdd(size, _ => new Model(describe));
}
