using static Tavrosk.Content.Models.Palette;
using static Tavrosk.Platform.Shapes;

namespace Tavrosk.Content.Weapons;

/// <summary>
/// What tanks are put together from. Forward is +z; what comes in pairs is described on the right and mirrored.
/// </summary>
internal static class TankParts
{
    private const float LinkPitch = 0.15f;

    /// <summary>Both tracks, <paramref name="gauge"/> apart from middle to middle, with their links and wheels.</summary>
    public static Shape Tracks(float length, float height, float width, float gauge, int wheels, Color hubs)
    {
        var (nose, bend) = (length / 2, height * 0.36f);
        var roundIdler = Bow(bend, 90, -50, 4).Select(point => (nose - bend + point.X, height - bend + point.Y));
        var belt = Symmetric([.. roundIdler, (nose - 0.75f * height, 0.03f)]);
        var pitch = (length - 1.3f * height) / (wheels - 1);
        var radius = Math.Min(0.48f * pitch, 0.38f * height);
        return Group(
            Profile(width, 0, belt).Painted(Rubber),
            Many(belt.Length, i => Links(belt[i], belt[(i + 1) % belt.Length], width + 0.07f)),
            Wheel(radius, hubs).At(width / 2, radius + 0.05f, 0).Repeated(wheels, z: pitch),
            Wheel(0.72f * bend, Steel).At(width / 2, height - bend, nose - bend).MirroredZ()).At(gauge / 2, 0, 0).MirroredX();
    }

    /// <summary>A body given by its outline from the side.</summary>
    public static Shape Profile(float width, float bevel, params (float Z, float Y)[] outline) =>
        Extrusion(width, bevel, outline).Turned(0, -90, 0);

    /// <summary>
    /// A turret given by the right half of its outline from above, front to back. Its walls lean in to <paramref name="roof"/>.
    /// </summary>
    public static Shape Casting(float height, float roof, params (float X, float Z)[] half) =>
        Extrusion(height, 0.04f, Symmetric(half)).AlongZ().Grounded().Tapered(roof, roof);

    /// <summary>Mudguards over both tracks, which droop at the ends.</summary>
    public static Shape Fenders(float length, float y, float width, float gauge)
    {
        var end = length / 2;
        (float Z, float Y)[] front = [(end - 0.13f, 0), (end + 0.08f, -0.13f), (end - 0.1f, 0.07f)];
        return Profile(width, 0.015f, Symmetric(front)).At(gauge / 2, y, 0).MirroredX();
    }

    /// <summary>Armour plates that hang beside both tracks.</summary>
    public static Shape Skirts(int plates, float length, float height, float x, float y) =>
        Box(0.08f, height, length / plates - 0.03f).Repeated(plates, z: length / plates).At(x, y, 0).MirroredX();

    /// <summary>A stretch of barrel along +z.</summary>
    public static Shape Sleeve(float radius, float from, float to, Color color, int sides = 12) =>
        Cylinder(radius, to - from, sides, bevel: Math.Min(0.025f, (to - from) / 4)).AlongZ()
            .At(0, 0, (from + to) / 2).Painted(color);

    /// <summary>A barrel's mouth, which ends at <paramref name="z"/>, with its dark bore.</summary>
    public static Shape Muzzle(float radius, float length, float z, Color color, float flare = 1) =>
        (Lathe(8, (0.88f * radius, -length), (0.88f * flare * radius, -0.06f)).Painted(color)
            + Cylinder(1.08f * flare * radius, 0.06f, sides: 8).At(0, -0.03f, 0).Painted(DarkSteel))
            .Flat().Turned(0, 22.5f, 0).AlongZ().At(0, 0, z)
        + Bore(0.68f * flare * radius, z);

    public static Shape Bore(float radius, float z) => Disc(radius, 12).Turned(0, 180, 0).At(0, 0, z + 0.004f).Painted(Ink);

    public static Shape Hatch(float radius, Color ring, Color lid) =>
        Cylinder(radius, 0.14f, 12, 0.02f).Painted(ring)
            + Dome(0.82f * radius, 12).Scaled(1, 0.45f, 1).At(0, 0.07f, 0).Painted(lid);

    public static Shape Lamps(float x, float y, float z) =>
        (Sleeve(0.085f, -0.1f, 0.04f, DarkSteel, 8) + Dome(0.068f, 8).Scaled(1, 0.6f, 1).AlongZ().At(0, 0, 0.04f).Painted(Cream))
            .At(x, y, z).MirroredX();

    public static Shape Exhausts(float x, float y, float z, float height = 0.4f) =>
        (Cylinder(0.075f, height, 8).Painted(Silver) + Cylinder(0.055f, height + 0.01f, 8).Painted(Ink)).Grounded()
            .Turned(-18, 0, 0).At(x, y, z).MirroredX();

    public static Shape Grille(float width, float y, float z) =>
        Block(width, 0.04f, 0.05f).Repeated(4, z: 0.09f).At(0, y, z).Painted(Rubber);

    public static Shape Pennant(Color color, float height = 0.6f) =>
        Cylinder(0.014f, height, 5).Grounded().Painted(Rubber)
        + Profile(0.015f, 0, (0, height), (-0.32f, height - 0.1f), (0, height - 0.2f)).Painted(color);

    /// <summary>A star on each flank, leaning in with the wall.</summary>
    public static Shape Badges(float radius, float x, float y, float z, float lean = 0) =>
        Star(radius, 0.04f).Turned(0, 90, 0).Turned(0, 0, lean).At(x, y, z).MirroredX();

    /// <summary>A row of spikes that point forwards.</summary>
    public static Shape Teeth(int count, float pitch, float length) =>
        Cone(0.3f * length, length, 6).AlongZ().Repeated(count, x: pitch);

    /// <summary>A box of rockets.</summary>
    public static Shape RocketPod(Color box, Color tips) =>
        Box(0.34f, 0.34f, 0.62f).Painted(box) + Cone(0.065f, 0.16f, 8).AlongZ().Repeated(2, x: 0.15f).Repeated(2, y: 0.15f)
            .At(0, 0, 0.39f).Painted(tips);

    /// <summary>A whole outline from one half of it, mirrored in its first coordinate.</summary>
    private static (float, float)[] Symmetric((float Along, float Across)[] half) =>
        [.. half, .. Enumerable.Reverse(half).Select(point => (-point.Along, point.Across))];

    private static Shape Wheel(float radius, Color hub) => Group(
        Cylinder(radius, 0.07f, 10).Painted(DarkSteel),
        Cylinder(0.76f * radius, 0.11f, 10, 0.015f).Painted(hub),
        Cylinder(0.26f * radius, 0.15f, 6).Painted(Silver)).AlongX();

    private static Shape Links((float Z, float Y) from, (float Z, float Y) to, float width)
    {
        var (start, way) = (new Vector3(0, from.Y, from.Z), new Vector3(0, to.Y - from.Y, to.Z - from.Z));
        var count = Math.Max((int)MathF.Round(way.Length() / LinkPitch), 1);
        var link = Block(width, 0.06f, 0.65f * way.Length() / count).Turned(Quaternion.Facing(way)).Painted(DarkSteel);
        return Many(count, i => link.At(start + way * (i + 0.5f) / count));
    }
}
