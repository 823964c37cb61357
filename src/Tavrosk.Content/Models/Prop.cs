namespace Tavrosk.Content.Models;

/// <summary>The simple solid that stands in for a model when things collide.</summary>
public enum Hull { Box, Cylinder, Sphere }

/// <summary>
/// A model that can be stacked and shot. Its origin is the middle of its bounds, since blasts are measured between origins,
/// and its front is towards -z.
/// </summary>
public sealed class Prop(Hull hull, Func<Shape> describe, Material? material = null) : Model(() => describe().Centred(), material)
{
    public Hull Hull => hull;
}
