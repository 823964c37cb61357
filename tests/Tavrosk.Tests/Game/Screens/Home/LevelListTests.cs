/*
 * Checks how the level list, the tank showcase and the box slot on the home screen lead into a
 * battle and back. Most tests store a number of completed levels, relaunch so that the launch
 * picks the level from it, and then compare the list, the game manager, the target manager and the
 * loaded scene. Those four must agree whenever the list is at rest, which AssertShows checks in
 * one place. The game is launched anew for each test case and disposed after it.
 */
namespace Tavrosk.Tests;

public sealed class LevelListTests : IDisposable
{
    private readonly Playthrough game = Playthrough.Launch();

    private static GameManager Battle => GameManager.Instance;
    private static StagePanel Stage => UIController.Instance.Stage;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The chosen level is one past the completed count, except that 101 completed stays on 101.
    /// Levels 1 and 10 share scene 1, and 11 is in scene 2.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(9, 10, 1)]
    [InlineData(10, 11, 2)]
    [InlineData(60, 61, 5)]
    [InlineData(101, 101, 5)]
    public void A_launch_opens_on_the_next_level_in_its_place(int completed, int level, int scene)
    {
        RelaunchWith(completed).Wait(1);

        AssertShows(level, scene);
    }

    /// <summary>
    /// Ten completed levels open the list on 11. A drag of -84 goes back one row to 10, while 300
    /// pulls towards locked levels and springs back to 11. With one completed the list starts on 2,
    /// and -300 cannot go below 1.
    /// </summary>
    [Theory]
    [InlineData(10, -84, 10, 1)]
    [InlineData(10, 300, 11, 2)]
    [InlineData(1, -300, 1, 1)]
    public void The_list_rests_only_on_levels_that_can_be_played(int completed, float drag, int level, int scene)
    {
        RelaunchWith(completed).Drag("listView2", new Vector2(0, drag)).Wait(2);

        AssertShows(level, scene);
        // The black cover must have cleared again once the newly chosen level has loaded.
        Assert.Equal(0, Stage.image_BlackScreen.Alpha);
    }

    [Fact]
    public void Play_is_ignored_until_the_chosen_level_stands()
    {
        // The list starts on level 2 and one wheel step moves it to 1. The click falls while that
        // level is still loading, so the game must stay in the menu.
        RelaunchWith(completed: 1).Wheel("listView2", 1).WaitUntil(() => Stage.IsLoading).Click("btn_Play");
        Assert.Equal(GameState.Menu, Battle.gameState);

        game.WaitUntil(() => !Stage.IsLoading).Click("btn_Play").Wait(2);

        Assert.Equal((GameState.Battle, 1, true), (Battle.gameState, TargetManager.Instance.Level, Battle.targetIsStable));
        Assert.All(["btn_Play", "btn_Shop", "btn_PlayerInfo", "btn_Airdrop"], name => Assert.False(game.CanClick(name)));
    }

    [Theory]
    [InlineData(2, false, 0)]
    [InlineData(3, false, 2)]
    [InlineData(6, true, 2)]
    public void Every_third_level_gets_extras_which_count_towards_its_score(int level, bool hasCars, int flyers)
    {
        RelaunchWith(level - 1);
        // The score is read before Play because the extras join the level only when the battle
        // starts.
        var layoutScore = Battle.LevelScore;

        game.Click("btn_Play");

        Assert.Equal((hasCars, flyers), (Battle.movecars.Count > 0, Battle.movePlanes.Count));
        // Every car counts, but only the first of the flyers does: on level 3 two flyers appear
        // and the total grows by the score of one.
        Assert.Equal(layoutScore + Battle.movecars.Concat(Battle.movePlanes.Take(1)).Sum(ScoreOf), Battle.LevelScore);

        static int ScoreOf(SceneObject extra) => extra.GetInChildren<TargetInfo>()!.score;
    }

