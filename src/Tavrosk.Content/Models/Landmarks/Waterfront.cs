/*
 * Describes the harbour's landmarks, a strip of surf and the kraken's tentacles. Ship shapes both
 * vessels from one raked outline, and Truss and Porthole supply parts to several models. Most
 * pieces are static and made once, but Tentacle takes measurements and keeps a shared model for
 * each pair it has been asked for.
 */
using System.Collections.Concurrent;
using static Tavrosk.Content.Models.Details;
using static Tavrosk.Content.Models.Palette;
using static Tavrosk.Platform.Shapes;

namespace Tavrosk.Content.Models;

/// <summary>The harbour's landmarks. Bows point to +x.</summary>
public static class Waterfront
{
    private static readonly Color Ochre = Color.Hex(0xD9A521);
    private static readonly Color Plum = Color.Hex(0x7A4A9E);
    /// <summary>
    /// Keyed by the exact reach and height, so equal requests share one mesh. Should two threads
    /// race for a new key, both get the model that was stored.
    /// </summary>
    private static readonly ConcurrentDictionary<(float, float), Model> Tentacles = new();

    public static Landmark Liner { get; } = Ship(7.6f, 1.8f, beam: 1.8f, Navy);
    public static Landmark Boat { get; } = Ship(2.6f, .8f, beam: 1.1f, Forest);

    /// <summary>
    /// The stripes are painted before the hull is grounded, while y still runs from -1 to 1. Rust
    /// below -.5 thus covers the lowest half unit of the finished hull.
    /// </summary>
    public static Landmark Submarine { get; } = new(
        () => Box(5, 2, 1.7f, .45f).Smooth().PaintedFaces(Bands((Rust, -.5f), (Ochre, 1))).Grounded(),
        () => Group(
            Dome(.9f, 12).Scaled(1.05f, 1.4f, .9f).AlongX().Painted(Ochre).At(2.2f, 1, 0),
            Cone(.85f, 1.1f, 12, top: .15f).Turned(0, 0, 90).Painted(Ochre).At(-2.85f, 1, 0),
            Extrusion(.12f, (-3.5f, .1f), (-3.5f, 1.9f), (-3.1f, 1.9f), (-2.5f, 1), (-3.1f, .1f)).Painted(Rust),
            Porthole(.26f).Repeated(2, x: 1.9f).At(0, 1.1f, -.86f)));

    public static Landmark ConningTower { get; } = new(
        () => Box(1.7f, 1.2f, 1.1f, .15f).Painted(Ochre).Grounded(),
        () => Group(
            Porthole(.17f).Repeated(2, x: .6f).At(0, .65f, -.56f),
            Tube(.09f, [new(.65f, 1.1f, .3f), new(.65f, 2.5f, .3f), new(.75f, 2.7f, .3f), new(1.1f, 2.7f, .3f)]).Painted(Steel),
            Cylinder(.16f, .14f).AlongX().Painted(Glass).At(1.1f, 2.7f, .3f)));

    public static Landmark CraneMast { get; } = new(
        () => Block(.7f, 5, .1f).Painted(DarkSteel).Grounded(),
        () => Truss(5, .8f).Turned(0, 0, 90).At(0, 2.5f, 0) + Box(1.5f, .4f, 1.3f).Painted(Concrete).Grounded()
            + (Box(1, .9f, 1).Painted(Ochre) + Spot(.7f, .45f).Painted(Glass).At(0, .1f, -.505f)).At(.15f, 4.5f, -.1f));

    /// <summary>
    /// The girder fills y = 0 to .5 and the bulk is only the plate along its top, .44 to .5. Loads
    /// rest on the plate, and the lattice below it stops nothing.
    /// </summary>
    public static Landmark CraneJib { get; } = new(
        () => Block(7, .06f, .7f).Painted(Ochre).At(0, .47f, 0), () => Truss(7, .5f).At(0, .25f, 0));

