/*
 * Checks that ray and sphere queries agree with colliders as they stand now, and that fast shells
 * strike what they should. Shape supplies a collider about one unit across by name, so that one
 * test can run against several kinds. Queries are asked directly, while shell hits are gathered by
 * a ContactLog as the sandbox runs.
 */
namespace Tavrosk.Tests;

public class ProbeTests
{
    /// <summary>
    /// A name that is not listed gives the convex block.
    /// </summary>
    private static Collider Shape(string kind) => kind switch
    {
        "box" => new BoxCollider(1, 1, 1),
        "sphere" => new SphereCollider(0.5f),
        "cylinder" => new CylinderCollider(0.5f, 1),
        _ => new ConvexCollider(Shapes.Block(1, 1, 1).ToMesh()),
    };

    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("cylinder")]
    [InlineData("convex")]
    public void Probes_see_a_shape_where_it_has_just_been_put(string kind)
    {
        using var world = new Sandbox();
        var collider = new SceneObject("Thing").Add(Shape(kind));
        world.Step();
        // No step follows the move, so the queries must pick up the new pose by themselves. The
        // turn lays the 4-unit axis along z, so the shape spans 8 to 12.
        collider.Owner.At(0, 0, 10).Scaled(4, 2, 2).Turned(0, 90, 0);

        var hit = Probe.Ray(Vector3.Zero, Vector3.Forward, 100)!.Value;
        Near.Equal(new Vector3(0, 0, 8), hit.Point);
        Near.Equal(Vector3.Back, hit.Normal, 0.05f);
        Near.Equal(new Vector3(0, 0, 8), collider.ClosestPoint(Vector3.Zero), 0.03f);
        Near.Equal(new Vector3(2, 2, 4), collider.Bounds.Size);
        Assert.Null(Probe.Ray(Vector3.Zero, Vector3.Forward, 7.9f));
        // A ray that starts inside a shape does not hit it.
        Assert.Null(Probe.Ray(new Vector3(0, 0, 10), Vector3.Forward, 100));
        Assert.Equal([collider], Probe.Sphere(Vector3.Zero, 8.1f));
        Assert.Empty(Probe.Sphere(Vector3.Zero, 7.9f));
    }

    [Fact]
    public void Rays_pick_by_layer_and_find_the_triggers_that_shells_pass()
    {
        using var world = new Sandbox();
        var far = new SceneObject("Far").At(0, 0, 9).OnLayer(new Layer(3)).Add(Shape("box"));
        var near = new SceneObject("Near").At(0, 0, 5).Add(new SphereCollider(1) { IsTrigger = true });
        var hits = new List<RayHit>();
        Probe.RayAll(Vector3.Zero, Vector3.Forward, 100, hits);
        // Hits come nearest first and include triggers.
        Assert.Equal([near, far], hits.Select(hit => hit.Collider));
        Assert.Equal(far, Probe.Ray(Vector3.Zero, Vector3.Forward, 100, new Layer(3))?.Collider);

        var shell = Yard.Shell(Vector3.Zero, Vector3.Forward * 80).Owner.Add<ContactLog>();
        world.Seconds(0.5);
        // The shell flies through the trigger at 5 without a contact and reports only the box
        // behind it.
        Assert.Equal(far, Assert.Single(shell.Contacts).Collider);
    }

    [Theory]
    [InlineData("box")]
    [InlineData("cylinder")]
    [InlineData("convex")]
    public void No_shell_of_a_salvo_passes_a_thin_board_or_strikes_another_shell(string kind)
    {
        using var world = new Sandbox();
        // The board is tilted almost upright and is 0.03 thick. A shell at 100 units a second
        // covers far more than that in one step, so testing only its end positions would miss the
        // board.
        var board = new SceneObject("Board").At(0, 0, 20).Turned(80, 10, 0).Scaled(4, 0.03f, 4)
            .With(Shape(kind)).Add<ContactLog>();
        var shells = Enumerable.Range(0, 200)
            .Select(_ => new Vector3(Dice.Range(-1f, 1f), Dice.Range(-1f, 1f), Dice.Value * 2))
            .Select(start => Yard.Shell(start, Vector3.Forward * 100).Owner.Add<ContactLog>())
            .ToList();
        world.Seconds(0.5);
        // One contact per shell rules out misses, double hits and shells striking each other.
        Assert.All(shells, shell => Assert.Equal(board.Owner, Assert.Single(shell.Contacts).Other));
        Assert.Equal(200, board.Contacts.Count);
    }
}
