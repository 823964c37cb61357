/*
 * Builds the list of ten tanks once, when All is initialised, by calling five factory methods here
 * and five in the other part of the class. Each factory hands Tank a weapon type, three functions
 * that assemble hull, turret and barrel, and two points, seat and trunnion. The seat's height
 * repeats the top of the hull, 0.8 in Cadet and 0.84 in Jackal, so a taller hull needs its seat
 * raised too. Bulldog's eight blade strips step by 0.24, their own width, from x = -0.84 to 0.84,
 * which leaves no gaps. Cadet and Jackal set neither Salvo nor Tracer and keep Tank's own values.
 */
using static Tavrosk.Content.Models.Palette;
using static Tavrosk.Content.Weapons.TankParts;
using static Tavrosk.Platform.Shapes;

namespace Tavrosk.Content.Weapons;

/// <summary>The ten tanks, from a farmyard toy to a gilded monster. This file has the five light ones.</summary>
public static partial class Tanks
{
    /// <summary>
    /// Stands above All because static initialisers within one part of a class run from top to
    /// bottom, while the order between parts is not defined. All's initialiser calls the factories,
    /// so a colour moved below it or into another part could still hold its default value if a
    /// hull, turret or barrel function ran at that time. Those functions read the field when they
    /// run; making the Tank does not copy the colour. Cadet uses it for tracks, hull, turret shell,
    /// hatch and gun, so a change here recolours them together.
    /// </summary>
    private static readonly Color Grass = Color.Hex(0x62B23C);
    /// <summary>
    /// Jackal's main colour, given to the tracks, hull, turret casting, hatch and gun sleeves, and
    /// subject to the same rule of place as Grass. Colours such as Terracotta come in through a
    /// static import instead, and their own class initialises them before their first use, so their
    /// order does not matter here. A member of this class hides an imported name, so a palette
    /// colour that was also called Dune or Grass would lose to these two fields without an error.
    /// </summary>
    private static readonly Color Dune = Color.Hex(0xE6B860);

    /// <summary>In the order of the weapon table.</summary>
    public static IReadOnlyList<Tank> All { get; } =
        [Cadet(), Jackal(), Bulldog(), Hornet(), Heron(), Rhino(), Kraken(), Tempest(), Spectre(), Emperor()];

    /// <summary>Small, round and green.</summary>
    private static Tank Cadet() => new(
        WeaponType.Pistol,
        hull: () => Group(
            Tracks(1.8f, 0.55f, 0.34f, 1.14f, wheels: 3, Grass),
            Profile(0.94f, 0.05f, (0.7f, 0.2f), (0.9f, 0.48f), (0.55f, 0.8f), (-0.75f, 0.8f), (-0.86f, 0.45f), (-0.7f, 0.2f))
                .Painted(Grass),
            Fenders(1.8f, 0.6f, 0.44f, 1.14f).Painted(Forest),
            Lamps(0.3f, 0.64f, 0.8f),
            Exhausts(0.28f, 0.68f, -0.74f, 0.3f)),
        seat: new(0, 0.8f, -0.05f),
        turret: () => Group(
            Cylinder(0.46f, 0.12f, 14).Painted(DarkSteel),
            Lathe(14, (0.46f, 0.04f), (0.54f, 0.14f), (0.52f, 0.34f), (0.42f, 0.5f), (0.24f, 0.58f)).Painted(Grass),
            Hatch(0.22f, Forest, Grass).At(0, 0.6f, -0.04f),
            Badges(0.15f, 0.53f, 0.26f, 0, lean: 6).Painted(Chalk),
            Pennant(Red).At(0.25f, 0.42f, -0.32f)),
        trunnion: new(0, 0.28f, 0.44f),
        barrel: () => Group(
            Sphere(0.2f, 12).Painted(Forest),
            Sleeve(0.095f, 0, 1.1f, Grass),
            Box(0.26f, 0.24f, 0.4f).At(0, 0, 0.3f).Painted(Grass),
            Star(0.085f, 0.02f).AlongZ().At(0, 0.12f, 0.32f).Painted(Chalk),
            Sleeve(0.11f, 0.66f, 0.7f, DarkSteel).Repeated(2, z: 0.1f),
            Box(0.29f, 0.2f, 0.09f).Repeated(2, z: 0.14f).At(0, 0, 1.04f).Painted(DarkSteel),
            Bore(0.07f, 1.155f)));

