/*
 * Pits obstacles, an explosive barrel and falling targets against a simulated world, and checks
 * how each one breaks, pays its score or goes out of sight. Every test gets its own firing range,
 * which is disposed after it, so scores and settings are not carried over. The tests place
 * objects, step the world by a chosen time and then read the score, the count left in Xueliang and
 * the active state.
 */
using static Tavrosk.Tests.FiringRange;

namespace Tavrosk.Tests;

public sealed class ObstacleTests : IDisposable
{
    private readonly FiringRange range = new();

    public void Dispose() => range.Dispose();

    [Fact]
    public void A_car_burns_when_hit_and_shatters_at_exactly_zero()
    {
        var car = Target<Qiche2>(0, 40);
        (car.qichebeigongji, car.chezizhaohuo) = (Content.Models.Damage.Scorched, car.Owner.AddChild("Fire").SetActive(false));
        var overkilled = Target<Zhongxiangzi>(3, 7);
        range.World.Step();
        car.Xueliang = 3;
        Assert.False(car.chezizhaohuo.IsActive);

        car.Xueliang--;
        Assert.True(car.chezizhaohuo.IsActive);
        Assert.Same(car.qichebeigongji, car.Require<MeshRenderer>().Texture);

        (car.Xueliang, overkilled.Xueliang) = (0, -1);
        // Only the car, at exactly 0, breaks. The other one skips zero, stays live at -1 and pays
        // none of its 7 points.
        Assert.Equal((false, true, 11, 0), (car.IsLive, overkilled.IsLive, Debris.Current.Count, range.Battle.NowScore));
        Assert.Empty(FloatingTexts());
    }

    [Fact]
    public void An_iron_block_pays_for_itself_when_it_breaks()
    {
        var block = Target<Tiekuaixueliang2>(0, 15);
        range.World.Step();
        block.Xueliang--;
        Assert.Equal(15, range.Battle.NowScore);
    }

    [Fact]
    public void A_barrel_goes_off_after_its_fuse_and_a_chained_one_scores_once()
    {
        // Scores of 1, 10, 100 and 1000 tell by the digits of the sum who has paid, so 11 means
        // both barrels and nothing else.
        foreach (var (x, score) in new[] { (0, 1), (1.5f, 10) })
            Target<Datietong>(x, score, Tags.Barrel).Owner.Add<TongBAOZHA>();
        var (bySecond, pushed, safe) = (Target<Ruanmu>(3, 100), Target<Ruanmu>(-3, 1000), Target<Ruanmu>(7, 1000));

        range.Shoot(0);
        range.World.Seconds(0.25);
        Assert.Equal(0, range.Battle.NowScore);
        range.World.Seconds(0.1);
        Assert.Equal(11, range.Battle.NowScore);
        // One push is worth 70 * 0.7 * 0.02 = 0.98, towards negative X because the barrel stands
        // at 0. Two such pushes would exceed the tolerance.
        Assert.Equal(-70 * 0.7f * 0.02f, pushed.Require<Body>().Velocity.X, 0.1f);
        range.World.Seconds(2);
        Assert.Equal((111, 1), (range.Battle.NowScore, bySecond.Xueliang));
        Assert.Equal(Vector3.Zero, safe.Require<Body>().Velocity);
    }

    [Theory]
    [InlineData(true, Tags.Floor, 20)]
    [InlineData(false, Tags.Floor, 0)]
    [InlineData(true, Tags.BaseBoard, 0)]
    public void A_target_breaks_on_the_floor_once_the_level_has_settled(bool isStable, string ground, int score)
    {
        range.Battle.targetIsStable = isStable;
        Yard.Floor().Tagged(ground);
        var target = Thing(Tags.Target, 0, 20).At(0, 2, 0).With(new Body()).With(new DropDownBreak());
        TargetManager.Instance.levelAllTarget.Add(target.Require<TargetInfo>());
        range.World.Seconds(1.5);
        Assert.Equal((score, score == 0), (range.Battle.NowScore, target.IsActive));
    }

    [Fact]
    public void A_thrown_target_hides_on_its_base_board_but_not_in_its_first_second()
    {
        Yard.Floor().Tagged(Tags.BaseBoard);
        var target = new SceneObject("Thrown").At(0, 0.1f, 0).With(new CastOnTrigger());
        // The loop's last clause shows the hidden target again, so the second pass proves that its
        // first second starts anew.
        for (var flight = 0; flight < 2; flight++, target.SetActive(true))
        {
            range.World.Seconds(0.9);
            Assert.True(target.IsActive);
            range.World.Seconds(0.2);
            Assert.False(target.IsActive);
        }
    }
}
