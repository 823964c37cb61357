/*
 * Reaches one radius from the centre along the normalized direction.
 */
namespace Tavrosk.Platform;

public sealed class SphereCollider(float radius) : Collider
{
    internal override Vector3 Farthest(Vector3 direction) => direction.Normalized * radius;
}