    /// <summary>A desert raider with sloped plates and spare fuel.</summary>
    private static Tank Jackal() => new(
        WeaponType.Pistol,
        hull: () => Group(
            Tracks(2.3f, 0.56f, 0.36f, 1.24f, wheels: 5, Dune),
            Profile(1.04f, 0.05f, (0.9f, 0.2f), (1.2f, 0.46f), (0.6f, 0.84f), (-0.8f, 0.84f), (-1.1f, 0.5f), (-0.9f, 0.2f))
                .Painted(Dune),
            Fenders(2.3f, 0.61f, 0.46f, 1.24f).Painted(Terracotta),
            (Sleeve(0.14f, -0.28f, 0.28f, Olive) + Sleeve(0.15f, -0.02f, 0.02f, Rubber).Repeated(2, z: 0.3f))
                .At(0.67f, 0.82f, -0.68f).MirroredX(),
            Lamps(0.62f, 0.76f, 0.92f),
            Grille(0.6f, 0.85f, -0.6f)),
        seat: new(0, 0.84f, 0.1f),
        turret: () => Group(
            Casting(0.48f, 0.76f, (0.3f, 0.58f), (0.58f, 0.15f), (0.52f, -0.45f), (0.3f, -0.66f)).Painted(Dune),
            Hatch(0.19f, Terracotta, Dune).At(-0.12f, 0.52f, -0.16f),
            Badges(0.13f, 0.49f, 0.24f, -0.08f, lean: 16).Painted(Crimson),
            Pennant(Teal).At(0.26f, 0.45f, -0.36f)),
        trunnion: new(0, 0.24f, 0.48f),
        barrel: () => Group(
            Box(0.44f, 0.32f, 0.3f).Painted(Terracotta),
            Sleeve(0.12f, 0, 0.5f, Dune),
            Sleeve(0.085f, 0, 1.3f, Dune),
            Sleeve(0.095f, 0.86f, 0.92f, Terracotta).Repeated(2, z: 0.12f),
            Box(0.3f, 0.19f, 0.12f).Repeated(2, z: 0.15f).At(0, 0, 1.3f).Painted(DarkSteel),
            Bore(0.07f, 1.435f)));

    /// <summary>A squat bulldozer with a blunderbuss.</summary>
    private static Tank Bulldog() => new(
        WeaponType.ShotGun,
        hull: () => Group(
            Tracks(2, 0.68f, 0.46f, 1.36f, wheels: 3, Orange),
            Box(1.04f, 0.66f, 1.7f).At(0, 0.57f, 0).Painted(Orange),
            Fenders(2, 0.73f, 0.56f, 1.36f).Painted(Rust),
            Many(8, i => Profile(0.24f, 0, (1.36f, 0.06f), (1.18f, 0.32f), (1.24f, 0.62f), (1.14f, 0.62f), (1.06f, 0.3f),
                (1.18f, 0.06f))
                .At(0.24f * (i - 3.5f), 0, 0).Painted(i % 2 == 0 ? Yellow : Ink)),
            Lamps(0.68f, 0.88f, 0.76f),
            Exhausts(0.36f, 0.85f, -0.72f, 0.55f)),
        seat: new(0, 0.9f, 0),
        turret: () => Group(
            Box(1.1f, 0.56f, 1.1f, 0.12f).Grounded().Tapered(0.88f, 0.88f).Painted(Orange),
            Sphere(0.04f, 6).Repeated(4, z: 0.22f).Repeated(2, y: 0.22f).At(0.52f, 0.27f, 0).MirroredX().Painted(Silver),
            Hatch(0.22f, Rust, Yellow).At(0, 0.6f, -0.14f)),
        trunnion: new(0, 0.29f, 0.48f),
        barrel: () => Group(
            Sleeve(0.23f, -0.1f, 0.2f, DarkSteel),
            Sleeve(0.135f, 0, 0.8f, Orange),
            Sleeve(0.16f, 0.42f, 0.52f, Rust),
            Muzzle(0.14f, 0.42f, 1.1f, Brass, flare: 1.75f)))
    { Salvo = 5, Tracer = Yellow };

