namespace Tavrosk.Tests;

public sealed class DroneRigTests
{
    /// <summary>The movers of the first drone, by axis. The last is along none of the three.</summary>
    private static readonly eAxis[] Axes = [eAxis.x, eAxis.y, eAxis.x, eAxis.y, eAxis.z, (eAxis)3];

    /// <summary>
    /// A flock hovers on every vertical mover and flies on every other; the cross on the last of each axis. A mover along no
    /// axis belongs to neither, so a shell in flight does not stop it.
    /// </summary>
    [Theory]
    [InlineData(nameof(QuadrotorPoleControl), "1 3", "5")]
    [InlineData(nameof(QuadrotorMultiPoleControl), "3", "0 1 5")]
    public void A_drone_hovers_and_flies_on_the_movers_of_its_kind_and_a_shell_holds_only_those(
        string kind, string hovering, string running)
    {
        using var bench = RigBench.Open();
        var movers = Axes.Select(axis => new PoleMove { axis = axis, speed = 3, maxOffset = .5f }).ToList();
        var rig = new Template("Drone", root =>
        {
            var drone = root.AddChild("无人机");
            movers.ForEach(mover => drone.With(mover));
            var cross = root.AddChild("十字").Add(new PoleRotate());
            root.Add<Rig>(kind == nameof(QuadrotorPoleControl)
                ? new QuadrotorPoleControl()
                : new QuadrotorMultiPoleControl { poleR = cross });
        }).Instantiate().Require<Rig>();

        rig.SetTargetAction(2);
        rig.FakeInit();
        bench.Step();
        Assert.Equal(hovering, Which(mover => (mover.speed, mover.maxOffset) == (15, .8f)));
        GameManager.Instance.isPause = true;
        bench.Step();
        Assert.Equal(running, Which(mover => mover.isPlay));

        string Which(Func<PoleMove, bool> test) =>
            string.Join(' ', movers.Index().Where(each => test(each.Item)).Select(each => each.Index));
    }
}
