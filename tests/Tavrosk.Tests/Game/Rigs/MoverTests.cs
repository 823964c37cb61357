/*
 * Checks the paths of the movers that drive obstacles and targets. The simple ones are listed in
 * Sweeps with the range they must cover, and the rest have tests of their own for delays, turning
 * back, following and stopping. Nearly all rely on Trace, which steps the world and records a
 * node's position after each frame, so a test judges the path from samples and not from the
 * mover's inner state.
 */
namespace Tavrosk.Tests;

public sealed class MoverTests : IDisposable
{
    private readonly Sandbox world = new();

    /// <summary>A mover at the origin, and the least and the greatest x that it reaches in ten seconds.</summary>
    private static readonly Dictionary<string, (Func<Component> Make, float Least, float Greatest)> Sweeps = new()
    {
        ["centred swing"] = (() => new PoleMove { speed = 10, maxOffset = 2 }, -1, 1),
        ["one-sided swing"] = (() => new PoleMove { speed = 10, maxOffset = 2, isCenter = false }, -2, 0),
        ["staggered swing"] = (() => new PoleMove { speed = 10, isStaggered = true, lerpL = 1, lerpR = 2 }, -2, 1),
        ["wave"] = (() => new PoleMove { speed = 20, maxOffset = 2, isSwing = false, isSmoothness = true }, -2, 2),
        ["one-sided wave"] =
            (() => new PoleMove { speed = 20, maxOffset = 2, isSwing = false, isSmoothness = true, isCenter = false }, -4, 0),
        ["drift"] = (() => new PoleMove { speed = 5, isSwing = false, etype = EMoveType.Car }, 0, 30),
        ["no axis"] = (() => new PoleMove { speed = 5, isSwing = false, axis = (eAxis)3 }, 0, 0),
        ["ellipse"] = (() => new PoleSin { isPlay = true, speed = 20, w = 1, h = 3, etype = PoleSin.EAxisMixed.zx }, -3, 3),
        ["track car"] = (() => new MoveDanban { speed = 3 }, -7, 7),
        ["stepping runner"] = (() => new PoleRun { intervalTime = .5f, pauseTime = .5f, pingPongTime = 4.5f }, 0, 2),
        ["arc"] = (() => new PoleParabola { isPlay = true, pointA = Point(0), pointB = Point(6) }, 0, 6),
    };

    /// <summary>
    /// Hands out just the names. The movers are built inside each test, because some makers also
    /// place points, which need the world of that test.
    /// </summary>
    public static TheoryData<string> Movers => [.. Sweeps.Keys];

    public void Dispose() => world.Dispose();

    [Theory, MemberData(nameof(Movers))]
    public void A_mover_sweeps_its_range(string name)
    {
        var node = new SceneObject("Mover").With(Sweeps[name].Make());
        node.AddChild("Load");
        var xs = Trace(node, 10).ConvertAll(place => place.X);
        Assert.Equal(Sweeps[name].Least, xs.Min(), 0.06);
        Assert.Equal(Sweeps[name].Greatest, xs.Max(), 0.06);
    }

    /// <summary>At the same speed a wave and an ellipse keep time: 2.74 s from one end of the travel to the other at 20.</summary>
    [Theory]
    [InlineData("wave")]
    [InlineData("one-sided wave")]
    [InlineData("ellipse")]
    public void A_wave_runs_from_end_to_end_in_the_time_that_its_speed_gives(string name)
    {
        var node = new SceneObject("Mover").With(Sweeps[name].Make());
        node.AddChild("Load");
        var xs = Trace(node, 10).ConvertAll(place => place.X);
        // Two successive steps of opposite sign mean a turn: 1.9, 2.0, 1.9 gives 0.1 times -0.1,
        // below zero. The range leaves out both ends, which lack a neighbour.
        var turns = Enumerable.Range(1, xs.Count - 2).Where(i => (xs[i] - xs[i - 1]) * (xs[i + 1] - xs[i]) < 0).ToList();

        // Measured from the first turn to the second, because the start may lie midway along the
        // travel. The tolerance is two frames.
        Assert.Equal(2.74, (turns[1] - turns[0]) * Time.FrameLength, 1 / 30.0);
    }

    [Fact]
    public void A_stopped_slider_counts_down_its_delay_but_a_stopped_rotator_does_not()
    {
        var slider = new SceneObject("Slider").Add(new PoleMove { isPlay = false, maxOffset = 2 });
        var rotator = new SceneObject("Rotator").Add(new PoleRotate { isPlay = false, maxOffset = 20 });
        world.Step();
        // Both waits are set on movers that have already had a step. The slider uses up its second
        // while stopped and moves as soon as it is released; the rotator still has the whole
        // second ahead, so half a second later it has not turned.
        slider.waitTime = rotator.waitTime = 1;
        world.Seconds(2);
        slider.isPlay = rotator.isPlay = true;
        world.Seconds(0.5);
        Assert.NotEqual(Vector3.Zero, slider.Transform.Position);
        Assert.Equal(Quaternion.Identity, rotator.Transform.Rotation);
    }