    /// <summary>A quick blue wedge with twin guns and a radar dish.</summary>
    private static Tank Hornet() => new(
        WeaponType.SMG,
        hull: () => Group(
            Tracks(2.3f, 0.5f, 0.34f, 1.3f, wheels: 5, Yellow),
            Profile(1.06f, 0.05f, (0.9f, 0.18f), (1.3f, 0.4f), (0.3f, 0.78f), (-1.05f, 0.78f), (-1.05f, 0.2f)).Painted(Blue),
            Profile(0.1f, 0, (1.3f, 0.41f), (0.3f, 0.79f), (0.3f, 0.7f)).At(0.1f, 0, 0).MirroredX().Painted(Yellow),
            Fenders(2.3f, 0.55f, 0.44f, 1.3f).Painted(Navy),
            Lamps(0.65f, 0.7f, 0.9f),
            Grille(0.7f, 0.79f, -0.82f)),
        seat: new(0, 0.78f, -0.12f),
        turret: () => Group(
            Casting(0.58f, 0.8f, (0.3f, 0.52f), (0.48f, 0.25f), (0.48f, -0.52f)).Painted(Blue),
            (Cylinder(0.24f, 0.22f, 12, 0.03f).Painted(Yellow) + Cylinder(0.1f, 0.26f, 8).Painted(Navy)).AlongX()
                .At(0.53f, 0.3f, -0.05f).MirroredX(),
            Cylinder(0.04f, 0.3f, 6).At(0, 0.68f, -0.3f).Painted(DarkSteel),
            (Lathe(12, (0.05f, 0), (0.2f, 0.04f), (0.28f, 0.12f)).Painted(Chalk)
                + Cone(0.04f, 0.2f, 6).At(0, 0.2f, 0).Painted(Red))
                .Turned(65, 25, 0).At(0, 0.88f, -0.32f)),
        trunnion: new(0, 0.32f, 0.44f),
        barrel: () => Group(
            Box(0.56f, 0.3f, 0.34f).Painted(Navy),
            Group(
                Sleeve(0.085f, 0, 0.7f, Blue),
                Sleeve(0.095f, 0.42f, 0.48f, Yellow).Repeated(3, z: 0.13f),
                Sleeve(0.05f, 0, 1.25f, Steel),
                Muzzle(0.07f, 0.2f, 1.35f, Navy, flare: 1.2f)).At(0.13f, 0, 0).MirroredX()))
    { Salvo = 3, Tracer = Yellow };

    /// <summary>A low white hunter with a long gun and a telescope.</summary>
    private static Tank Heron() => new(
        WeaponType.SR,
        hull: () => Group(
            Tracks(2.5f, 0.52f, 0.36f, 1.3f, wheels: 6, Chalk),
            Profile(1.08f, 0.05f, (1, 0.18f), (1.32f, 0.46f), (0.7f, 0.72f), (-1.2f, 0.72f), (-1.15f, 0.2f)).Painted(Chalk),
            Fenders(2.5f, 0.57f, 0.46f, 1.3f).Painted(Teal),
            Lamps(0.65f, 0.72f, 1),
            Grille(0.66f, 0.73f, 0.48f)),
        seat: new(0, 0.72f, -0.48f),
        turret: () => Group(
            Casting(0.54f, 0.68f, (0.26f, 0.78f), (0.66f, 0.1f), (0.66f, -0.7f)).Painted(Chalk),
            Casting(0.1f, 0.94f, (0.25f, 0.72f), (0.63f, 0.1f), (0.63f, -0.67f)).At(0, 0.16f, 0).Painted(Teal),
            (Sleeve(0.07f, -0.3f, 0.1f, DarkSteel) + Sleeve(0.11f, 0.05f, 0.25f, DarkSteel) + Sleeve(0.085f, 0.2f, 0.26f, Azure))
                .At(0.27f, 0.63f, -0.15f),
            Hatch(0.17f, Teal, Chalk).At(-0.16f, 0.56f, -0.2f),
            Pennant(Red).At(-0.36f, 0.5f, -0.44f)),
        trunnion: new(0, 0.3f, 0.56f),
        barrel: () => Group(
            Cone(0.21f, 0.5f, 12, top: 0.11f).AlongZ().At(0, 0, 0.15f).Painted(Teal),
            Sleeve(0.07f, 0, 2, Chalk),
            Sleeve(0.105f, 0.95f, 1.3f, Teal),
            Sleeve(0.08f, 1.55f, 1.6f, Red).Repeated(2, z: 0.11f),
            Muzzle(0.11f, 0.28f, 2.1f, DarkSteel)))
    { Tracer = Azure };
}
