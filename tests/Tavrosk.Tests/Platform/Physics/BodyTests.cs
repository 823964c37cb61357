/*
 * Runs rigid bodies in a fresh sandbox per test and checks where they come to rest, how fast they
 * move and whom they touch. Scenes are built from the floor and crates of Yard, then stepped for a
 * stretch of game time. Crate origins are at the foot, so a crate resting on a surface has that
 * surface's height as its y. Comparisons allow a small tolerance, except where two runs must match
 * exactly.
 */
namespace Tavrosk.Tests;

public class BodyTests
{
    [Fact]
    public void A_pyramid_of_36_crates_stands_still_and_sleeps()
    {
        using var world = new Sandbox();
        Yard.Floor();
        // Rows of 8, 7 and so on down to 1 make 36 crates. Each is stored with its starting
        // position, so slow creep over the 30 seconds shows as well as a collapse.
        var crates = Yard.Pyramid(rows: 8).ToDictionary(crate => crate, crate => crate.Transform.Position);
        world.Seconds(30);
        Assert.Equal(36, crates.Count);
        Assert.All(crates, crate => Near.Equal(crate.Value, crate.Key.Transform.Position, 0.03f));
        Assert.All(crates.Keys, crate => Assert.True(crate.Require<Body>().IsAsleep));
    }

    [Fact]
    public void Two_launches_with_one_seed_end_a_blast_in_the_same_positions()
    {
        static List<Vector3> Blast(int seed)
        {
            using var world = new Sandbox(seed);
            Yard.Floor();
            var crates = Yard.Pyramid(rows: 6);
            world.Seconds(1);
            // The centre is drawn from the seeded dice, so the seed alone decides the blast. Each
            // call has its own sandbox, and nothing may carry over from one to the next.
            var centre = new Vector3(Dice.Range(1f, 4f), 0.5f, 1);
            crates.ForEach(crate => crate.Require<Body>().AddExplosionForce(200, centre, 10));
            world.Seconds(4);
            return crates.ConvertAll(crate => crate.Transform.Position);
        }

        Assert.Equal(Blast(7), Blast(7));
        Assert.NotEqual(Blast(7), Blast(8));
    }

    [Theory]
    [InlineData(2, 3.2f)]
    [InlineData(5, 2)]
    [InlineData(11, 0)]
    public void An_explosion_lasts_one_step_and_falls_off_to_its_radius(float distance, float speed)
    {
        using var world = new Sandbox();
        // The foot is at -0.5 so that the crate's middle is level with the blast and the push is
        // purely sideways.
        var body = Yard.Crate(distance, -0.5f).Require<Body>();
        body.UsesGravity = false;
        body.AddExplosionForce(100, Vector3.Zero, 10);
        world.Seconds(0.2);
        // The force fades linearly to the radius. At distance 2 it is 100 * 0.8 = 80, which on a
        // mass of 0.5 over one step of 0.02 s gives 3.2. Lasting longer, it would give a multiple
        // of that.
        Near.Equal(new Vector3(speed, 0, 0), body.Velocity);
    }

    [Fact]
    public void What_rested_on_something_falls_when_that_goes_and_both_hear_of_the_landing()
    {
        using var world = new Sandbox();
        var floor = Yard.Floor().Add<ContactLog>();
        var shelf = new SceneObject("Shelf").At(0, 2.5f, 0).With(new BoxCollider(3, 1, 3));
        var (lower, upper) = (Yard.Crate(0, 3), Yard.Crate(0, 4).Add<ContactLog>());
        // The upper crate must be asleep first, since the point is that losing its support wakes
        // it.
        Assert.True(world.Until(() => upper.Require<Body>().IsAsleep, 3));

        lower.Destroy();
        world.Seconds(2);
        Near.Equal(new Vector3(0, 3, 0), upper.Transform.Position, 0.05f);

        shelf.Require<Collider>().Enabled = false;
        world.Seconds(2);
        // The upper crate has touched the lower crate and the shelf before, so its last contact is
        // the one to check. For the floor it is the first, as nothing else reached it.
        Assert.Equal(floor.Owner, upper.Contacts[^1].Other);
        Assert.Equal(upper.Owner, floor.Contacts[0].Other);
        Assert.Equal(0, floor.Contacts[0].Point.Y, 0.2f);
    }

