/*
 * Takes the farthest point from the rim of the upper or lower end, relative to the centre.
 */
namespace Tavrosk.Platform;

/// <summary>Stands along the object's y axis.</summary>
public sealed class CylinderCollider(float radius, float height) : Collider
{
    internal override Vector3 Farthest(Vector3 direction) =>
        ((direction with { Y = 0 }).Normalized * radius) with { Y = MathF.CopySign(height / 2, direction.Y) };
}
