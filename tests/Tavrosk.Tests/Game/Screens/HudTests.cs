/*
 * Starts a battle for each test and checks the display over it: called out points, goal marks,
 * shells left and the loss of a level. The tests write scores and shell counts straight into the
 * battle and let time pass, since the display picks changes up on its own timing.
 */
namespace Tavrosk.Tests;

public sealed class HudTests : IDisposable
{
    private readonly Playthrough game = Playthrough.Launch().Play();

    private static BattlePanel Hud => BattlePanel.Current!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_report_calls_out_only_the_points_since_the_last()
    {
        var gains = new List<int>();
        EventCenter.AddListener<int>(EventTypeEnum.AddScore, gains.Add);
        game.Battle.LevelScore = 1000;

        // The start value 0 and the repeated 4 report nothing; 4 reports 4, and 30 reports the 26
        // gained since.
        foreach (var score in (int[])[0, 4, 4, 30])
        {
            game.Battle.NowScore = score;
            game.Wait(3.1);
        }
        // The debug setting is off, so V must add no callout.
        game.Tap(Key.V);

        Assert.Equal([4, 26], gains);
    }

    [Theory]
    [InlineData(9, AudioType.VO_9POINT)]
    [InlineData(10, AudioType.VO_g1)]
    [InlineData(11, AudioType.VO_g2)]
    [InlineData(40, AudioType.VO_g4)]
    [InlineData(500, AudioType.VO_g5)]
    public void Few_points_are_counted_and_many_are_praised(int points, AudioType line)
    {
        Hud.PlayGotScoreAudio(points);

        Assert.Contains(AudioSource.Playing, source => source.Clip!.Name == $"{line}");
    }

    [Fact]
    public void The_marks_ask_for_a_fifth_each_and_light_as_the_bar_passes_them()
    {
        game.Battle.LevelScore = 25;
        Hud.InitGoal();
        // A fifth of 25 is 5, so the marks stand at 5, 10 and 15. A score of exactly 10 lights the
        // second one too.
        Assert.Equal(["5", "10", "15"], Hud.list_Goal.Select(goal => goal.Owner.GetInChildren<Label>()!.Text));

        game.Battle.NowScore = 10;
        game.Wait(1.1);

        Assert.Equal([true, true, false], Hud.list_Goal.Select(goal => goal.Require("Image").Owner.IsActive));
    }

    [Fact]
    public void Shells_that_are_picked_up_after_the_last_shot_keep_the_level_open()
    {
        game.Battle.BulletNumber = 0;
        game.Wait(1.3);

        // The shells arrive 1.3 s after the last one was spent, before the level is given up, and
        // must call off the loss.
        Hud.AddBullet(2);
        game.Wait(2);

        Assert.Equal((GameState.Battle, 2), (game.Battle.gameState, Hud.list_Bullet.Count));
    }

    /// <summary>
    /// With a level score of 0 there is no share to work out, yet running out of shells must still
    /// end the level.
    /// </summary>
    [Fact]
    public void A_level_that_holds_no_score_is_lost_with_the_last_shell()
    {
        (game.Battle.LevelScore, game.Battle.NowScore, game.Battle.BulletNumber) = (0, 3, 0);

        game.WaitFor<FailPanel>();
    }
}
