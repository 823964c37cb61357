using Tavrosk.Content.Models;

namespace Tavrosk.Content.Scenes;

/// <summary>
/// The land round the tank, in the tank's own space: +x to its right, +z ahead. It is level wherever a target can fall.
/// </summary>
internal sealed class Terrain
{
    /// <summary>The range is level up to this far from the tank.</summary>
    public const float LevelReach = 42;

    // Facets are small where the gun can look and near it, and large elsewhere.
    private static readonly float[] Distances =
        [0, 4, 6, 8, 10, 13, 16, 20, 25, 30, 36, LevelReach, 49, 57, 66, 76, 88, 102, 118, 138, 165, 200, 260, 380];

    private static readonly float[] Bearings =
        [-180, -140, -105, -80, -62, .. Enumerable.Range(-14, 29).Select(step => step * 3.5f), 62, 80, 105, 140, 180];

    private readonly Func<Vector2, float> rise;

    /// <param name="rise">How high the land would be at a spot, if the range did not have to be level.</param>
    /// <param name="colorAt">The colour of the facet round a point.</param>
    public Terrain(Func<Vector2, float> rise, Func<Vector3, Color> colorAt)
    {
        this.rise = rise;
        Model = new Model(() => Shapes.Group(Facets()).PaintedFaces(colorAt));
    }

    public Model Model { get; }

    /// <summary>Gentle waves from -1 to 1, about <paramref name="size"/> from crest to crest.</summary>
    public static float Waves(float x, float z, float size)
    {
        (x, z) = (x * MathF.Tau / size, z * MathF.Tau / size);
        return (MathF.Sin(x + 1.3f * MathF.Sin(0.7f * z)) + MathF.Sin(0.9f * z + 1.7f * MathF.Sin(0.6f * x + 2))) / 2;
    }

    /// <summary>The point of the ground that lies so many degrees to the right of straight ahead, and so far away.</summary>
    public Vector3 At(float bearing, float distance)
    {
        var (sin, cos) = MathF.SinCos(bearing * Maths.RadiansPerDegree);
        var spot = new Vector2(sin, cos) * distance;
        var beyondRange = Maths.Clamp01((distance - LevelReach) / 30);
        return new Vector3(spot.X, rise(spot) * Ease.InOutSine.At(beyondRange), spot.Y);
    }

    private IEnumerable<Shape> Facets()
    {
        for (var ring = 1; ring < Distances.Length; ring++)
        {
            for (var spoke = 1; spoke < Bearings.Length; spoke++)
            {
                Vector3[] corners =
                    [Corner(spoke - 1, ring - 1), Corner(spoke - 1, ring), Corner(spoke, ring), Corner(spoke, ring - 1)];
                yield return Shapes.Face((ring + spoke) % 2 == 0 ? corners : [.. corners[1..], corners[0]]);
            }
        }
    }

    private Vector3 Corner(int spoke, int ring) => At(Bearings[spoke], Distances[ring]);
}
