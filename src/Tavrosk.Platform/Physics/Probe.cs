namespace Tavrosk.Platform;

public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>
/// Asks what is where, by the transforms as they stand now. Triggers are found; a ray misses a collider that it starts in.
/// </summary>
public static class Probe
{
    /// <summary>The first collider along a ray.</summary>
    public static RayHit? Ray(Vector3 origin, Vector3 direction, float length, LayerMask? layers = null) =>
        Nearest(new Sweep(origin, direction.Normalized, length), layers ?? LayerMask.All, solidOnly: false);

    /// <summary>Refills <paramref name="hits"/> with every collider along a ray, nearest first.</summary>
    public static void RayAll(Vector3 origin, Vector3 direction, float length, List<RayHit> hits, LayerMask? layers = null)
    {
        hits.Clear();
        var ray = new Sweep(origin, direction.Normalized, length);
        foreach (var collider in Roster<Collider>.Current)
        {
            if ((layers ?? LayerMask.All).Contains(collider.Owner.Layer) && collider.Cast(ray) is { } hit)
                hits.Add(hit);
        }
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    /// <summary>Every collider that reaches into a sphere.</summary>
    public static List<Collider> Sphere(Vector3 centre, float radius, LayerMask? layers = null)
    {
        var found = new List<Collider>();
        foreach (var collider in Roster<Collider>.Current)
        {
            if ((layers ?? LayerMask.All).Contains(collider.Owner.Layer)
                && Vector3.Distance(collider.Bounds.ClosestPoint(centre), centre) <= radius
                && Vector3.Distance(collider.ClosestPoint(centre), centre) <= radius)
                found.Add(collider);
        }
        return found;
    }

    internal static RayHit? Nearest(Sweep sweep, LayerMask layers, bool solidOnly)
    {
        RayHit? nearest = null;
        foreach (var collider in Roster<Collider>.Current)
        {
            if (!layers.Contains(collider.Owner.Layer) || (solidOnly && collider.IsTrigger)
                || collider.Cast(sweep) is not { } hit)
                continue;
            nearest = hit;
            sweep = sweep with { Length = hit.Distance };
        }
        return nearest;
    }
}
