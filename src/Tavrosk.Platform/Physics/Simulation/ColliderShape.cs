using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Tavrosk.Platform;

/// <summary>A collider as the simulation holds it: placed relative to the centre of its solid.</summary>
internal sealed class ColliderShape : RigidBodyShape
{
    private const float Tolerance = 2e-3f;

    private readonly Hull hull;
    private readonly Bounds bounds;
    private readonly Matrix4x4 placement;
    private int version;

    public ColliderShape(Collider collider, Solid solid, Vector3 centre)
    {
        Solid = solid;
        version = collider.Transform.Version;
        placement = Placement(collider, solid.Transform);
        hull = new Hull(collider, placement with { Translation = placement.Translation - centre });
        bounds = hull.Bounds;
    }

    public Collider Collider => hull.Collider;
    public Solid Solid { get; }

    /// <summary>From the collider's space to that of a transform, leaving the transform's scale with the collider.</summary>
    public static Matrix4x4 Placement(Collider collider, Transform within) =>
        collider.Transform.Matrix with { Translation = collider.Transform.Position - within.Position }
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(within.Rotation));

    /// <summary>True once the collider has been scaled, moved within its solid or hung under another body.</summary>
    public bool HasShifted()
    {
        if (version == Collider.Transform.Version)
            return false;
        version = Collider.Transform.Version;
        var change = Placement(Collider, Solid.Transform) - placement;
        return change.X.Length() + change.Y.Length() + change.Z.Length() + change.W.Length() > Tolerance
            || (Collider.Body is { IsDynamic: true } body ? body.Solid != Solid : Solid is DynamicSolid);
    }

    public override void SupportMap(in JVector direction, out JVector result) => hull.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => hull.GetCenter(out point);

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var placed = bounds.Transformed(Matrix4x4.CreateFromQuaternion(orientation) with { Translation = position });
        box = new JBoundingBox(placed.Min, placed.Max);
    }
}
