/*
 * Checks how trophies are won, charged and cashed in. List_TrophyTime holds the seconds each
 * trophy still lacks out of 300, so 0 means fully charged, and List_TrophyGet tells which are
 * owned. Tests either win a trophy in battle or start from OpenRoom, then change those lists and
 * compare the cells, the coins and the panel on top.
 */
namespace Tavrosk.Tests;

public sealed class TrophyRoomTests
{
    /// <summary>
    /// Sorted by ID, so an index does not depend on the order in which the list arranges its cells.
    /// </summary>
    private static List<TrophyItem> Cells => [.. TrophyPanel.Tab.Owner.GetAllInChildren<TrophyItem>().OrderBy(cell => cell.ID)];

    [Fact]
    public void A_trophy_that_is_shot_and_won_pays_and_keeps_its_charge_over_a_restart()
    {
        using var game = Playthrough.LaunchAt(level: 4, tank: 9).Play();
        var trophy = Scene.FindAll<Collider>().First(collider => collider.Owner.Tag == Tags.Trophy);

        game.ShootAt(trophy);
        Assert.Same(TrophyPanel.Tab.list_RenderTrophy[0], BattlePanel.Current!.rawImage_Trophy.Texture);
        // Running out of targets or bullets also ends the loop, so a battle that is slow to change
        // its state cannot keep it going.
        while (game.Battle.gameState == GameState.Battle && game.Targets.Count > 0 && game.Battle.BulletNumber > 0)
            game.ShootAt(game.Targets[0]).Wait(1);
        game.Save.isHaveRate5Star = true;
        game.WaitFor<SuccessPanel>().Click("btn_Get").Wait(4).SkipAd();
        Assert.Same(TrophyPanel.Tab.list_RenderTrophy[0], UIController.Instance.rawImage_Trophy.Texture);

        var before = game.Save.Money;
        game.Click("btn_Trophy").Click("button_AddMoney").Relaunch(after: TimeSpan.FromHours(1));

        Assert.Equal((before + 50, true), (game.Save.Money, game.Save.List_TrophyGet[0]));
        // Collecting from a full trophy leaves 60 seconds lacking, and the running clock may take
        // one off. The hour away takes off nothing.
        Assert.InRange(game.Save.List_TrophyTime[0], 59, 60);
    }

    /// <summary>
    /// Lacking 239 of 300 means 61 seconds of charge: 50 coins are paid and 60 seconds added,
    /// giving 299. Lacking 240 means exactly 60, which is refused and changes nothing.
    /// </summary>
    [Theory]
    [InlineData(239, 3050, 299)]
    [InlineData(240, 3000, 240)]
    public void Collecting_needs_more_than_a_minute_of_charge(int lacking, int money, int lackingAfter)
    {
        using var game = OpenRoom();
        game.Save.List_TrophyTime[0] = lacking;

        Cells[0].button_AddMoneyClick();

        Assert.Equal((money, lackingAfter), (game.Save.Money, game.Save.List_TrophyTime[0]));
        Assert.Equal(money == 3000, game.TopPanel is RefreshTrophyPanel);
    }

    [Fact]
    public void A_trophy_recharges_by_the_second_even_while_the_room_is_closed()
    {
        using var game = OpenRoom().Click("btn_Stage");
        game.Save.List_TrophyTime[0] = 55;

        game.Wait(10).Click("btn_Trophy").Wait(0.1);

        // Ten of the 55 seconds have passed, so 45 are lacking and the fill is 1 - 45 / 300 =
        // 0.85.
        Assert.Equal(("45s", 0.85f), (Cells[0].text_Progress.Text, Cells[0].image_Progress.Fill));
        game.Wait(50);
        Assert.Equal(("", 1f), (Cells[0].text_Progress.Text, Cells[0].image_Progress.Fill));
    }

    [Fact]
    public void Only_a_watched_advertisement_recharges_them_all()
    {
        using var game = OpenRoom().WaitForAds();
        var lacking = game.Save.List_TrophyTime;
        // The values run from 300 down to 291, so no trophy has the charge to pay and the button
        // offers the advertisement instead.
        for (var trophy = 0; trophy < lacking.Count; trophy++)
            lacking[trophy] = 300 - trophy;

        game.Click("button_AddMoney").Click("btn_No").Click("button_AddMoney").Click("btn_AD").SkipAd();
        Assert.InRange(game.Save.List_TrophyTime[0], 280, 300);
        game.Wait(5).Click("btn_AD").WatchAd().Wait(0.5);

        Assert.Equal((0, null), (game.Save.List_TrophyTime.Sum(), game.TopPanel));
    }

    [Fact]
    public void A_shorter_save_gets_the_missing_trophies_and_none_of_them_pays()
    {
        using var game = Playthrough.Launch();
        (game.Save.List_TrophyGet, game.Save.List_TrophyTime) = ([false], [0, 0, 0]);

        game.Relaunch().Click("btn_Trophy").Wheel("TrophyPanel/content/Card/listView2", -10).Wait(1);

        Assert.Equal((10, 10), (game.Save.List_TrophyGet.Count, game.Save.List_TrophyTime.Count));
        // At the end of the list only the last seven of the ten trophies have cells, with IDs 3 to
        // 9.
        Assert.Equal(Enumerable.Range(3, 7), Cells.Select(cell => cell.ID));
        Assert.Equal("19", Cells[0].text_TrophyLevel.Text);
        Assert.False(game.CanClick("button_AddMoney"));
    }

    private static Playthrough OpenRoom()
    {
        var game = Playthrough.Launch();
        // The trophy is given before the room opens, so its cell can already be collected from.
        TrophyPanel.Tab.GetTrophy(0);
        return game.Click("btn_Trophy").Wait(0.3);
    }
}
