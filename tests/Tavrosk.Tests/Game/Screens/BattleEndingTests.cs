/*
 * Plays levels through to their end and checks what winning, losing, replaying or leaving them
 * does to money, stars, progress and the next battle. Most tests launch a playthrough, enter a
 * battle and set the score directly instead of earning it, then wait for the game itself to open
 * the closing screen. Win and Lose bring a game to that screen and leave the choice of button to
 * the test. A relaunch before an assertion makes it read what was really saved.
 */
namespace Tavrosk.Tests;

public sealed class BattleEndingTests
{
    /// <summary>
    /// A point where shots are spent without hitting anything, so that shells run out and the score
    /// stays as it was.
    /// </summary>
    private static readonly Func<Vector3> Sky = () => new Vector3(9, 7, 6);

    [Fact]
    public void A_won_level_pays_once_what_it_shows_and_is_remembered()
    {
        using var game = Playthrough.Launch().Play();
        Assert.True(Gunner.FightWell(game));
        Assert.Equal("102", ((SuccessPanel)game.TopPanel!).text_Money.Text);

        // The second click lands where the button was, as a double tap would. It must not pay
        // again, so the 3000 at the start grows by 102 only.
        game.Click("btn_Get").Click(Finger.Position).Relaunch();
        Assert.Equal((3102, 1, 3, 2),
            (game.Save.Money, game.Save.completeLevel, game.Save.list_LevelStarCount[1], game.Battle.nowLevel));
    }

    /// <summary>
    /// An earlier level that is won again keeps the best of its stars, and takes back none of the levels completed since.
    /// The HUD opens the screen only once the score is worth three stars, so here the screen is opened as the HUD opens
    /// it, over a score that may be worth fewer.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 3)]
    [InlineData(1, 5, 3)]
    public void A_replayed_level_keeps_its_best_stars_and_the_progress_made_since(int before, int fifths, int after)
    {
        using var game = Playthrough.LaunchAt(level: 5);
        // The stars are indexed by level number, so this is the earlier result of level 2.
        game.Save.list_LevelStarCount[2] = before;
        UIController.Instance.Stage.MoveToLevel("2");

        // Two fifths of the score earn fewer than the three stars held before, which must then
        // stay. Five fifths lift one star to three.
        game.Wait(2).Play().Battle.NowScore = game.Battle.LevelScore * fifths / 5;
        game.Battle.gameState = GameState.Success;
        UIManager.Instance.PushPanel(UIPanelType.SuccessPanel);
        game.Wait(1).Click("btn_Get").Relaunch();

        // Level 2 is won again, but the four levels completed before starting the fifth remain
        // completed.
        Assert.Equal((after, 4), (game.Save.list_LevelStarCount[2], game.Save.completeLevel));
    }

    [Fact]
    public void The_five_fold_prize_needs_the_whole_advertisement()
    {
        using var game = Win(Playthrough.Launch());
        game.Click("btn_Double").Wait(1).SkipAd().Wait(1);
        // A skipped advertisement pays nothing, not even the plain prize, and leaves the button
        // there for another try.
        Assert.Equal(3000, game.Save.Money);

        game.Wait(5).Click("btn_Double").WatchAd().WaitUntil(() => game.Battle.gameState == GameState.Menu).Wait(1);
        // Five times the prize of 102 is 510, on top of the 3000.
        Assert.Equal(3510, game.Save.Money);
        Assert.True(UIController.Instance.Stage.listView2.ShownItem(1)!.Require<LevelItem>().starList[2].IsActive);
    }

    [Theory]
    [InlineData(6)]
    [InlineData(101)]
    public void The_five_fold_prize_leaves_nothing_of_the_battle_behind(int level)
    {
        using var game = Playthrough.LaunchAt(level);
        // A rating already given keeps the rating screen from coming up in between.
        game.Save.isHaveRate5Star = true;
        // Taken before the win, so that the old object itself can be checked later and not one
        // from the newly built level.
        var oldTarget = game.Targets[0];

        Win(game).Click("btn_Double").WatchAd().Wait(1).SkipAd();

        Assert.Empty(game.Battle.movePlanes.Concat(game.Battle.movecars));
        Assert.False(oldTarget.Exists());
    }

