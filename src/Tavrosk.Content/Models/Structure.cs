/*
 * Turns a size into a building prop of timber, iron or cut stone. The public methods choose a
 * describing function and hand it to Sized, which looks up function and size in Cut and makes a
 * Prop only for a new pair. Wood and Iron draw a lying piece and let Lengthwise stand it up, while
 * Ashlar keeps its courses level whatever the proportions.
 */
using System.Collections.Concurrent;
using static Tavrosk.Content.Models.Details;
using static Tavrosk.Content.Models.Palette;
using static Tavrosk.Platform.Shapes;

namespace Tavrosk.Content.Models;

/// <summary>
/// Building pieces cut to size. Wood is warm and breaks; dark steel and stone do not. Equal sizes share a mesh.
/// </summary>
public static class Structure
{
    private const float CourseHeight = .5f;
    private const float AshlarWidth = .9f;
    private const float Joint = .035f;

    /// <summary>
    /// The function is part of the key, so Masonry and Sandstone of one size stay apart. Delegates
    /// for the same static method compare equal; a lambda that captured a variable would make a new
    /// key on each call, and nothing would be shared.
    /// </summary>
    private static readonly ConcurrentDictionary<(Func<Vector3, Shape>, Vector3), Prop> Cut = new();

    public static Prop Timber(Vector3 size) => Sized(Wood, size);

    public static Prop Girder(Vector3 size) => Sized(Iron, size);

    public static Prop Masonry(Vector3 size) => Sized(static size => Ashlar(size, Stone, DarkSteel), size);

    public static Prop Sandstone(Vector3 size) => Sized(static size => Ashlar(size, Sand, Walnut), size);

    private static Prop Sized(Func<Vector3, Shape> describe, Vector3 size) =>
        Cut.GetOrAdd((describe, size), _ => new Prop(Hull.Box, () => describe(size)));

    private static Shape Wood(Vector3 size) => Lengthwise(size, (length, width) => Group(
        Box(length, width, size.Z).Painted(Oak).Topped(Pine),
        Spot(length * .45f, width * .09f).Painted(Oak.Darker(.25f)).Repeated(2, x: length * .25f, y: width * .3f)
            .At(0, 0, -size.Z / 2 - .003f),
        Disc(.03f, 6).Painted(Walnut).At(length / 2 - .12f, 0, -size.Z / 2 - .003f).MirroredX()));

    private static Shape Iron(Vector3 size) => Lengthwise(size, (length, width) =>
    {
        // The flange takes at most a quarter of the width: .2 gives .05. The web lies .03 behind
        // the flange at front and back. Of the rivets, a length of 2 gets four, .45 apart, and a
        // length of .6 the minimum of two, .3 apart.
        var (flange, web) = (MathF.Min(.07f, width / 4), size.Z - .06f);
        return Group(
            Block(length - flange, width - flange, web).Painted(DarkSteel),
            Frame(length, width, flange, size.Z).Painted(Color.Lerp(DarkSteel, Steel, .5f)),
            Disc(.03f, 6).Painted(Steel).Repeated(Math.Max(2, (int)(length / .45f)), x: MathF.Min(.45f, length / 2))
                .At(0, 0, -web / 2 - .004f));
    });

    private static Shape Ashlar(Vector3 size, Color stone, Color mortar)
    {
        var (courses, across) = (Count(size.Y, CourseHeight), Count(size.X, AshlarWidth));
        var (height, width) = (size.Y / courses, size.X / across);
        return Block(size.X - Joint, size.Y - Joint, size.Z - 2 * Joint).Painted(mortar) + Many(courses, course =>
        {
            // Every other course starts with half a stone.
            var shift = across > 1 ? course % 2 : 0;
            return Many(across + shift, i =>
            {
                // Clamping cuts the outer stones of a shifted course to halves. A wall 2 wide and
                // 1 high has two courses of two stones, each 1 wide; course 1 gets three, from 0
                // to .5, .5 to 1.5 and 1.5 to 2.
                var (left, right) = (MathF.Max(0, (i - shift / 2f) * width), MathF.Min(size.X, (i + 1 - shift / 2f) * width));
                return Box(right - left, height, size.Z, Joint).Painted(stone.Darker(.07f * ((i + 2 * course) % 3)))
                    .At((left + right - size.X) / 2, (course + .5f) * height - size.Y / 2, 0);
            });
        });

        // The count is whole and at least one; the caller then divides the size by it, so that the
        // stones fill the wall exactly.
        static int Count(float length, float each) => Math.Max(1, (int)MathF.Round(length / each));
    }

    /// <summary>Describes a piece as lying along x, and stands it up if it is taller than it is wide.</summary>
    private static Shape Lengthwise(Vector3 size, Func<float, float, Shape> lying) =>
        size.X >= size.Y ? lying(size.X, size.Y) : lying(size.Y, size.X).Turned(0, 0, 90);
}
