using static Tavrosk.Content.Models.Palette;
using static Tavrosk.Content.Weapons.TankParts;
using static Tavrosk.Platform.Shapes;

namespace Tavrosk.Content.Weapons;

public static partial class Tanks
{
    /// <summary>A red battle tank behind skirts and armour bricks.</summary>
    private static Tank Rhino() => new(
        WeaponType.Pistol,
        hull: () => Group(
            Tracks(2.8f, 0.64f, 0.44f, 1.44f, wheels: 6, Steel),
            Box(1.1f, 0.5f, 2.4f).At(0, 0.45f, 0).Painted(Crimson),
            Profile(1.94f, 0.05f, (1.5f, 0.62f), (0.8f, 0.92f), (-1.36f, 0.92f), (-1.42f, 0.66f)).Painted(Red),
            Skirts(4, 2.3f, 0.34f, 1.01f, 0.6f).Painted(Crimson),
            Box(0.26f, 0.09f, 0.36f).Repeated(4, x: 0.29f).Turned(23, 0, 0).At(0, 0.82f, 1.12f).Painted(DarkSteel),
            Lamps(0.76f, 0.84f, 1.2f),
            Grille(1.1f, 0.93f, -1.1f)),
        seat: new(0, 0.92f, 0),
        turret: () => Group(
            Casting(0.5f, 0.84f, (0.3f, 0.78f), (0.76f, 0.35f), (0.72f, -0.6f), (0.5f, -0.9f)).Painted(Red),
            Box(0.1f, 0.26f, 0.24f).Repeated(3, z: 0.27f).Turned(0, 0, 13).At(0.7f, 0.24f, -0.12f).MirroredX().Painted(DarkSteel),
            Block(0.2f, 0.02f, 1.3f).At(0, 0.5f, -0.05f).Painted(Cream),
            (Hatch(0.2f, Crimson, DarkSteel) + Box(0.1f, 0.12f, 0.3f).At(0, 0.22f, 0).Painted(Rubber)
                + Sleeve(0.03f, 0, 0.45f, Rubber, 6).At(0, 0.23f, 0))
                .At(0.34f, 0.54f, -0.35f),
            Pennant(Yellow).At(-0.4f, 0.48f, -0.62f)),
        trunnion: new(0, 0.26f, 0.66f),
        barrel: () => Group(
            Box(0.46f, 0.38f, 0.4f).Painted(DarkSteel),
            Sleeve(0.11f, 0, 1.55f, Red),
            Sleeve(0.155f, 0.6f, 1, Crimson),
            Sleeve(0.162f, 0.76f, 0.84f, Cream),
            Box(0.4f, 0.26f, 0.13f).Repeated(2, z: 0.17f).At(0, 0, 1.52f).Painted(DarkSteel),
            Bore(0.095f, 1.67f)));

    /// <summary>A spiked violet dome on four tracks, with two gaping barrels.</summary>
    private static Tank Kraken() => new(
        WeaponType.ShotGun,
        hull: () => Group(
            (Tracks(1.3f, 0.62f, 0.48f, 1.56f, wheels: 2, Lime) + Fenders(1.3f, 0.67f, 0.58f, 1.56f).Painted(Violet))
                .Repeated(2, z: 1.5f),
            Profile(1.16f, 0.06f, (1, 0.24f), (1.36f, 0.56f), (0.85f, 0.94f), (-1, 0.94f), (-1.3f, 0.56f), (-1, 0.24f))
                .Painted(Navy),
            Teeth(4, 0.27f, 0.36f).At(0, 0.54f, 1.48f).Painted(Chalk),
            Lamps(0.34f, 0.8f, 1.12f),
            Exhausts(0.36f, 0.85f, -1.02f, 0.5f)),
        seat: new(0, 0.94f, -0.05f),
        turret: () => Group(
            Cylinder(0.8f, 0.12f, 14, 0.03f).Grounded().Painted(Lime),
            Dome(0.76f, 14).Scaled(1, 0.8f, 1).At(0, 0.1f, 0).Painted(Violet),
            Many(6, i => Cone(0.1f, 0.34f, 6).Turned(55, 0, 0).At(0, 0.48f, 0.72f).Turned(0, 70 + 44 * i, 0)).Painted(Chalk),
            Hatch(0.22f, Navy, Lime).At(0, 0.7f, -0.1f)),
        trunnion: new(0, 0.34f, 0.6f),
        barrel: () => Group(
            Box(0.68f, 0.4f, 0.42f, 0.1f).Painted(Navy),
            Box(0.58f, 0.3f, 0.1f).At(0, 0, 0.66f).Painted(Navy),
            (Sleeve(0.12f, 0, 1.1f, Violet) + Muzzle(0.135f, 0.32f, 1.35f, Lime, flare: 1.15f)).At(0.15f, 0, 0).MirroredX()))
    { Salvo = 6, Tracer = Lime };