    [Fact]
    public void Leaving_a_battle_at_once_brings_the_home_screen_back_whole()
    {
        game.Click("btn_Play");
        // No time passes between Play and leaving, so the home screen is called back while it is
        // still on its way out. Its buttons must be clickable again afterwards.
        UIManager.Instance.PopPanel("BattlePanel(Clone)");
        Battle.BackToMain(false, true);
        game.Wait(2);

        Assert.False(Battle.targetIsStable);
        Assert.All(["btn_Play", "btn_Shop", "btn_PlayerInfo"], name => Assert.True(game.CanClick(name)));
    }

    [Fact]
    public void The_arrows_step_through_the_owned_tanks_without_wrapping_and_Play_takes_the_chosen_one()
    {
        SaveData.Instance.List_WeaponGot.AddRange([4, 2]);
        // The owned tanks are 0, 4 and 2, in the order they were gained and not by id. Left at the
        // first stays on 0, two steps right give 4 and 2, a third stays on 2, and the last step
        // left returns to 4, the second of three.
        string[] arrows = ["btn_Left", "btn_Right", "btn_Right", "btn_Right", "btn_Left"];

        var shown = Array.ConvertAll(arrows, arrow =>
        {
            game.Click(arrow);
            return Stage.list_WeaponModel.FindIndex(model => model.IsActive);
        });
        game.Click("btn_Play");

        Assert.Equal([0, 4, 2, 2, 4], shown);
        Assert.Equal(("My Tank 2/3", 4), (Stage.text_WeaponCount.Text, Battle.script_nowWeapon!.id));
    }

    [Fact]
    public void A_box_opens_once_with_or_without_its_advertisement_and_a_won_box_fills_an_empty_slot()
    {
        var advertised = new HashSet<bool>();
        game.WaitForAds();
        for (var box = 0; box < 12; box++)
        {
            // Clearing the value before each opening lets a non-zero one afterwards show that this
            // box asked for an advertisement.
            Battle.WhitchAd = 0;
            game.Click("OpenButton").Wait(0.1).SkipAd();
            advertised.Add(Battle.WhitchAd != 0);
            UIManager.Instance.PopPanel("RewardBoxPanel(Clone)");
            game.Wait(0.5);

            Assert.Equal((0, null), (Stage.currentBoxIndex, UIManager.Instance.GetTopPanel()));
            Assert.False(game.CanClick("OpenButton"));
            // The slot is empty at this point, and this broadcast fills it with the box that the
            // next round opens.
            EventCenter.Broadcast(EventTypeEnum.Succsses2MainPanel, true);
        }
        // A set of booleans reaches two entries only if the twelve boxes included some with and
        // some without an advertisement.
        Assert.Equal(2, advertised.Count);
    }

    /// <summary>
    /// The level is loaded and its row rests in the middle, named as it, with the rows above and below counting from
    /// it.
    /// </summary>
    private static void AssertShows(int level, int scene)
    {
        Assert.Equal((level, level, level), (Battle.nowLevel, Stage.listView2.NearestIndex, TargetManager.Instance.Level));
        Assert.Same(Run.Current.Catalog.Scene(scene), Scene.Current);
        var rows = Stage.listView2.ShownItems.Where(item => item.Require<LevelItem>().mContentRootObj.IsActive).ToList();
        // Without this check, two empty lists would compare as equal below and the test would pass
        // with no row in view.
        Assert.NotEmpty(rows);
        // The distance from the middle, divided by the row height and rounded, is the number of
        // rows away. With level 10 at rest, a row at +1 height must read 11 and one at -1 must
        // read 9.
        Assert.Equal(
            rows.ConvertAll(item => $"{level + (int)MathF.Round(item.DistanceToSnap / Stage.listView2.RowHeight)}"),
            rows.ConvertAll(item => item.Require<LevelItem>().text_Level.Text));
    }

    /// <summary>
    /// The count has to be in the save before the relaunch, since the launch chooses the level from
    /// it.
    /// </summary>
    private Playthrough RelaunchWith(int completed)
    {
        SaveData.Instance.completeLevel = completed;
        return game.Relaunch();
    }
}
