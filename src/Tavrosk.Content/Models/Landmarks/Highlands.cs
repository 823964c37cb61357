/*
 * Describes the snow camp's set pieces, each as a bulk and a trim. The bulk is a simple convex
 * solid that also becomes a Model of its own for stopping shells and carrying loads; the trim is
 * only drawn. Whatever would spoil the convex outline, such as the sleigh's curled ends, the owl's
 * ears or the ski jump's posts, therefore belongs in the trim. A part moved from one to the other
 * changes play as well as looks.
 */
using static Tavrosk.Content.Models.Details;
using static Tavrosk.Content.Models.Palette;
using static Tavrosk.Platform.Shapes;

namespace Tavrosk.Content.Models;

/// <summary>The snow camp's landmarks.</summary>
public static class Highlands
{
    /// <summary>
    /// The bulk is just the body, from y = .4 to 1.1; the raised back and front start at that same
    /// .4 but are trim. Each runner is a single tube: a straight stretch at y = .06, then an arc of
    /// radius .4 about (1.9, .46). The arc starts at -90 degrees, which is (1.9, .06), so it joins
    /// without a kink.
    /// </summary>
    public static Landmark Sleigh { get; } = new(
        () => Box(3, .7f, 1.3f).Painted(Crimson).At(0, .75f, 0),
        () => Group(
            Extrusion(1.4f, .05f, (-1.5f, .4f), (-1.5f, 1.9f), (-1.85f, 2.1f), (-2.05f, 1.85f), (-1.8f, 1.6f)).Painted(Crimson),
            Extrusion(1.4f, .05f, (1.5f, .4f), (1.5f, 1.2f), (1.8f, 1.55f), (2, 1.4f), (1.85f, .8f)).Painted(Crimson),
            Block(3, .1f, 1.36f).Painted(Brass).At(0, 1, 0),
            (Tube(.06f, [new(-1.9f, .06f, 0), .. Bow(.4f, -90, 100).Select(point => point + new Vector3(1.9f, .46f, 0))])
                + Block(.08f, .4f, .08f).Repeated(3, x: 1.1f).At(0, .25f, 0)).Painted(Brass).At(0, 0, .6f).MirroredZ()));

    /// <summary>
    /// The rings mark courses of snow at angles of .3, .6, .9 and 1.2 up the dome of radius 2. The
    /// first has radius 2 cos .3 = 1.91 at height .58, the last .72 at 1.84. The 1.97 sinks them
    /// slightly into the surface.
    /// </summary>
    public static Landmark Igloo { get; } = new(
        () => Dome(2, 14).Flat().Painted(Glass),
        () => Many(4, course => Torus(2 * MathF.Cos(.3f * (course + 1)), .035f, 14, 4).Painted(Azure.Darker(.2f))
                .At(0, 1.97f * MathF.Sin(.3f * (course + 1)), 0))
            + (Pipe(1, .75f, 1.2f, 12).Painted(Chalk).AlongZ() + Disc(.8f, 12).Painted(Navy).At(0, 0, -.35f)).At(0, .4f, -1.7f));

    /// <summary>It has no eyes: a layout gives it a wheel for each.</summary>
    public static Landmark Owl { get; } = new(
        () => Extrusion(1.4f, .25f, (-1.2f, 0), (1.2f, 0), (2.1f, 1.5f), (2.6f, 4.2f), (2.1f, 5.5f), (-2.1f, 5.5f), (-2.6f, 4.2f),
            (-2.1f, 1.5f)).Painted(Walnut),
        () => Group(
            Extrusion(.6f, .1f, (.5f, 5.3f), (2.3f, 5), (2.6f, 6.5f)).Painted(Walnut.Darker(.2f)).MirroredX(),
            Ball(1.2f, 3, .8f).Turned(0, 0, -14).Painted(Walnut.Darker(.3f)).At(1.9f, 1.7f, -.6f).MirroredX(),
            Ball(2.9f, 3, .6f, 12).Painted(Cream).At(0, 1.6f, -.7f),
            Many(3, row => Prism(.3f, .22f, .1f).Turned(0, 0, 180).Painted(Oak).Repeated(3 - row % 2, x: .55f)
                .At(0, 1 + .45f * row, -1)),
            Prism(.7f, .9f, .9f).Turned(0, 0, 180).Painted(Orange).At(0, 3, -1.1f),
            Ball(.25f, .3f, .7f).Painted(Orange).Repeated(3, x: .24f).At(.7f, .15f, -.9f).MirroredX()));

    /// <summary>Runs down from a platform on the left, 4.4 high, to a lip on the right, 1.6 high.</summary>
    public static Landmark SkiJump { get; } = new(
        () => Extrusion(1.2f, (-1.2f, 4.4f), (-1.2f, 4.05f), (1.6f, 1.25f), (1.6f, 1.6f)).Painted(Crimson).Topped(Chalk),
        () => Many(4, i => Block(.14f, 4 - .85f * i, .14f).Grounded().At(-1.15f + .85f * i, 0, .45f)
            + Beam(new(-1.15f + .85f * i, 3.2f - .85f * i, .45f), new(-2 + .85f * i, 0, .45f), .09f))
            .MirroredZ().Painted(DarkSteel));

    /// <summary>Shows what it guards, and lets no shell through.</summary>
    public static Landmark Grille { get; } = new(
        () => Frame(2.2f, 3, .16f, .3f).Painted(DarkSteel).Grounded(),
        () => (Block(.05f, 2.8f, .06f).Repeated(7, x: .26f) + Block(2, .05f, .08f).Repeated(10, y: .26f))
            .Painted(DarkSteel).At(0, 1.5f, 0)
            + Hazard(2.8f, .14f, 8).Turned(0, 0, 90).At(1.02f, 1.5f, -.16f).MirroredX());
}
