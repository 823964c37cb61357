namespace Tavrosk.Platform;

/// <summary>How an object breaks: into how many pieces, thrown which way and how hard.</summary>
/// <param name="Radius">How far from the object's centroid <see cref="Shatterable"/> neighbours break with it.</param>
public readonly record struct Burst(int Pieces, Vector3 Direction, float Force, float Radius);

/// <summary>Replaces objects by pieces of their own meshes.</summary>
public static class Exploder
{
    /// <summary>The share of the object's speed that its pieces keep.</summary>
    private const float Inherited = 0.35f;

    /// <summary>Cuts the object's meshes ahead of time, so that the frame in which it breaks need not.</summary>
    public static void Prepare(SceneObject thing, int pieces) => Cut(thing, pieces);

    /// <summary>
    /// Switches the object off and throws its pieces. One that is off already, as a shattered one is, is left alone.
    /// </summary>
    public static void Shatter(SceneObject thing, Burst burst)
    {
        if (!thing.IsActiveInHierarchy)
            return;
        var centroid = Extent(thing).Centre;
        var drift = (thing.GetInParents<Body>()?.Velocity ?? Vector3.Zero) * Inherited;
        foreach (var (shard, look) in Cut(thing, burst.Pieces))
            Debris.Current.Throw(shard, look, centroid, burst, drift);
        thing.SetActive(false);

        foreach (var neighbour in Roster<Shatterable>.Current)
        {
            if (Vector3.Distance(Extent(neighbour.Owner).ClosestPoint(centroid), centroid) < burst.Radius)
                Shatter(neighbour.Owner, burst with { Radius = 0 });
        }
    }

    /// <summary>Larger meshes get more of the pieces, but none goes without.</summary>
    private static List<(Mesh Shard, MeshRenderer Look)> Cut(SceneObject thing, int count)
    {
        var (looks, shards) = (Looks(thing), new List<(Mesh, MeshRenderer)>(count));
        var (spare, sizeLeft) = (Math.Max(count - looks.Count, 0), looks.Sum(Size));
        foreach (var look in looks)
        {
            var extra = (int)MathF.Round(spare * Size(look) / Math.Max(sizeLeft, Size(look)));
            (spare, sizeLeft) = (spare - extra, sizeLeft - Size(look));
            shards.AddRange(Shards.Of(look.Mesh, 1 + extra).Select(shard => (shard, look)));
        }
        return shards;
    }

    /// <summary>Glows and glints are light, not matter.</summary>
    private static List<MeshRenderer> Looks(SceneObject thing) => thing.GetAllInChildren<MeshRenderer>()
        .FindAll(look => look.Enabled && look.Material.Blend != Blend.Additive && Size(look) > 0);

    private static float Size(MeshRenderer look) => look.Bounds.Size.LengthSquared();

    private static Bounds Extent(SceneObject thing) => Looks(thing) is { Count: > 0 } looks
        ? looks.Aggregate(Bounds.Empty, (all, look) => all.Including(look.Bounds))
        : Bounds.Around(thing.Transform.Position, Vector3.Zero);
}
