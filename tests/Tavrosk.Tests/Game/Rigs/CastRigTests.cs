/*
 * Checks the timing of the rigs that throw targets, and of the cars that carry them. Throws steps
 * the world and notes when each target appears and disappears, and the tests compare those times
 * with ones worked out from the rig's own fields. Times are seen only once a frame, hence the
 * tolerances. Setting isPause on the GameManager holds the rigs, and each wait or call of Throws
 * carries on from where the last one left the world.
 */
using Tavrosk.Content.Rigs;

namespace Tavrosk.Tests;

public sealed class CastRigTests : IDisposable
{
    private readonly Sandbox bench = RigBench.Open();

    public void Dispose() => bench.Dispose();

    [Theory, InlineData(0), InlineData(1), InlineData(3)]
    public void Targets_are_thrown_across_at_even_spacings_while_the_cars_stand(int difficulty)
    {
        var rig = (MoveCastPoleControl)RigFactory.Create("MoveCastPoleCreate", difficulty);
        var targets = difficulty == 3 ? rig.targetList2 : rig.targetList1;
        // A leg is one drive and one stand. The spacing lets the last target land just as the
        // stand ends: with a stand of 4 s, a flight of 1 s and four targets, throws start 0, 1, 2
        // and 3 s into it. It needs at least two targets.
        var (leg, spacing) = (rig.carMoveTime + rig.carPauseTime, (rig.carPauseTime - rig.targetMoveTime) / (targets.Count - 1));
        // The extra 0.1 s lets the last landing be seen, since a flight is noted only once its
        // target disappears.
        var throws = Throws(targets, 2 * leg + 0.1);
        Assert.Equal(2 * targets.Count, throws.Count);
        foreach (var (i, flight) in throws.Index())
        {
            // With four targets, flight 5 is stand 1, turn 1: the second target of the second
            // stand.
            var (stand, turn) = Math.DivRem(i, targets.Count);
            Assert.Equal(turn, flight.Target);
            Assert.Equal(stand * leg + rig.carMoveTime + turn * spacing, flight.Shown, 0.1);
            Assert.Equal(rig.targetMoveTime, flight.Hidden - flight.Shown, 0.07);
        }
        Near.Equal(rig.targetEnd.Position, targets[0].GetInChildren<PoleMove>(includeInactive: true)!.Transform.Position, 0.5f);
    }

    [Fact]
    public void The_cars_go_out_and_back_in_legs_and_a_pause_delays_the_throws()
    {
        var rig = (MoveVerticalCastPoleControl)RigFactory.Create("MoveVerticalCastPoleCreate", difficulty: 2);
        // The way out is cut into pauseNum + 1 equal stages, one for each leg.
        var stage = (rig.BEnd2.Position - rig.BStart.Position) / (rig.pauseNum + 1);
        // Each pair gives the stages from the start at which a leg ends, and whether the tyres
        // turn backwards during it.
        foreach (var (stages, isReversed) in new[] { (1, false), (2, false), (1, true), (0, true), (1, false) })
        {
            // Each round lasts exactly one leg: half the drive, to catch the tyres turning, then
            // on to 1 s before the stand ends, then that last second.
            bench.Seconds(rig.carMoveTime / 2);
            var tyres = rig.B.GetInChildren<PoleRotate>()!;
            Assert.Equal((true, isReversed), (tyres.isPlay, tyres.reverseDirection));
            bench.Seconds(rig.carMoveTime / 2 + rig.carPauseTime - 1);
            Near.Equal(rig.BStart.Position + stage * stages, rig.B.Transform.Position);
            Assert.False(tyres.isPlay);
            bench.Seconds(1);
        }
        // The loop ends as a new leg begins. The first throw after the pause still comes a whole
        // drive later, so paused time does not count towards the drive.
        GameManager.Instance.isPause = true;
        Assert.Empty(Throws(rig.targetList1, 5));
        GameManager.Instance.isPause = false;
        Assert.Equal(rig.carMoveTime, Throws(rig.targetList1, 5)[0].Shown, 0.07);
    }

