/*
 * Builds harbour targets, from sea creatures to parts of ships and a lighthouse, together with
 * sails in a colour the caller chooses. The fixed props are properties that keep one Prop each.
 * Mainsail and Foresail are methods that pass their measurements to Sail and make a new Prop on
 * every call, so a caller that needs the same sail often should keep it.
 */
using static Tavrosk.Content.Models.Details;
using static Tavrosk.Content.Models.Palette;
using static Tavrosk.Platform.Shapes;

namespace Tavrosk.Content.Models;

/// <summary>Targets that belong in the harbour.</summary>
public static class Seaside
{
    /// <summary>
    /// The fish swims towards negative x, with its tail at positive x. The eye is therefore placed
    /// on one flank and mirrored in z.
    /// </summary>
    public static Prop Fish { get; } = new(Hull.Box, () => Group(
        Ball(.78f, .54f, .32f, 10).Painted(Orange),
        Ball(.16f, .55f, .34f).Painted(Chalk).At(.02f, 0, 0),
        Extrusion(.08f, (.28f, 0), (.58f, .26f), (.5f, 0), (.58f, -.26f)).Painted(Red),
        Extrusion(.06f, (-.14f, .2f), (.12f, .38f), (.24f, .14f)).Painted(Red),
        (Disc(.085f, 8).Painted(Chalk) + Disc(.045f, 6).Painted(Ink).At(0, 0, -.005f)).At(-.2f, .06f, -.15f).MirroredZ()),
        Material.Glossy);

    /// <summary>On the wing.</summary>
    public static Prop Gull { get; } = new(Hull.Box, () => Group(
        Ball(.42f, .46f, .7f).Painted(Chalk),
        Sphere(.19f, 8).Painted(Chalk).At(0, .24f, -.25f),
        Cone(.08f, .26f, 5).Turned(-115, 0, 0).Painted(Orange).At(0, .17f, -.5f),
        Dots(.035f, .18f).At(0, .3f, -.4f),
        (Extrusion(.36f, (.1f, -.08f), (.1f, .14f), (.42f, .36f), (.46f, .16f)).Painted(Chalk)
            + Extrusion(.3f, (.42f, .36f), (.8f, .12f), (.46f, .16f)).Painted(Navy)
            + Block(.1f, .14f, .1f).Painted(Orange).At(.09f, -.27f, -.1f)).MirroredX()));

    /// <summary>
    /// The ring is stood up by AlongZ before it is painted, so x and y span its face. Their product
    /// is positive in two opposite quarters, which become red; the other two, and points on an
    /// axis, are chalk.
    /// </summary>
    public static Prop Lifebuoy { get; } = new(Hull.Box, () =>
        Torus(.28f, .12f).AlongZ().PaintedFaces(point => point.X * point.Y > 0 ? Red : Chalk), Material.Glossy);

    public static Prop Cabin { get; } = new(Hull.Box, () => Group(
        Box(.9f, .62f, .9f).Painted(Chalk),
        Block(.94f, .08f, .94f).Painted(Teal).At(0, .33f, 0),
        Spot(.26f, .26f).Painted(Blue).Repeated(2, x: .4f).At(0, .04f, -.455f).Ring(4)));

    public static Prop Funnel { get; } = new(Hull.Cylinder, () =>
        Lathe(10, (.42f, 0), (.4f, .7f), (.39f, .9f), (.38f, 1.25f)).PaintedFaces(Bands((Red, .7f), (Chalk, .9f), (Ink, 2))));

    /// <summary>One storey of a lighthouse. The next one up is nine tenths of its size.</summary>
    public static Prop LighthouseStorey { get; } = new(Hull.Cylinder, () =>
        Lathe(14, (.9f, 0), (.855f, .6f), (.81f, 1.2f)).PaintedFaces(Bands((Red, .6f), (Chalk, 2)))
        + Box(.24f, .34f, .1f).Painted(Navy).At(0, .88f, -.81f));

    /// <summary>
    /// The posts stand at radius .43, just outside the light's .42, so they show as bars in front
    /// of it.
    /// </summary>
    public static Prop Lantern { get; } = new(Hull.Cylinder, () => Group(
        Cylinder(.75f, .14f, 12).Painted(Navy),
        Cylinder(.42f, .7f, 8).Painted(Yellow).At(0, .4f, 0),
        Block(.05f, .7f, .05f).Painted(Navy).At(.43f, .4f, 0).Ring(6),
        Cone(.62f, .45f, 12).Painted(Red).At(0, .95f, 0)), Material.Glossy);

    /// <summary>
    /// Each layer reaches a little further forward than the one beneath: the ball to -.45, the iris
    /// to -.47 and the pupil to -.5.
    /// </summary>
    public static Prop Eyeball { get; } = new(Hull.Sphere, () => Group(
        Sphere(.45f, 12).Painted(Chalk),
        Ball(.5f, .5f, .2f).Painted(Yellow).At(0, 0, -.37f),
        Ball(.16f, .38f, .1f).Painted(Ink).At(0, 0, -.45f)), Material.Glossy);

    /// <summary>
    /// The sign of foot picks the side of the mast: negative runs towards negative x, as here, and
    /// the foresail's positive foot runs the other way.
    /// </summary>
    public static Prop Mainsail(Color stripes) => Sail(foot: -1.2f, height: 2.2f, stripes);

    public static Prop Foresail(Color stripes) => Sail(foot: .9f, height: 1.8f, stripes);

    /// <summary>A striped triangle, whose foot reaches that far from the mast.</summary>
    private static Prop Sail(float foot, float height, Color stripes) => new(Hull.Box, () =>
    {
        const int Cloths = 5;
        // Foot may be negative, so the spar takes its absolute value as length, while foot / 2
        // keeps the sign and centres it under the sail.
        return Block(MathF.Abs(foot), .08f, .3f).Painted(Walnut).At(foot / 2, 0, 0) + Many(Cloths, i =>
        {
            // The cast and the 1f prevent integer division, which would give 0 for low. A cloth's
            // high equals the next one's low, so they meet without a gap.
            var (low, high) = ((float)i / Cloths, (i + 1f) / Cloths);
            // The width shrinks by .95 of the height fraction, so the top keeps 5% of the foot:
            // the mainsail goes from 1.2 to .06 and ends blunt.
            return Extrusion(.1f, (0, low * height), (foot * (1 - .95f * low), low * height),
                (foot * (1 - .95f * high), high * height), (0, high * height)).Painted(i % 2 == 0 ? stripes : Chalk);
        });
    });
}