    /// <summary>A rotary gun between two rocket boxes.</summary>
    private static Tank Tempest() => new(
        WeaponType.SMG,
        hull: () => Group(
            Tracks(2.8f, 0.7f, 0.46f, 1.5f, wheels: 5, Orange),
            Profile(1.14f, 0.05f, (1.1f, 0.22f), (1.5f, 0.55f), (0.75f, 1), (-1.25f, 1), (-1.35f, 0.3f)).Painted(Teal),
            Profile(0.58f, 0.04f, (1.55f, 0.56f), (1.1f, 0.9f), (-1.3f, 0.9f), (-1.48f, 0.62f), (-1.1f, 0.74f), (0.9f, 0.74f))
                .At(0.78f, 0, 0).MirroredX().Painted(Navy),
            Block(0.4f, 0.02f, 0.1f).Repeated(3, z: 0.2f).At(0.8f, 0.9f, 0.75f).MirroredX().Painted(Orange),
            Lamps(0.32f, 0.78f, 1.22f),
            Exhausts(0.8f, 0.86f, -1.1f, 0.45f)),
        seat: new(0, 1, -0.1f),
        turret: () => Group(
            Casting(0.62f, 0.8f, (0.34f, 0.66f), (0.58f, 0.3f), (0.58f, -0.5f), (0.36f, -0.72f)).Painted(Teal),
            RocketPod(Navy, Orange).Scaled(1.25f).Turned(-14, 0, 0).At(0.74f, 0.52f, -0.18f).MirroredX(),
            Hatch(0.2f, Navy, Orange).At(0, 0.64f, -0.2f)),
        trunnion: new(0, 0.33f, 0.56f),
        barrel: () => Group(
            Sleeve(0.25f, -0.15f, 0.3f, Navy),
            Sleeve(0.2f, 0.3f, 0.45f, Teal),
            (Sleeve(0.048f, 0, 1.55f, Silver, 8) + Bore(0.032f, 1.55f)).At(0, 0.115f, 0).Ring(6, Vector3.Forward),
            Sleeve(0.07f, 0, 1.4f, Rubber),
            Sleeve(0.185f, 1.08f, 1.17f, Orange).Repeated(2, z: 0.5f)))
    { Salvo = 5, Tracer = Red };

    /// <summary>A black arrowhead whose shell runs between two charged rails.</summary>
    private static Tank Spectre() => new(
        WeaponType.SR,
        hull: () => Group(
            Tracks(2.9f, 0.56f, 0.42f, 1.5f, wheels: 7, Azure),
            Box(1.1f, 0.4f, 2.4f).At(0, 0.4f, 0).Painted(Rubber),
            Casting(0.08f, 1, (0.34f, 1.8f), (1.1f, 1.15f), (1.1f, -1.3f), (0.7f, -1.55f)).At(0, 0.55f, 0).Painted(Azure),
            Casting(0.32f, 0.72f, (0.34f, 1.8f), (1.1f, 1.15f), (1.1f, -1.3f), (0.7f, -1.55f)).At(0, 0.61f, 0).Painted(DarkSteel),
            Profile(0.06f, 0.01f, (-0.6f, 0), (-1.35f, 0.55f), (-1.55f, 0.55f), (-1.3f, 0)).Turned(0, 0, -20).At(0.74f, 0.8f, 0)
                .MirroredX().Painted(Azure)),
        seat: new(0, 0.93f, -0.2f),
        turret: () => Group(
            Casting(0.46f, 0.62f, (0.24f, 0.95f), (0.78f, -0.1f), (0.5f, -0.85f)).Painted(Rubber),
            Casting(0.07f, 0.95f, (0.22f, 0.83f), (0.69f, -0.09f), (0.44f, -0.75f)).At(0, 0.18f, 0).Painted(Azure),
            (Box(0.3f, 0.18f, 0.36f).Painted(DarkSteel) + Sleeve(0.06f, 0.1f, 0.2f, Red)).At(0, 0.53f, -0.22f)),
        trunnion: new(0, 0.27f, 0.62f),
        barrel: () => Group(
            Box(0.42f, 0.3f, 0.6f).At(0, 0, 0.1f).Painted(DarkSteel),
            Profile(0.07f, 0.012f, (0, 0.09f), (2, 0.09f), (2.3f, -0.02f), (2.2f, -0.09f), (0, -0.09f)).At(0.1f, 0, 0).MirroredX()
                .Painted(Silver),
            Sleeve(0.05f, 0, 1.95f, Azure),
            (Box(0.34f, 0.25f, 0.14f).Painted(Rubber) + Block(0.35f, 0.26f, 0.04f).Painted(Azure)).Repeated(3, z: 0.42f)
                .At(0, 0, 1.15f)))
    { Tracer = Azure };

