/*
 * Builds closed SVG outlines as strings, with invariant numbers, since path data needs a point as
 * its decimal mark. The shapes run clockwise, so joined outlines that overlap stay solid under
 * Skia's default winding fill. Star and Cog get their corners from Round.
 */
using static System.FormattableString;

namespace Tavrosk.Content.Panels;

/// <summary>Common shapes as SVG path data, which is what icons are written in. Outlines are joined by adding them.</summary>
public static class Outline
{
    public static string Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static string Oval(float x, float y, float rx, float ry) =>
        Invariant($"M{x - rx} {y}a{rx} {ry} 0 1 1 {2 * rx} 0a{rx} {ry} 0 1 1 {-2 * rx} 0Z");

    /// <summary>
    /// The corner radius may be at most half the shorter side, or the straight edges run backwards;
    /// 0 gives square corners.
    /// </summary>
    public static string Box(float x, float y, float width, float height, float r) =>
        Invariant($"M{x + r} {y}h{width - 2 * r}q{r} 0 {r} {r}v{height - 2 * r}q0 {r} {-r} {r}")
        + Invariant($"h{2 * r - width}q{-r} 0 {-r} {-r}v{2 * r - height}q0 {-r} {r} {-r}Z");

    /// <summary>Through corners given as x, y, x, y and so on.</summary>
    public static string Polygon(params float[] corners) =>
        $"M{string.Join(' ', corners.Select(number => Invariant($"{number:0.##}")))}Z";

    public static string Star(float x, float y, float outer, float inner, int points = 5) =>
        Round(x, y, 2 * points, i => i % 2 == 0 ? outer : inner);

    /// <summary>
    /// A tooth takes four corners, two out and two in. Starting half a step back centres the first
    /// tooth on the top.
    /// </summary>
    public static string Cog(float x, float y, float outer, float inner, int teeth) =>
        Round(x, y, 4 * teeth, i => i % 4 < 2 ? outer : inner, start: -0.5f);

    private static string Round(float x, float y, int corners, Func<int, float> radius, float start = 0) => Polygon(
    [
        .. Enumerable.Range(0, corners).SelectMany(i =>
        {
            var (sine, cosine) = float.SinCos((i + start) * MathF.Tau / corners);
            return (float[])[x + sine * radius(i), y - cosine * radius(i)];
        }),
    ]);
}
