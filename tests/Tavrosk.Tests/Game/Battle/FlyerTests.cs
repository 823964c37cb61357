/*
 * Checks the balloons, bats and envelopes that fly out of targets: their waiting, flight,
 * lifetime, reuse and pay. Most tests use a bare FiringRange and step its clock; the one about
 * loading a level needs a launched game. Place creates a flyer of the wanted kind through
 * EasterEggsManager.
 */
namespace Tavrosk.Tests;

public sealed class FlyerTests
{
    private static readonly Vector3 Spot = new(0, 5, 0);

    // The envelope's mover waits up to 1.5 s before its 3.72 s of motion.
    [Theory]
    [InlineData(EEasterEggs.Balloon, 19.9, 20.1)]
    [InlineData(EEasterEggs.Bat, 19.9, 20.1)]
    [InlineData(EEasterEggs.Envelope, 3.6, 5.3)]
    public void Waits_for_the_shell_then_lives_its_time_and_does_so_again_from_the_pool(
        EEasterEggs kind, double least, double most)
    {
        using var range = new FiringRange();
        EasterEggsInfo? earlier = null;
        // The second round starts 9 units further right and must get the same object back from the
        // pool, with its timers and position renewed.
        foreach (var start in new[] { Spot, Spot + Vector3.Right * 9 })
        {
            range.Battle.isPause = true;
            var flyer = Place(kind, start);
            var collider = flyer.GetInChildren<Collider>()!;
            Assert.Same(earlier ??= flyer, flyer);
            // 25 s is longer than any of the lifetimes, so the time spent waiting must not count
            // towards them.
            range.World.Seconds(25);
            Assert.InRange(Vector3.Distance(start, collider.Transform.Position), 0, 0.05f);
            Assert.True(collider.IsTrigger);

            range.Battle.isPause = false;
            var setOff = Time.Now;
            range.World.Seconds(2.5);
            Assert.InRange(Vector3.Distance(start, collider.Transform.Position), 0.3f, 4.1f);
            Assert.False(collider.IsTrigger);
            range.World.Until(() => !flyer.IsLive, 30);
            // The envelope's range follows from its timing: 3.72 s at the least and 3.72 + 1.5 =
            // 5.22 s at the most, with a little slack.
            Assert.InRange(Time.Now - setOff, least, most);
        }
    }

    [Fact]
    public void A_bat_widens_its_circle_and_flies_round_it_head_first()
    {
        using var range = new FiringRange();
        range.World.Frames(1);
        var bat = EasterEggsManager.Instance.CreateBat(Spot).trans_Bat;
        range.World.Seconds(1);
        Assert.InRange(bat.LocalPosition.Length(), 0.18f, 0.2f);
        range.World.Seconds(1);
        for (var i = 0; i < 5; i++)
        {
            range.World.Seconds(0.4);
            var before = bat.LocalPosition;
            range.World.Frames(1);
            // The radius is about 0.19 after one second and 0.38 after two, and then stays there.
            Assert.InRange(before.Length(), 0.37f, 0.385f);
            // A dot product above 0.95 allows about 18 degrees between the flight direction and
            // the head.
            Assert.True(Vector3.Dot((bat.LocalPosition - before).Normalized, bat.Forward) > 0.95f);
        }
    }

    [Theory]
    [InlineData(ETargetType.回收箱, EEasterEggs.Balloon, 2)]
    [InlineData(ETargetType.信箱, EEasterEggs.Envelope, 6)]
    [InlineData(ETargetType.南瓜炸弹, EEasterEggs.Bat, 5)]
    public void Comes_out_of_its_target_and_pays_when_a_sphere_reaches_it(ETargetType holder, EEasterEggs kind, int grade)
    {
        using var range = new FiringRange();
        var target = FiringRange.Thing(Tags.Target, x: 0);
        target.Require<TargetInfo>().type = holder;
        // The shell starts 30 units to the side, so that only the explosions called by hand touch
        // the target.
        var shell = FiringRange.Launch(x: 30);
        shell.OverlapExplode(target, radius: 1);
        var flyer = Assert.Single(Scene.FindAll<EasterEggsInfo>());
        Assert.Equal(kind, flyer.eType);

        // Taken after the first explosion, which only brings the flyer out, so the difference is
        // the flyer's pay alone.
        var before = shell.mscore;
        shell.OverlapExplode(target, radius: 1);
        Assert.Equal((grade, 0, false), (shell.mscore - before, flyer.Hp, flyer.IsLive));
    }

    [Fact]
    public void Loading_a_level_sends_the_flyers_away_but_not_later_ones()
    {
        using var game = Playthrough.Launch();
        var early = Place(EEasterEggs.Balloon, Spot);
        UIController.Instance.Stage.MyLoadScene(1);
        game.Wait(1);
        Assert.False(early.IsLive);

        var late = Place(EEasterEggs.Balloon, Spot);
        // A balloon lives about 20 s, so one that is gone after a second would have been removed
        // by a late clean-up of the load.
        game.Wait(1);
        Assert.True(late.IsLive);
    }

    private static EasterEggsInfo Place(EEasterEggs kind, Vector3 position) => kind switch
    {
        EEasterEggs.Bat => EasterEggsManager.Instance.CreateBat(position),
        EEasterEggs.Envelope => EasterEggsManager.Instance.CreateEnvelope(position),
        _ => EasterEggsManager.Instance.CreateBalloon(position),
    };
}