    /// <summary>A crowned fortress in gold, with three barrels, horns and a toothed ram.</summary>
    private static Tank Emperor() => new(
        WeaponType.ShotGun,
        hull: () => Group(
            Tracks(3.1f, 0.8f, 0.58f, 1.74f, wheels: 5, Gold),
            Profile(1.24f, 0.06f, (1.2f, 0.24f), (1.62f, 0.6f), (1, 1.14f), (-1.3f, 1.14f), (-1.5f, 0.3f)).Painted(Crimson),
            Fenders(3.1f, 0.86f, 0.7f, 1.74f).Painted(Gold),
            Skirts(3, 2.3f, 0.32f, 1.24f, 0.76f).Painted(Rubber),
            Badges(0.12f, 1.28f, 0.75f, 0).Repeated(3, z: 0.77f).Painted(Gold),
            Box(1.2f, 0.26f, 0.2f).At(0, 0.52f, 1.6f).Painted(Rubber),
            Teeth(4, 0.3f, 0.42f).At(0, 0.52f, 1.88f).Painted(Gold),
            (Dome(0.25f).Painted(Crimson) + Sleeve(0.055f, 0, 0.6f, Rubber, 8).At(0, 0.11f, 0)).At(0.9f, 0.92f, 0.9f).MirroredX(),
            Exhausts(0.88f, 0.9f, -1.05f, 0.7f).Repeated(2, z: 0.22f)),
        seat: new(0, 1.14f, -0.1f),
        turret: () => Group(
            Casting(0.66f, 0.82f, (0.48f, 0.8f), (0.86f, 0.35f), (0.86f, -0.5f), (0.5f, -0.9f)).Painted(Gold),
            Casting(0.14f, 0.97f, (0.5f, 0.81f), (0.88f, 0.36f), (0.88f, -0.51f), (0.51f, -0.91f))
                .At(0, 0.04f, 0).Painted(Crimson),
            Tube(0.15f, 0.01f, 8, new(0.7f, 0.4f, 0), new(1.02f, 0.46f, 0.05f), new(1.18f, 0.7f, 0.2f), new(1.12f, 1.02f, 0.42f))
                .MirroredX().Painted(Cream),
            Group(
                Dome(0.27f).At(0, 0.06f, 0).Painted(Crimson),
                Pipe(0.34f, 0.27f, 0.16f, 12).At(0, 0.06f, 0).Painted(Gold),
                (Cone(0.09f, 0.24f, 4).Painted(Gold) + Sphere(0.04f, 6).At(0, 0.13f, 0).Painted(Red)).At(0, 0.25f, 0.3f).Ring(6))
                    .At(0, 0.66f, -0.3f)),
        trunnion: new(0, 0.38f, 0.68f),
        barrel: () => Group(
            Box(0.84f, 0.42f, 0.42f, 0.09f).Painted(Crimson),
            Box(0.72f, 0.27f, 0.12f).At(0, 0, 0.72f).Painted(Crimson),
            (Sleeve(0.09f, 0, 1.25f, Rubber) + Muzzle(0.11f, 0.28f, 1.4f, Gold)).At(0.23f, 0, 0).MirroredX(),
            Sleeve(0.115f, 0, 1.55f, Gold),
            Sleeve(0.125f, 1.1f, 1.2f, Crimson),
            Muzzle(0.135f, 0.32f, 1.75f, Crimson, flare: 1.2f)))
    { Salvo = 8, Tracer = Gold };
}
