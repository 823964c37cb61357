/*
 * Runs single scene props in a bare sandbox and checks where they are after a set time. Each test
 * instantiates its prop, lets the world run and compares positions, rotations or scale with values
 * worked out from the elapsed seconds. The sandbox is made anew for each test and disposed after
 * it.
 */
using Tavrosk.Content.Scenes;

namespace Tavrosk.Tests;

public sealed class ScenePropTests : IDisposable
{
    private readonly Sandbox world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_sphere_arcs_to_its_target_and_ends_there()
    {
        // Placed before the sphere, as the thing to fly to. With no mark the sphere stays put, as
        // the next test shows.
        SceneProps.HomingMark.Instantiate(new Vector3(0, 0, 8), Quaternion.Identity);
        var sphere = SceneProps.HomingSphere.Instantiate();
        world.Seconds(0.5);
        Assert.True(sphere.Transform.Position.Y > 1);
        Assert.True(world.Until(() => sphere.IsDestroyed, 3));
    }

    [Fact]
    public void A_sphere_without_a_target_stays_where_it_is()
    {
        var sphere = SceneProps.HomingSphere.Instantiate();
        world.Seconds(1);
        Assert.Equal(Vector3.Zero, sphere.Transform.Position);
    }

    [Fact]
    public void A_bow_string_reaches_its_centre_and_a_segment_of_no_length_is_left_alone()
    {
        var bow = SceneProps.Slingshot.Instantiate().Require<BowStringControl>();
        var (sound, empty) = (bow.bowstringList[0], bow.bowstringList[1]);
        empty.down.At(Vector3.Zero);
        world.Seconds(1.2);
        Assert.InRange(Vector3.Distance(sound.down.Transform.Position, bow.obj_center.Transform.Position), 0, 0.03f);
        Assert.Equal(Vector3.One, empty.Transform.LocalScale);
    }

    [Fact]
    public void Turning_props_keep_their_own_axes_and_only_the_star_ignores_its_parents_tilt()
    {
        var stand = new SceneObject("Stand");
        var beacon = stand.AddChild(SceneProps.Beacon).GetInChildren<Lighthouse>()!.Transform;
        var star = stand.AddChild(SceneProps.TurningStar).GetInChildren<Rotate>()!.Transform;
        var propeller = stand.AddChild(SceneProps.WindVane).GetInChildren<Planeluoxuanjiang>()!.Transform;
        world.Seconds(0.5);
        stand.Turned(30, 0, 0);
        world.Seconds(0.5);
        // Comparing turned vectors avoids the trouble that two opposite quaternions describe the
        // same rotation.
        Near.Equal(Quaternion.Euler(0, 40, 0) * Vector3.Forward, beacon.LocalRotation * Vector3.Forward);
        // Read in world space, unlike the other two. The stand's tilt of 30 degrees would show
        // here if the star took it on.
        Near.Equal(Quaternion.Euler(0, 100, 0) * Vector3.Forward, star.Forward);
        // After one second in all, 929 degrees are two full turns and 209 more.
        Near.Equal(Quaternion.Euler(0, 0, 929) * Vector3.Up, propeller.LocalRotation * Vector3.Up);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_car_drives_and_spins_its_parts_only_as_it_is_set(bool drives, bool spins)
    {
        var car = SceneProps.ParadeCar.Instantiate().GetInChildren<ChangedCarControl>()!;
        (car.isMoveUpDown, car.isRotate) = (drives, spins);
        var start = car.Transform.Position;
        world.Seconds(0.25);
        Assert.Equal(drives, car.Transform.Position != start);
        // 45 degrees in a quarter of a second is 180 a second. A car that is not set to spin must
        // stay at 0.
        Assert.Equal(spins ? 45 : 0, car.xuanzhuanchabazi[0].Transform.LocalAngles.X, 0.1f);
    }
}
