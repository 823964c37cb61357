/*
 * Checks the rank panel: how stars become places, how the list travels to the player's place and
 * which rows it shows. Open puts a star total into the save, pushes the panel and waits, so the
 * number of seconds decides whether the climb is seen under way or finished. The stored rank and
 * last star total carry over from one opening to the next, and a second opening with the same
 * stars has nothing left to climb.
 */
namespace Tavrosk.Tests;

public sealed class RankListTests : IDisposable
{
    private readonly Playthrough game = Playthrough.Launch();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Half as many places as there are stars to win make two stars a place, so that odd totals fall on halves.
    /// </summary>
    [Theory]
    [InlineData(5, 2)]
    [InlineData(7, 4)]
    public void Stars_buy_places_with_halves_going_to_the_even_number(int stars, int places)
    {
        // Three stars per level are all there is to win, and half that number is the count of
        // places. Five stars buy 2.5 places, rounded to 2, and seven buy 3.5, rounded to 4.
        var total = game.Save.NowRank = game.Save.totalRank = 3 * DataManager.Instance.list_LevelData.Count / 2;
        var panel = Open(stars, seconds: 1);
        // One second after opening the rank is still the old one; it is stored during the second
        // that follows.
        Assert.Equal(total, game.Save.NowRank);

        game.Wait(1);
        Assert.Equal((total - places, stars), (game.Save.NowRank, game.Save.lastTotalStar));
        Assert.Equal(($"NO.{total - places}", $"+{places}"), (panel.MyRank.text_Rank.Text, panel.MyRank.text_Up!.Text));
    }

    [Fact]
    public void The_list_glides_to_the_place_with_only_the_rows_in_view_and_is_found_there_next_time()
    {
        var panel = Open(stars: 150, seconds: 4);
        var reached = RanksInView(panel);
        // Eleven rows are in view, the player's own with five on either side.
        Assert.Equal(Enumerable.Range(game.Save.NowRank - 5, 11).Select(rank => $"NO.{rank}"), reached);
        // Rows are created for the view only, with at most two spare, however long the list is.
        Assert.InRange(panel.rankListView.Transform.Children.Count, 11, 13);

        game.Click("btn_Close").Wait(0.1);
        // The star total is unchanged, so the list opens at the place reached before and no gain
        // is shown.
        Open(stars: 150, seconds: 1);
        Assert.Equal(reached, RanksInView(panel));
        Assert.False(panel.MyRank.text_Up!.Owner.IsActive);
    }

    [Fact]
    public void A_new_player_sees_the_foot_of_the_list() =>
        Assert.Equal($"NO.{game.Save.totalRank}", RanksInView(Open(stars: 0, seconds: 1))[^1]);

    [Fact]
    public void All_the_stars_lead_to_first_place_and_no_further()
    {
        var ranks = RanksInView(Open(stars: 3 * DataManager.Instance.list_LevelData.Count, seconds: 5));
        Assert.Equal((1, "NO.1", 11), (game.Save.NowRank, ranks[0], ranks.Count));
    }

    [Fact]
    public void There_are_846_different_names_in_alphabetical_order()
    {
        Assert.Equal(846, CompetitorNames.All.Count);
        // Sorting the distinct names and comparing them with the full list fails on a duplicate as
        // well as on a wrong order. Ordinal comparison keeps the result independent of the
        // machine's culture.
        Assert.Equal(CompetitorNames.All.Distinct().Order(StringComparer.Ordinal), CompetitorNames.All);
    }

    /// <summary>
    /// A higher row index means a better place, so descending order lists the ranks as they are
    /// read from top to bottom.
    /// </summary>
    private static List<string> RanksInView(RankPanel panel) =>
        [.. panel.rankListView.ShownItems.OrderByDescending(row => row.Index)
            .Select(row => row.Require<RankItem>().text_Rank.Text)];

    private RankPanel Open(int stars, double seconds)
    {
        // The whole total goes to level 1, even when it is more than three, because the panel
        // works with the sum over the levels.
        game.Save.list_LevelStarCount[1] = stars;
        UIManager.Instance.PushPanel(UIPanelType.RankPanel);
        return (RankPanel)game.Wait(seconds).TopPanel!;
    }
}