    [Theory]
    [InlineData(6, false, false)]
    [InlineData(7, false, true)]
    [InlineData(7, true, false)]
    public void Every_third_win_asks_for_a_rating_until_one_is_given(int level, bool hasRated, bool isAsked)
    {
        using var game = Playthrough.LaunchAt(level);
        game.Save.isHaveRate5Star = hasRated;

        Win(game).Click("btn_Get").Wait(1);

        Assert.Equal(isAsked, game.TopPanel is RatePanel);
    }

    /// <summary>
    /// The first level is worth a multiple of five, so that three fifths of it is a whole score. The score comes while shells
    /// are left, where a win ends the level at once and anything less plays on, or while the last shell is in the air.
    /// </summary>
    [Theory]
    [InlineData(-1, false, false)]
    [InlineData(0, false, true)]
    [InlineData(1, false, true)]
    [InlineData(-1, true, false)]
    [InlineData(0, true, true)]
    [InlineData(1, true, true)]
    public void A_level_is_won_from_three_fifths_of_its_score_on(int aboveThreeFifths, bool withTheLastShell, bool isWon)
    {
        using var game = Playthrough.Launch().Play();
        Assert.Equal(0, game.Battle.LevelScore % 5);
        if (withTheLastShell)
        {
            // Leaves one shell, which is then released and still flying when the score is set.
            // That is the case where the gun is empty but the level is not yet decided.
            while (game.Battle.BulletNumber > 1)
                game.ShootAt(Sky);
            game.AimAt(Sky).Release().Wait(0.1);
        }
        // The product is divided exactly, thanks to the check above, so -1, 0 and 1 lie right
        // below, on and above the limit.
        game.Battle.NowScore = game.Battle.LevelScore * 3 / 5 + aboveThreeFifths;
        game.Wait(3);
        // Noted before the remaining shells are spent, since after that each case is decided.
        var isDecidedAtOnce = game.Battle.gameState != GameState.Battle;
        while (game.Battle.gameState == GameState.Battle && game.Battle.BulletNumber > 0)
            game.ShootAt(Sky);
        game.WaitUntil(() => game.TopPanel is SuccessPanel or FailPanel);

        // With shells left, only a win ends the level at once. Once the last shell is gone, a loss
        // is decided just as soon.
        Assert.Equal((isWon, isWon || withTheLastShell), (game.TopPanel is SuccessPanel, isDecidedAtOnce));
    }

    [Fact]
    public void A_lost_level_can_be_revived_with_its_score_or_given_up()
    {
        using var game = Playthrough.Launch().Play();
        var shells = game.Battle.BulletNumber;
        game.Battle.NowScore = 1;
        Lose(game).Click("btn_Yes").WatchAd().WaitFor<BattlePanel>();
        // Reviving gives back the full number of shells and keeps the score of 1.
        Assert.Equal((shells, 1), (game.Battle.BulletNumber, game.Battle.NowScore));

        Lose(game).Click("btn_No").Wait(1);
        Assert.Equal((null, GameState.Menu, 0), (game.TopPanel, game.Battle.gameState, game.Save.completeLevel));
        Assert.True(game.CanClick("btn_Play"));
    }

    [Fact]
    public void The_free_revive_takes_its_shells_from_the_table_when_the_gun_has_no_card()
    {
        using var game = Lose(Playthrough.Launch().Play());
        ((FailPanel)game.TopPanel!).btn_FreeClick();
        Assert.Equal(DataManager.Instance.list_WeaponData[0].Bullet, game.Battle.BulletNumber);
    }

    [Fact]
    public void Back_leaves_an_open_level_but_not_a_decided_one()
    {
        using var game = Playthrough.Launch().Play();
        var shells = game.Battle.BulletNumber;
        game.Click("back").Wait(0.1);
        // Leaving also refills the gun, although the level was given up.
        Assert.Equal((GameState.Menu, shells), (game.Battle.gameState, game.Battle.BulletNumber));

        game.Play().Battle.NowScore = game.Battle.LevelScore;
        // Here Back comes after the level is decided but before its screen is open. The screen
        // must still appear and the win must count.
        game.WaitUntil(() => game.Battle.gameState == GameState.Success).Click("back").WaitFor<SuccessPanel>();
        Assert.Equal(1, game.Save.completeLevel);
    }

    [Fact]
    public void A_new_battle_does_not_inherit_the_last_one_s_bar()
    {
        using var game = Win(Playthrough.Launch());
        game.Click("btn_Get").Wait(0.6).SkipAd().Play().Wait(2);
        Assert.Equal((GameState.Battle, 0), (game.Battle.gameState, BattlePanel.Current!.image_Score.Fill));
    }