    [Fact]
    public void A_scaled_layout_can_be_moved_and_its_bodies_keep_their_child_colliders()
    {
        using var world = new Sandbox();
        var layout = new SceneObject("Layout").Scaled(2);
        layout.AddChild("Shelf").At(0, -0.5f, 0).Add(new BoxCollider(4, 1, 4));
        var drum = layout.AddChild("Drum").At(0, 0.2f, 0).With(new Body());
        drum.AddChild("Shape").At(0, 0.5f, 0).Add(new CylinderCollider(0.4f, 0.5f));
        layout.At(10, 0, 0);
        world.Seconds(2);
        // At scale 2 the shelf's top is at world height 0. The shape's middle is 0.5 above the
        // drum's origin and its foot 0.25 below that, so the drum rests at -0.25 locally, or -0.5
        // in the world.
        Near.Equal(new Vector3(10, -0.5f, 0), drum.Transform.Position, 0.03f);

        // Moving the parent must carry the resting body along: -0.5 + 5 = 4.5.
        layout.At(-10, 5, 0);
        world.Seconds(1);
        Near.Equal(new Vector3(-10, 4.5f, 0), drum.Transform.Position, 0.03f);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0)]
    [InlineData(true, 1)]
    public void A_stack_rides_on_a_platform_that_starts_and_turns_round_at_once(bool isChild, float degreesPerFrame)
    {
        using var world = new Sandbox();
        var platform = new SceneObject("Platform").With(new BoxCollider(4, 1, 4) { Centre = new(0, -0.5f, 0) }).Transform;
        var stack = Enumerable.Range(0, 3).Select(level => Yard.Crate(1, level).Transform).ToList();
        stack.ForEach(crate => crate.SetParent(isChild ? platform : null));
        world.Seconds(1);
        for (var frame = 0; frame < 500; frame++)
        {
            // The direction flips every 70 frames with no slowing down, so friction has to carry
            // the stack through sudden turns.
            platform.Position += Vector3.Right * (frame / 70 % 2 == 0 ? 0.05f : -0.05f);
            platform.Rotate(Vector3.Up, degreesPerFrame);
            world.Step();
        }
        world.Seconds(0.5);
        // The expected place is the same whether or not the crates are children, so parenting must
        // not add the platform's motion a second time.
        Near.Equal(platform.ToWorld(new Vector3(1, 2, 0)), stack[2].Position, 0.1f);
    }

    [Fact]
    public void A_hinged_board_swings_when_struck_and_follows_its_bar()
    {
        using var world = new Sandbox();
        var bar = new SceneObject("Bar").At(0, 5, 0).With(new BoxCollider(4, 0.3f, 0.3f)).Add(new Body { IsKinematic = true });
        var point = bar.Owner.AddChild("Point").With(new Body { Drag = 2 }).With(new Hinge { ConnectedBody = bar });
        var board = point.AddChild("Board").At(0, -1, 0).With(new BoxCollider(1, 2, 0.1f)).Transform;
        Yard.Shell(new Vector3(0, 3.5f, -5), Vector3.Forward * 80);
        Assert.True(world.Until(() => board.Position.Z > 0.3f, 1));

        // The bar moves 100 * 0.03 = 3 units. The drag on the point then lets the swing die out,
        // and the board hangs 1 below the bar again.
        for (var frame = 0; frame < 100; frame++, world.Step())
            bar.Transform.Position += Vector3.Right * 0.03f;
        world.Seconds(6);
        Near.Equal(new Vector3(3, 4, 0), board.Position, 0.06f);

        // Nothing is asserted here: stepping on after the hinge has lost its connected body must
        // simply not throw.
        bar.Owner.Destroy();
        world.Seconds(0.1);
    }

    [Fact]
    public void A_body_can_grow_from_nothing_be_held_let_go_and_reused()
    {
        using var world = new Sandbox();
        Yard.Floor();
        Yard.Crate(0, 0);
        var body = Yard.Crate(0, 3).Scaled(0).Require<Body>();
        body.Transform.TweenScale(1, 0.3f);
        // Two frames let it begin to fall while still tiny. Being held must then stop the fall but
        // not the growth, so that it is full size when let go and lands on the other crate at
        // height 1.
        world.Frames(2);
        body.IsKinematic = true;
        world.Seconds(1);
        Assert.InRange(body.Transform.Position.Y, 2.9f, 3);

        body.IsKinematic = false;
        world.Seconds(2);
        Near.Equal(Vector3.Up, body.Transform.Position, 0.05f);

        // Reuse must take the new position and fall from there, not from where the body last lay.
        body.Owner.SetActive(false).At(5, 2, 0).SetActive(true);
        world.Seconds(2);
        Near.Equal(new Vector3(5, 0, 0), body.Transform.Position, 0.05f);
    }

    [Fact]
    public void In_slow_motion_a_falling_body_moves_in_every_frame()
    {
        using var world = new Sandbox();
        var crate = Yard.Crate(0, 10).Transform;
        world.Seconds(0.3);
        Time.Scale = 0.1f;
        for (var frame = 0; frame < 30; frame++)
        {
            var height = crate.Position.Y;
            world.Step();
            // At about 3 units a second these limits mean 1 to 3 ms of game time per frame, far
            // less than a physics step. The position must therefore advance between steps too.
            Assert.InRange(height - crate.Position.Y, 0.003f, 0.008f);
        }
    }
}
