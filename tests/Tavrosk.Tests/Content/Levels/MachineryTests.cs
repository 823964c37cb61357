/*
 * Runs each machine of RigBench in a sandbox and checks the targets that it carries. One test
 * stops and starts the machine through GameManager's isPause and compares where the targets sit
 * before and after. The other fires a shell at a target and looks at the score. Both stage the
 * machine first and then let time pass, because the targets are read from TargetManager's shared
 * list.
 */
namespace Tavrosk.Tests;

public sealed class MachineryTests : IDisposable
{
    private readonly Sandbox bench = RigBench.Open();

    public static TheoryData<string> Machines => [.. RigBench.Machines.Keys];

    private static List<TargetInfo> Targets => TargetManager.Instance.levelAllTarget;

    public void Dispose() => bench.Dispose();

    [Theory, MemberData(nameof(Machines))]
    public void A_machine_keeps_its_load_through_a_minute_of_stops_and_starts(string name)
    {
        RigBench.Stage(RigBench.Machines[name]);
        bench.Seconds(1);
        // Local positions leave out the travel of whatever carries the target, so a later
        // difference means that the load has slipped.
        var seats = Targets.ConvertAll(target => target.Transform.LocalPosition);
        // Each round takes 0.1 + 0.3 + 2.6 = 3 seconds, so twenty rounds make the minute.
        for (var shot = 0; shot < 20; shot++)
        {
            GameManager.Instance.isPause = true;
            // A tenth of a second to come to rest, which is not measured.
            bench.Seconds(0.1);
            Assert.InRange(FarthestTravelIn(0.3), 0, 0.03);
            GameManager.Instance.isPause = false;
            Assert.InRange(FarthestTravelIn(2.6), 0.3, 2.6 * 2.5);
        }
        foreach (var (target, seat) in Targets.Zip(seats))
        {
            Near.Equal(seat, target.Transform.LocalPosition, 0.12f);
            Assert.True(target.Transform.Up.Y > 0.95f, $"{target.Owner} is not upright.");
        }
    }

    [Theory, MemberData(nameof(Machines))]
    public void A_shell_aimed_at_a_moving_target_breaks_it_and_scores(string name)
    {
        RigBench.Stage(RigBench.Machines[name]);
        bench.Seconds(2);
        GameManager.Instance.currentTankPower = 6;
        // Targets without a score are passed over, as hitting one could not show that points are
        // given.
        var target = Targets.Where(target => target.score > 0)
            .MaxBy(target => target.Transform.Position.Y + target.Transform.Position.Z)!;
        var aim = Quaternion.Facing(target.Transform.Position - GameManager.CameraHome);
        GameObjectPool.Instance.CreateObject(FiringRange.Shell, GameManager.CameraHome, aim);
        bench.Seconds(1);
        Assert.False(target.Owner.IsActive);
        Assert.True(GameManager.Instance.NowScore >= target.score);
    }

    /// <summary>The longest way that any target goes.</summary>
    private float FarthestTravelIn(double seconds)
    {
        // Sums the steps between tenths of a second. A target that swings out and back would show
        // almost no travel if only its two ends were compared.
        var (ways, places) = (new float[Targets.Count], Targets.ConvertAll(target => target.Transform.Position));
        for (var tenth = 0; tenth < Math.Round(seconds * 10); tenth++)
        {
            bench.Seconds(0.1);
            foreach (var (i, target) in Targets.Index())
                (ways[i], places[i]) =
                    (ways[i] + Vector3.Distance(places[i], target.Transform.Position), target.Transform.Position);
        }
        return ways.Max();
    }
}
