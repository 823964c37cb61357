/*
 * Builds sports props: a pin, a target, a cap, three balls and a box of frisbees. The balls share
 * BallRadius, and their patterns come either from a colour chosen per face or from thin pieces let
 * into the surface. BeachColours serves the rubber ball through Sixth and the frisbees through an
 * index of their own, so its order matters to both.
 */
using static Tavrosk.Content.Models.Details;
using static Tavrosk.Content.Models.Palette;
using static Tavrosk.Platform.Shapes;

namespace Tavrosk.Content.Models;

public static class Sports
{
    private const float BallRadius = .33f;

    public static Prop BowlingPin { get; } = new(Hull.Cylinder, () =>
        Lathe(10, (.12f, 0), (.19f, .18f), (.2f, .34f), (.13f, .54f), (.09f, .62f), (.078f, .67f), (.08f, .72f), (.11f, .86f),
            (.09f, .96f), (0, 1))
            .PaintedFaces(Bands((Chalk, .54f), (Red, .62f), (Chalk, .67f), (Red, .72f), (Chalk, 1))), Material.Glossy);

    public static Prop Bullseye { get; } = new(Hull.Box, () => Group(
        Rings(.4f, .08f, [Red, Chalk, Red, Chalk, Red]).At(0, .55f, 0),
        Block(.1f, .2f, .06f).Painted(Oak).At(0, .12f, 0),
        Box(.5f, .08f, .36f).Painted(Walnut).At(0, .04f, 0)));

    /// <summary>
    /// The test marks a wedge of about 60° to either side of negative z as the chalk front panel.
    /// It runs before the final turn of 35°, so the panel, the peak and the star turn together.
    /// </summary>
    public static Prop BaseballCap { get; } = new(Hull.Box, () => Group(
        Dome(.33f, 12).Scaled(1, 1.2f, 1).PaintedFaces(point => point.Z < -MathF.Abs(point.X) * .58f ? Chalk : Blue),
        Cylinder(.29f, .04f).Painted(Red).Turned(-6, 0, 0).At(0, .03f, -.3f),
        Sphere(.045f, 6).Painted(Red).At(0, .4f, 0),
        Star(.1f, .03f).Painted(Red).Turned(25, 0, 0).At(0, .2f, -.28f)).Turned(0, 35, 0));

    public static Prop RubberBall { get; } = new(Hull.Sphere, () =>
        Sphere(BallRadius, 12).PaintedFaces(point => point.Y > .31f ? Chalk : BeachColours[Sixth(point)]).Turned(-55, 20, 0),
            Material.Glossy);

    /// <summary>
    /// The two side seams are circles of .8 radius at .6 radius from the centre. As .8² + .6² = 1,
    /// they lie on the ball's surface; change one factor and the other must follow.
    /// </summary>
    public static Prop Basketball { get; } = new(Hull.Sphere, () => Group(
        Sphere(BallRadius, 12).Painted(Color.Hex(0xF5741C)),
        Seam(BallRadius),
        Seam(BallRadius).AlongX(),
        Seam(BallRadius * .8f).At(0, BallRadius * .6f, 0).AlongX().MirroredX()));

    public static Prop Football { get; } = new(Hull.Sphere, () =>
    {
        // The twelve pentagons sit where the corners of an icosahedron would.
        var patch = Cone(.125f, .03f, 5).Painted(Ink).At(0, BallRadius - .008f, 0);
        // One patch on top and five tilted by 63.4°, the angle between neighbouring corners, make
        // six. The half turn below supplies the other six, with its ring staggered between the
        // first five.
        var half = patch + patch.Turned(63.4f, 0, 0).Ring(5);
        return Sphere(BallRadius - .01f, 12).Painted(Chalk) + (half + half.Turned(180, 0, 0)).AlongZ();
    });

    public static Prop FrisbeeBox { get; } = new(Hull.Box, () => Group(
        Box(.8f, .5f, .55f).Painted(Violet).At(0, .25f, 0),
        Spot(.6f, .2f).Painted(Cream).At(0, .26f, -.28f),
        Disc(.07f, 8).Painted(Orange).Repeated(3, x: .19f).At(0, .26f, -.285f),
        Many(3, i => Lathe(10, (.25f, 0), (.22f, .04f), (.12f, .06f)).Painted(BeachColours[2 * i]).Turned(-80, 0, 0)
            .At(.12f * (i - 1), .52f + .04f * i, .15f * (i - 1)))));

    /// <summary>
    /// Six entries to match Sixth. The frisbees take indices 0, 2 and 4, which skips the chalk.
    /// </summary>
    private static Color[] BeachColours => [Red, Chalk, Yellow, Chalk, Blue, Chalk];

    private static Shape Seam(float radius) => Pipe(radius + .008f, radius - .03f, .022f, 12).Painted(Ink);

    /// <summary>
    /// The angle is mapped from -π..π to 0..6 and cut to a whole number. At exactly π that gives 6,
    /// which the remainder brings back to 0. An angle of π/2 gives 4.5, so entry 4.
    /// </summary>
    private static int Sixth(Vector3 point) => (int)((MathF.Atan2(point.Z, point.X) / MathF.PI + 1) * 3) % 6;
}