    [Theory, InlineData("MoveCastPoleCreate"), InlineData("MoveVerticalCastPoleCreate")]
    public void Cars_that_never_drive_never_turn_their_tyres(string creator)
    {
        var tyres = RigFactory.Create(creator, difficulty: 0).Owner.Tree().First(part => part.Name == "轮胎").Transform;
        var rest = tyres.Rotation;
        bench.Seconds(1);
        Assert.Equal(rest, tyres.Rotation);
    }

    [Fact]
    public void A_standing_launcher_throws_each_target_again_once_it_has_landed()
    {
        var rig = (VerticalCastPoleControl)RigFactory.Create("VerticalCastPoleCreate", difficulty: 3);
        var throws = Throws(rig.targetList2, 12).ToLookup(flight => flight.Target);
        Assert.Equal(4, throws.Count);
        foreach (var flights in throws)
        {
            var (first, second) = (flights.First(), flights.ElementAt(1));
            // Target 0 is thrown at once and target 2 after two periods of carMoveTime. From then
            // on each target waits for its own landing, not for the others.
            Assert.Equal(rig.carMoveTime * flights.Key, first.Shown, 0.07);
            Assert.Equal(rig.carMoveTime, second.Shown - first.Hidden, 0.07);
        }
    }

    [Fact]
    public void The_ejector_fires_in_bursts_and_its_cars_run_again_after_a_pause()
    {
        var rig = RigTemplates.Ejector.Instantiate().Require<MoveEjectorPoleControl>();
        rig.SetTargetAction(4);
        var rests = Throws([rig.ejectorList[0].Transform.Children[0].Owner.Require<Collider>()], 9);
        // Pairs each showing with the next to get the rests between shots; the longer rest of 1 s
        // parts one burst from another.
        Assert.Equal([0.5, 1, 0.5], rests.Zip(rests.Skip(1), (a, b) => Math.Round(b.Shown - a.Hidden, 1)).Take(3));

        foreach (var isPaused in new[] { true, false })
        {
            GameManager.Instance.isPause = isPaused;
            bench.Step();
            Assert.All(rig.Owner.GetAllInChildren<PoleRun>(), car => Assert.Equal(!isPaused, car.isPlay));
        }
    }

    [Fact]
    public void A_cast_list_beyond_its_limits_is_refused()
    {
        new Template("Overloaded", root => root.Add(new VerticalCastPoleControl
        {
            targetList1 = [.. Enumerable.Range(0, 5).Select(_ => root.AddChild("Target").Add<PoleMove>())],
        })).Instantiate();
        // The list is refused in the first step, not on instantiation. The whole text of the fault
        // is searched, so the message may also sit in an inner exception.
        var fault = Assert.ThrowsAny<Exception>(() => bench.Step());
        Assert.Contains("Overloaded(Clone) cannot throw the 5", fault.ToString(), StringComparison.Ordinal);
    }

    /// <summary>The showings that begin and end within some seconds from now, in the order in which they begin.</summary>
    private List<(int Target, double Shown, double Hidden)> Throws(IReadOnlyList<Component> targets, double seconds)
    {
        var (start, shown) = (Time.Now, new double?[targets.Count]);
        List<(int Target, double Shown, double Hidden)> flights = [];
        while (Time.Now - start < seconds)
        {
            bench.Step();
            foreach (var (i, target) in targets.Index())
            {
                // Must come before the next statement, which clears the start time of a hidden
                // target. A target still showing at the end is not noted.
                if (!target.Owner.IsActive && shown[i] is { } since)
                    flights.Add((i, since, Time.Now - start));
                shown[i] = target.Owner.IsActive ? shown[i] ?? Time.Now - start : null;
            }
        }
        // Flights are added as they end, so overlapping ones have to be sorted by their beginning.
        return [.. flights.OrderBy(flight => flight.Shown)];
    }
}