    public static Landmark Kraken { get; } = new(
        () => Lathe(14, (1.5f, 0), (1.15f, 1), (1.45f, 2.1f), (1.55f, 2.9f), (1.2f, 3.7f), (.55f, 4.1f))
            .Gradient(Plum.Darker(.25f), Plum.Lighter(.1f)),
        () => Torus(.24f, .11f).AlongZ().Painted(Pink).At(0, 1.35f, -1.25f)
            + Disc(.2f).Painted(Ink).At(0, 1.35f, -1.3f)
            + Box(.85f, .16f, .2f).Turned(0, 0, 22).Painted(Plum.Darker(.5f)).At(.6f, 3.2f, -1.4f).MirroredX());

    /// <summary>A painted flat of surf, as on a stage.</summary>
    public static Model Surf { get; } = new(() => Many(2, row =>
        (Disc(.42f, 12).Painted(Chalk) + Disc(.36f, 12).Painted(row == 0 ? Blue : Azure).At(0, -.02f, -.01f))
            .Repeated(13 + row, x: .66f).At(0, .1f * row - .02f, .25f * row)));

    /// <summary>Winds up from the origin, to a tip at that height and that far to the side.</summary>
    public static Model Tentacle(float reach, float height) => Tentacles.GetOrAdd((reach, height), _ => new(() =>
    {
        const int Joints = 12;
        // The sine adds a sideways sway that is zero at both ends, so the tip lands exactly on
        // (reach, height). With reach 2, x is .9 at a quarter of the way and 1.1 at three
        // quarters. Its sign follows reach, so a negative reach gives the mirror image and zero a
        // straight tentacle.
        var path = Enumerable.Range(0, Joints + 1).Select(i => (float)i / Joints)
            .Select(t => new Vector3(reach * t + MathF.Sign(reach) * .4f * MathF.Sin(t * MathF.Tau), height * t, 0)).ToArray();
        // The suckers shrink and move inwards along with the tube's taper, which keeps them just
        // proud of its skin.
        return Tube(.42f, .12f, 8, path).Painted(Plum)
            + Many(Joints, i => Disc(.17f - .009f * i, 6).Painted(Pink).At(path[i] + new Vector3(0, 0, .43f - .025f * i))
                .MirroredZ());
    }));

    private static Landmark Ship(float length, float height, float beam, Color paint)
    {
        var (stern, bow, rake) = (-length / 2, length / 2, height * .55f);
        return new Landmark(() => Strake(0, 1, 0).Painted(paint), () => Group(
            Strake(0, .3f, .02f).Painted(Crimson),
            Strake(.88f, .995f, .04f).Painted(Chalk),
            Porthole(height * .07f).Repeated((int)(length / .8f), x: .65f).At(0, height * .72f, -beam / 2 - .01f)));

        // A slice of the hull between two fractions of its height, following the slope of bow and
        // stern. On the liner the rake is .99, so the bow runs from x = 2.81 at the keel to 3.8 at
        // the deck. A positive proud lifts a painted band off the hull so that their faces do not
        // coincide.
        Shape Strake(float from, float to, float proud) => Extrusion(beam + 2 * proud,
            (stern + (1 - from) * rake / 2 - proud, from * height), (bow - (1 - from) * rake + proud, from * height),
            (bow - (1 - to) * rake + proud, to * height), (stern + (1 - to) * rake / 2 - proud, to * height));
    }

    private static Shape Porthole(float radius) =>
        Disc(radius * 1.3f).Painted(Brass) + Disc(radius).Painted(Glass).At(0, 0, -.005f);

    /// <summary>A lattice girder along x.</summary>
    private static Shape Truss(float length, float side)
    {
        // Rounds down to whole bays: 5 by .8 gives 6. The length must be at least the side, or
        // there are no bays to divide by.
        var (bays, half) = ((int)(length / side), side / 2 - .05f);
        // Half a bay, the run of one slanting beam; its mirror image completes the bay.
        var bay = length / bays / 2;
        return (Block(length, .1f, .1f).At(0, half, half).MirroredY()
            + Beam(new(0, half, half), new(bay, -half, half), .07f).MirroredX().Repeated(bays, x: 2 * bay))
            .MirroredZ().Painted(Ochre);
    }
}
