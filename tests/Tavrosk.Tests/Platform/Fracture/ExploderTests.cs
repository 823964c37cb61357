/*
 * Shatters objects in a Sandbox and follows the pieces through Debris.Current, which holds them
 * together rather than as scene objects of the tests. Drawn reads them back from what Debris
 * submits for drawing, and Volume measures their meshes. The tests cover the cut itself, the
 * flight and end of the pieces, and the spread to neighbours under the budget.
 */
namespace Tavrosk.Tests;

public class ExploderTests
{
    private static readonly Burst Seven = new(7, Vector3.Forward, Force: 3, Radius: 0.2f);
    private static readonly Mesh Cube = Shapes.Block(1, 1, 1).ToMesh();

    [Theory]
    [InlineData(7)]
    [InlineData(11)]
    public void The_capped_pieces_hold_the_volume_of_the_whole_and_none_of_its_gaps(int count)
    {
        using var world = new Sandbox();
        // Each leg holds 0.2 × 2 × 0.5 = 0.2, together 0.4. A cut across both has two separate
        // outlines; a cap that also spanned the gap between them would add to the volume.
        var legs = (Shapes.Block(0.2f, 2, 0.5f).At(-0.3f, 0, 0) + Shapes.Block(0.2f, 2, 0.5f).At(0.3f, 0, 0)).ToMesh();
        Exploder.Shatter(new SceneObject("Legs").With(new MeshRenderer(legs)), Seven with { Pieces = count });
        var pieces = Drawn();
        Assert.Equal(count, pieces.Count);
        Assert.All(pieces, piece => Assert.True(Volume(piece.Mesh) > 0));
        // No piece may hold the same vertex twice.
        Assert.All(pieces, piece => Assert.Equal(piece.Mesh.Vertices.Length, piece.Mesh.Vertices.ToArray().Distinct().Count()));
        Assert.Equal(0.4f, pieces.Sum(piece => Volume(piece.Mesh)), 0.01f);
    }

    [Fact]
    public void Pieces_scatter_land_stop_no_ray_and_go()
    {
        using var world = new Sandbox();
        var floor = Yard.Floor();
        var crate = Yard.Crate(0, 0);
        crate.AddChild("Look").At(0, 0.5f, 0).Add(new MeshRenderer(Cube));
        var above = Yard.Crate(0, 1);
        world.Seconds(2);

        Exploder.Shatter(crate, Seven);
        // The second call finds the crate already switched off and adds nothing: 7 pieces, not 14.
        Exploder.Shatter(crate, Seven);
        Assert.Equal((false, false, 7), (crate.IsActive, crate.IsDestroyed, Debris.Current.Count));
        world.Seconds(2);
        // With the crate gone, the one that stood on it has dropped to the floor.
        Near.Equal(Vector3.Zero, above.Transform.Position, 0.05f);
        Assert.All(Drawn().Select(piece => Vector3.Transform(piece.Mesh.Bounds.Centre, piece.Matrix)), place =>
        {
            Assert.InRange(place.Y, 0, 0.4f);
            Assert.InRange(place.Length(), 0.7f, 8);
            // A ray from above each piece meets the floor, so pieces lie there without blocking
            // it.
            Assert.Equal(floor, Probe.Ray(place + Vector3.Up * 3, Vector3.Down, 5)?.Collider.Owner);
        });
        world.Seconds(1.5);
        Assert.Equal(0, Debris.Current.Count);
    }

    [Fact]
    public void Marked_neighbours_within_the_radius_break_too_and_the_budget_holds()
    {
        using var world = new Sandbox();
        // The near block's face is 0.1 from the centre, within the radius of 0.2, though its
        // middle is 0.6 away; the far one's face is 1.5 away. The third is as close as the first
        // but carries no Shatterable.
        var (near, far, unmarked) = (Block(0.6f).With(new Shatterable()), Block(2).With(new Shatterable()), Block(-0.6f));
        // Forty blocks of seven pieces ask for 280, and no more than the budget may remain.
        for (var i = 0; i < 40; i++)
            Exploder.Shatter(Block(0), Seven);
        world.Seconds(0.6);
        Assert.Equal((false, true, true, Debris.Budget), (near.IsActive, far.IsActive, unmarked.IsActive, Debris.Current.Count));

        static SceneObject Block(float x) => new SceneObject("Block").At(x, 0, 0).With(new MeshRenderer(Cube));
    }

    private static List<DrawItem> Drawn()
    {
        var list = new DrawList();
        Debris.Current.Submit(list);
        return list.Items;
    }

    /// <summary>Measured from a far point, so that a missing or reversed cap shows.</summary>
    private static float Volume(Mesh mesh) => mesh.Indices.ToArray()
        .Select(index => mesh.Vertices[index].Position + new Vector3(3, 4, 5)).Chunk(3)
        .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);
}
