/*
 * Checks how managers are found, how the pool reuses and removes objects, and in what order the
 * tree searches look. The pool tests draw on one template through Take, which marks its pool as
 * belonging to the scene. Destruction shows only after a step of the sandbox, so the tests step
 * before they ask whether an object still exists.
 */
namespace Tavrosk.Tests;

public sealed class SceneHelperTests : IDisposable
{
    private static readonly Template Shell = new("Shell", node => node.Add<Counter>());

    private readonly Sandbox sandbox = new();

    private static GameObjectPool Pool => GameObjectPool.Instance;

    [Fact]
    public void A_manager_is_found_or_made_and_made_again_after_its_end()
    {
        // Placed before Pool is first read, so the lookup must find it and not make its own. The
        // later name, that of the type, tells a made manager from this one.
        var placed = new SceneObject("Placed").Add<GameObjectPool>();
        Assert.Same(placed, Pool);

        placed.Owner.Destroy();
        sandbox.Step();
        Assert.Equal("GameObjectPool", Pool.Owner.Name);
    }

    [Fact]
    public void The_pool_reuses_and_resets_what_was_switched_off()
    {
        var (first, second) = (Take(), Take());
        // The wait of 0.6 s outlasts the delay of 0.5 s, so the first instance is free again while
        // the second is still in use. One reset against none shows that reuse resets an instance
        // and first creation does not.
        Pool.CloseGameObjectDelay(first, 0.5f);
        sandbox.Seconds(0.6);

        Assert.Same(first, Pool.CreateObject(Shell, Vector3.One, Quaternion.Identity));
        Assert.Equal(Vector3.One, first.Transform.Position);
        Assert.Equal((1, 0), (first.Require<Counter>().Resets, second.Require<Counter>().Resets));
    }

    [Fact]
    public void The_pool_gets_over_destroyed_instances_and_removed_pools()
    {
        // Destroyed while it lies switched off in the pool, so the next request must pass over it.
        Take().SetActive(false).Destroy();
        sandbox.Step();
        var fresh = Take();
        Assert.True(fresh.Exists());

        Pool.RemoveAll();
        // Runs after everything has gone, and must cope with a scene pool that RemoveAll already
        // took.
        Pool.RemoveOnlyScene();
        sandbox.Step();
        Assert.False(fresh.Exists());
    }

    [Fact]
    public void Leaving_the_scene_removes_only_the_pools_that_were_opened_for_it()
    {
        // A pool opened without the mark keeps it off, even when a later request asks for it.
        var lasting = new Template("Lasting", _ => { });
        var kept = Pool.CreateObject(lasting, Vector3.Zero, Quaternion.Identity);
        var spareKept = Pool.CreateObject(lasting, Vector3.Zero, Quaternion.Identity, isOnlyScene: true).SetActive(false);
        var (gone, spareGone) = (Take(), Take().SetActive(false));

        Pool.RemoveOnlyScene();
        sandbox.Step();
        Assert.Equal((true, true, false, false), (kept.Exists(), spareKept.Exists(), gone.Exists(), spareGone.Exists()));
        // The other instance is still active, so the spare is the one that a surviving pool can
        // hand out.
        Assert.Same(spareKept, Pool.CreateObject(lasting, Vector3.Zero, Quaternion.Identity));

        // The pool has to start afresh: it holds one instance, not the destroyed ones, and its key
        // is listed once.
        var fresh = Take();
        Assert.Equal((false, 1), (fresh == spareGone, Pool.gameObjectPool["Shell"].Count));
        Assert.Equal(["Shell"], Pool.OnlySceneKey);
    }

    [Fact]
    public void Each_search_has_its_own_order()
    {
        var root = new SceneObject("root").With(new Counter());
        var a = root.AddChild("a").With(new Counter());
        // This twin comes first when going down branch by branch, but it is deeper than the other
        // and switched off. The first two searches pass it over, GetChildByName takes it, and the
        // component search lists children before their parent.
        var deep = a.AddChild("twin").With(new Counter()).Tagged("Prize").SetActive(false);
        var shallow = root.AddChild("twin").With(new Counter()).Tagged("Prize");

        Assert.Same(shallow.Transform, root.FindTheChildNode("twin"));
        Assert.Same(shallow.Transform, root.Transform.FindChild_ByTag("Prize"));
        Assert.Same(deep.Transform, root.Transform.GetChildByName("twin"));
        Assert.Equal([deep, a, shallow, root],
            root.Transform.FindComponentsInChildren<Counter>(true, true).Select(found => found.Owner));
    }

    public void Dispose() => sandbox.Dispose();

    private static SceneObject Take() => Pool.CreateObject(Shell, Vector3.Zero, Quaternion.Identity, isOnlyScene: true);

    private sealed class Counter : Component, IReset
    {
        public int Resets { get; private set; }

        public void ResetStatus() => Resets++;
    }
}