    [Fact]
    public void A_new_battle_does_not_inherit_a_trophy_that_was_shot_in_an_abandoned_one()
    {
        using var game = Playthrough.LaunchAt(level: 4).Play();
        // Single also demands that the level holds exactly one trophy and throws otherwise.
        game.ShootAt(Scene.FindAll<Collider>().Single(collider => collider.Owner.Tag == Tags.Trophy));
        Assert.True(game.Battle.GetTrophy);

        game.Click("back").Wait(0.1).Play();

        // The shot trophy is remembered in two places, and both have to be cleared for the new
        // battle.
        Assert.Equal((false, false), (game.Battle.GetTrophy, PoleTools.Instance.trophyBroken));
    }

    [Fact]
    public void A_missing_trophy_keeps_the_level_open_until_it_is_shot()
    {
        using var game = Playthrough.LaunchAt(level: 4).Play();
        game.Battle.NowScore = game.Battle.LevelScore;
        // The full score alone does not end the level while its trophy still hangs, even after
        // four seconds.
        Assert.Equal(GameState.Battle, game.Wait(4).Battle.gameState);

        game.ShootAt(Scene.FindAll<Collider>().Single(collider => collider.Owner.Tag == Tags.Trophy)).WaitFor<SuccessPanel>();
        var (home, flying) = (UIController.Instance, UIController.Instance.rawImage_Trophy);
        game.Click("btn_Get").Wait(0.8);
        // Caught in mid-flight, when the picture is enlarged. A second later it must have reached
        // the trophy button.
        Assert.Equal((TrophyPanel.Tab.list_RenderTrophy[0], 1.5f), (flying.Texture, flying.Transform.LocalScale.X));
        game.Wait(1);
        Near.Equal(home.btn_Trophy.Transform.Position, flying.Transform.Position);
        Assert.True(game.Relaunch().Save.List_TrophyGet[0]);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void The_tenth_level_raises_the_group_once_however_long_the_screen_is_watched(double seconds)
    {
        using var game = Win(Playthrough.LaunchAt(level: 10));
        game.Save.isHaveRate5Star = true;
        game.Wait(seconds).Click("btn_Get").Wait(1).SkipAd();
        // Leaving the screen at once or after three seconds must raise the group by one step only,
        // from 1 to 2.
        Assert.Equal((2, 2), (game.Battle.currentLevel, game.Save.gotSence));

        UIController.Instance.Stage.MoveToLevel("10");
        Win(game.Wait(2)).Wait(3);
        // Winning level 10 a second time must not raise the group again.
        Assert.Equal((10, 2), (game.Save.completeLevel, game.Battle.currentLevel));
    }

    [Theory]
    [InlineData(3, 21, 30)]
    [InlineData(10, 91, 100)]
    public void The_group_bar_counts_up_in_whole_percents_to_the_levels_won(int level, int first, int last)
    {
        using var game = Win(Playthrough.LaunchAt(level));
        var screen = (SuccessPanel)game.TopPanel!;
        var shown = new List<string>();
        // Two seconds in single frames, so that no step of the counter is missed between two
        // looks.
        for (var frame = 0; frame < 120; frame++)
        {
            // Only a changed text is noted. A percent that is skipped, or shown again later,
            // therefore breaks the expected sequence.
            if (shown.LastOrDefault() != screen.getNextTankPersent.Text)
                shown.Add(screen.getNextTankPersent.Text);
            game.Wait(1 / 60.0);
        }

        // Each level is worth ten percent of its group, so winning level 3 counts from 21 to 30
        // and level 10 from 91 to 100.
        Assert.Equal(Enumerable.Range(first, last - first + 1).Select(percent => $"{percent}"), shown);
        Assert.Equal(last / 100f, screen.getNextTankMask.Fill, 0.001f);
    }

    /// <summary>
    /// Returns with the success screen open and no button pressed, so the prize has not been
    /// collected yet.
    /// </summary>
    private static Playthrough Win(Playthrough game)
    {
        game.Play().Battle.NowScore = game.Battle.LevelScore;
        return game.WaitFor<SuccessPanel>();
    }

    /// <summary>
    /// Shoots every shell at the sky. The score is left alone, so it must be below three fifths or
    /// the failure screen never comes.
    /// </summary>
    private static Playthrough Lose(Playthrough game)
    {
        while (game.Battle.BulletNumber > 0)
            game.ShootAt(Sky);
        return game.WaitFor<FailPanel>();
    }
}
