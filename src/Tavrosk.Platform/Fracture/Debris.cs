using System.Runtime.InteropServices;

namespace Tavrosk.Platform;

/// <summary>All the pieces that are flying or lying about. They are only for show: no ray, shell or body meets them.</summary>
public sealed class Debris : Renderer
{
    /// <summary>Above this many, the oldest pieces begin to shrink at once.</summary>
    public const int Budget = 200;

    private const float ShortestLife = 2.6f, LongestLife = 3.3f, FastestSpin = 11;

    /// <summary>The upward share of a burst's force, enough to raise even the lowest pieces off the ground.</summary>
    private const float Lift = 1.5f;

    private readonly List<Fragment> fragments = [];
    private readonly List<(Bounds, Collider)> ground = [];

    // Pieces are decoration, so their chance is kept apart from the game's.
    private readonly Random chance = new(Run.Current.Settings.Seed);

    /// <summary>The scene's debris, which is made when the first thing breaks.</summary>
    public static Debris Current => Run.Current.Find<Debris>() is { IsDestroyed: false } debris
        ? debris
        : Run.Current.Provide(new SceneObject(nameof(Debris)).Add<Debris>());

    public int Count => fragments.Count;

    public override void Submit(DrawList list)
    {
        foreach (ref readonly var fragment in CollectionsMarshal.AsSpan(fragments))
            fragment.Submit(list);
    }

    internal void Throw(Mesh shard, MeshRenderer look, Vector3 centroid, Burst burst, Vector3 drift)
    {
        var fragment = new Fragment(shard, look)
        {
            Spin = chance.NextOffset() * FastestSpin,
            TimeLeft = float.Lerp(ShortestLife, LongestLife, chance.NextSingle()),
        };

        // Mostly outwards and up, since a throw straight along the line of sight would not show.
        var outwards = (fragment.Position - centroid).Normalized * (0.9f + 0.6f * chance.NextSingle());
        var course = outwards with { Y = Lift + outwards.Y * 0.5f }
            + burst.Direction.Normalized * 0.4f + chance.NextOffset() * 0.35f;
        fragment.Velocity = drift + course * burst.Force;
        fragments.Add(fragment);

        if (fragments.Count > Budget)
        {
            ref var oldest = ref CollectionsMarshal.AsSpan(fragments)[^(Budget + 1)];
            oldest.TimeLeft = Math.Min(oldest.TimeLeft, Fragment.ShrinkTime);
        }
    }

    protected override void OnFrame()
    {
        if (fragments.Count == 0)
            return;
        ground.Clear();
        foreach (var collider in Roster<Collider>.Current)
        {
            if (collider.Shape?.Solid is GuidedSolid)
                ground.Add((collider.Bounds, collider));
        }
        var seconds = Time.Delta;
        foreach (ref var fragment in CollectionsMarshal.AsSpan(fragments))
            fragment.Fly(seconds, CollectionsMarshal.AsSpan(ground));
        fragments.RemoveAll(static fragment => fragment.TimeLeft <= 0);
    }
}
