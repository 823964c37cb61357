using static Tavrosk.Content.Models.Palette;
using static Tavrosk.Platform.Shapes;

namespace Tavrosk.Content.Models;

/// <summary>Small parts and paint jobs that many models have. What is flat faces -z.</summary>
public static class Details
{
    /// <summary>Paints in level stripes: each colour reaches up to its height, and the last one all the way.</summary>
    public static Func<Vector3, Color> Bands(params (Color Paint, float UpTo)[] bands) =>
        point => bands.FirstOrDefault(band => point.Y < band.UpTo, bands[^1]).Paint;

    /// <summary>Paints two colours by turns round the y axis.</summary>
    public static Func<Vector3, Color> Segments(int pairs, Color one, Color other) =>
        point => MathF.Sin(pairs * MathF.Atan2(point.Z, point.X)) > 0 ? one : other;

    /// <summary>A rounded lump, by its full width, height and depth.</summary>
    public static Shape Ball(float width, float height, float depth, int sides = 8) =>
        Sphere(0.5f, sides).Scaled(width, height, depth);

    /// <summary>A pair of googly eyes.</summary>
    public static Shape Eyes(float radius, float apart) =>
        (Sphere(radius, 6).Painted(Chalk) + Disc(radius * 0.5f, 6).Painted(Ink).At(0, 0, -radius)).At(apart / 2, 0, 0)
            .MirroredX();

    /// <summary>A pair of button eyes.</summary>
    public static Shape Dots(float radius, float apart) => Sphere(radius, 4).Painted(Ink).At(apart / 2, 0, 0).MirroredX();

    /// <summary>A painted rectangle.</summary>
    public static Shape Spot(float width, float height) =>
        Face(new(-width / 2, height / 2, 0), new(width / 2, height / 2, 0), new(width / 2, -height / 2, 0),
            new Vector3(-width / 2, -height / 2, 0));

    /// <summary>Four rivet heads at the corners of a rectangle.</summary>
    public static Shape Rivets(float width, float height, float radius = 0.035f) =>
        Disc(radius, 6).At(width / 2, height / 2, 0).MirroredX().MirroredY();

    /// <summary>Four bars round an opening, by their outer size.</summary>
    public static Shape Frame(float width, float height, float bar, float depth) =>
        Block(width, bar, depth).At(0, (height - bar) / 2, 0).MirroredY()
        + Block(bar, height - 2 * bar, depth).At((width - bar) / 2, 0, 0).MirroredX();

    /// <summary>Grows from the origin along y.</summary>
    public static Shape Leaf(float length) =>
        Lathe(4, (0, 0), (length * 0.28f, length * 0.45f), (0, length)).Scaled(1, 1, 0.3f).Gradient(Forest, Lime);

    /// <summary>A tyre and its hub, on an axle along z.</summary>
    public static Shape Wheel(float radius, float width, int sides = 10) =>
        Cylinder(radius, width, sides).Painted(Rubber).AlongZ()
        + Disc(radius * 0.55f, 6).Painted(Silver).At(0, 0, -width / 2 - 0.005f).MirroredZ();

    /// <summary>A round of ammunition standing on y = 0.</summary>
    public static Shape Shell(float height) =>
        Lathe(6, (0.19f, 0), (0.17f, 0.58f), (0.13f, 0.8f), (0, 1)).Smooth(70).PaintedFaces(Bands((Gold, 0.58f), (Red, 1)))
            .Scaled(height);

    /// <summary>A round board with equally wide rings on both faces, from the outside in.</summary>
    public static Shape Rings(float radius, float depth, Color[] paints, int sides = 16) =>
        Cylinder(radius, depth, sides).Painted(paints[0]).AlongZ()
        + Many(paints.Length - 1, i => Disc(radius * (1 - (i + 1f) / paints.Length), sides).Painted(paints[i + 1])
            .At(0, 0, -depth / 2 - .004f * (i + 1))).MirroredZ();

    /// <summary>A strip of slanted warning stripes.</summary>
    public static Shape Hazard(float width, float height, int stripes)
    {
        var (step, y) = (width / (2 * stripes + 1), height / 2);
        var stripe = Face(new(0, y, 0), new(step, y, 0), new(0, -y, 0), new Vector3(-step, -y, 0));
        return Spot(width, height).Painted(Yellow) + stripe.Painted(Ink).Repeated(stripes, x: 2 * step).At(0, 0, -0.004f);
    }
}
