namespace Tavrosk.Content.Models;

/// <summary>
/// A large model that a layout is built round, standing on y = 0 with its front towards -z.
/// Only its bulk, which must be convex, stops shells and carries loads.
/// </summary>
public sealed class Landmark(Func<Shape> bulk, Func<Shape> trim) : Model(() => bulk() + trim())
{
    public Model Bulk { get; } = new(bulk);
}