    [Fact]
    public void A_track_car_comes_back_although_slow_motion_begins_as_it_passes_the_end()
    {
        // The end at 7 is 1 away, which takes about 0.4 s at 2.6.
        var car = new SceneObject("Car").At(6, 0, 0).Add(new MoveDanban { speed = 2.6f });
        Assert.True(world.Until(() => car.speed < 0, 1));
        // Slow steps may leave the car beyond the end for several frames, and turning it round in
        // each of them would trap it there. Instead 120 frames at a tenth of the speed make 0.2 s,
        // or 0.52 back from 7, near 6.48.
        Time.Scale = 0.1f;
        world.Frames(120);
        Assert.InRange(car.Transform.Position.X, 6.4f, 6.6f);
    }

    [Fact]
    public void A_following_plate_takes_the_place_and_the_tilt_but_keeps_its_heading()
    {
        var leader = Point(3).Owner.Turned(20, 70, 10).Transform;
        var plate = new SceneObject("Plate").Turned(0, 30, 0).Add(new PoleDiBan { followTrans = leader, axis = eAxis.y });
        world.Step();
        Near.Equal(leader.Position, plate.Transform.Position);
        // Tilt 20 and roll 10 come from the leader; the plate keeps its own 30 about y, not the
        // leader's 70.
        Near.Equal(new Vector3(20, 30, 10), plate.Transform.Angles);
    }

    [Fact]
    public void A_cast_crosses_its_path_while_its_load_hops_once()
    {
        var cast = new SceneObject("Cast").Add<TargetCastMove>();
        var load = cast.Owner.AddChild("Load");
        cast.Init(moveTime: 1, pauseTime: 0);
        cast.SetMoveDirection(Point(-2), Point(4));
        cast.Move();
        // The load is a child of the cast, so its traced place joins the crossing from -2 to 4
        // with its own hop, which peaks at 1 and ends back at height 0.
        var flight = Trace(load, 3);
        Assert.Equal(1, flight.Max(place => place.Y), 0.01);
        Near.Equal(new Vector3(4, 0, 0), flight[^1]);
    }

    [Fact]
    public void A_staged_mover_stops_on_its_way_there_and_back()
    {
        var mover = new SceneObject("Mover")
            .Add(new PoleMoveStage { start = Point(0), end = Point(4), reverseDirection = false });
        mover.SetDirection();
        mover.StartMove();
        // Rounded so that tiny float differences do not hide a rest from the exact comparison
        // below.
        var xs = Trace(mover.Owner, 10.5).ConvertAll(place => MathF.Round(place.X, 3));
        // A rest is a place equal to that of ten frames before. The check against the eleventh
        // frame back counts each rest once, and i == 10, which has no such frame, lets a rest at
        // the very start count.
        Assert.Equal([0, 2, 0], xs.Where((x, i) => i > 9 && x == xs[i - 10] && (i == 10 || x != xs[i - 11])).Take(3));
    }

    [Fact]
    public void A_hanging_target_slides_halfway_to_its_neighbours_and_skips_the_frame_of_a_hit()
    {
        var bar = new SceneObject("Bar");
        // The target hangs from the middle dot, with neighbours 2 away on either side, so halfway
        // is -1 and 1.
        var points = new[] { -2f, 0, 2 }.Select(x => bar.AddChild("dot").At(x, 0, 0)).ToList();
        var hanging = points[1].AddChild("Target").Add<DanglingTargetControl>();
        hanging.SetMoveDistance();
        // The hit is set before the first frame, so xs[0] must still be 0 although the target is
        // told to move.
        hanging.GetTarget.ismove = hanging.GetTarget.ishit = true;
        var xs = Trace(hanging.Owner, 17).ConvertAll(place => place.X);
        Near.Equal(new Vector3(0, -1, 1), new Vector3(xs[0], xs.Min(), xs.Max()));
    }

    private static Transform Point(float x) => new SceneObject("Point").At(x, 0, 0).Transform;

    /// <summary>
    /// Moves the world on by 60 frames for each second, dropping any part of a frame, so 10.5 s
    /// gives 630 places. The first is taken after a step, not at the start.
    /// </summary>
    private List<Vector3> Trace(SceneObject node, double seconds) => [.. Enumerable.Range(0, (int)(seconds * 60)).Select(_ =>
    {
        world.Step();
        return node.Transform.Position;
    })];
}
