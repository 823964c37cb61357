using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tavrosk.Platform;

/// <summary>
/// A convex shape in its object's space, scaled with it. Under a dynamic body it is part of that body. Anywhere else it is
/// static: it stands where its transform does, and carries what lies on it when that moves.
/// </summary>
public abstract class Collider : Component
{
    private int? boundsVersion;

    /// <summary>Rays and overlaps find a trigger, but it pushes nothing, stops no projectile and reports nothing.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            if (field != value && IsLive)
                PhysicsWorld.Current.Enlist(this);
            field = value;
        }
    }

    /// <summary>The middle of the shape, in the object's own space.</summary>
    public Vector3 Centre { get; init; }

    /// <summary>The nearest body on the object or above it.</summary>
    public Body? Body => GetInParents<Body>();

    public Bounds Bounds
    {
        get
        {
            if (boundsVersion != Transform.Version)
                (boundsVersion, field) = (Transform.Version, new Hull(this, Transform.Matrix).Bounds);
            return field;
        }
    }

    /// <summary>Its part in the simulation, once it has one.</summary>
    internal ColliderShape? Shape { get; set; }

    /// <summary>The point of the shape nearest to a point of the world; that point itself when it lies inside.</summary>
    public virtual Vector3 ClosestPoint(Vector3 point)
    {
        var isOutside = NarrowPhase.Distance(
            HullSeenFrom(point), SupportPrimitives.CreatePoint(), JQuaternion.Identity, JVector.Zero,
            out var nearest, out _, out _, out _);
        return isOutside ? point + (Vector3)nearest : point;
    }

    /// <summary>The shape's farthest point in a direction, from its centre.</summary>
    internal abstract Vector3 Farthest(Vector3 direction);

    internal RayHit? Cast(in Sweep sweep)
    {
        var (bounds, margin) = (Bounds, new Vector3(sweep.Radius));
        if (!sweep.Enters(bounds.Min - margin, bounds.Max + margin, out _, out _)
            || !Meets(sweep, out var distance, out var normal))
            return null;
        var isRayFromInside = sweep.Radius == 0 && distance <= 0;
        return isRayFromInside ? null : new RayHit(this, sweep.At(distance) - normal * sweep.Radius, normal, distance);
    }

    protected override void OnEnable()
    {
        Roster<Collider>.Current.Add(this);
        PhysicsWorld.Current.Enlist(this);
    }

    protected override void OnDisable()
    {
        Roster<Collider>.Current.Remove(this);
        PhysicsWorld.Current.Enlist(this);
    }

    private protected virtual bool Meets(in Sweep sweep, out float distance, out Vector3 normal)
    {
        // Seen from its own middle the shape has small coordinates, which keeps the search precise.
        var middle = Bounds.Centre;
        var hull = HullSeenFrom(middle) with { Margin = sweep.Radius };
        var meets = NarrowPhase.RayCast(hull, sweep.Origin - middle, sweep.Direction, out distance, out var outwards);
        normal = outwards;
        return meets && distance <= sweep.Length;
    }

    private Hull HullSeenFrom(Vector3 origin) => new(this, Transform.Matrix with { Translation = Transform.Position - origin });
}
