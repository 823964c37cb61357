/*
 * Checks the reward box panel in its uses: a bought pack, the box from the slot, a free box and
 * the result screen of a level. The cards are revealed one after another over time, and several
 * tests interrupt that by collecting, quitting or opening the next box, then count the cards in
 * the save. The game starts at level 7 with 3000 coins, and the expected balances follow from
 * that. Box finds the panel through the manager, so it can be used only after something has opened
 * it.
 */
namespace Tavrosk.Tests;

public sealed class RewardBoxTests : IDisposable
{
    private const string Collect = "RewardBoxPanel(Clone)/bg/content/btn_Get";
    private const string Double = "RewardBoxPanel(Clone)/bg/content/btn_Double";
    private const string Background = "RewardBoxPanel(Clone)/bg";

    private readonly Playthrough game = Playthrough.LaunchAt(level: 7).Wait(3);

    private static RewardBoxPanel Box => (RewardBoxPanel)UIManager.Instance.GetUI(UIPanelType.RewardBoxPanel)!;

    /// <summary>
    /// Adds up the copies of every weapon's card, so repeated cards count too.
    /// </summary>
    private int Cards => game.Save.AllGotcardsData.Values.Sum(card => card.CurrentCardNumber);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_bought_pack_shows_each_card_and_they_are_there_after_a_restart()
    {
        var shown = new List<int>();
        var shop = (ShopPanel)UIController.Instance.GetPanel(UIPanelType.ShopPanel)!;
        // The balance is set to the exact price, which must be enough and leave 0.
        game.Save.Money = shop.costMoney4red;
        game.Click("btn_Shop").Click(shop.buyRedCard.Owner);
        // The purchase has already opened the box, but no time has passed since, so the handler is
        // in place before the first card is shown.
        Box.CardShown += shown.Add;

        // Clicks on the background while cards are still coming must not close the box. After the
        // last card the same click does.
        game.Click(Background).Wait(2).Click(Background);
        Assert.Same(Box, game.TopPanel);
        game.WaitUntil(() => !Box.isShowingReward);

        Assert.Equal(shop.redCardNuber, shown.Count);
        Assert.Same(WeaponPanelTANK.Tab.PictureOf(shown[^1]), Box.card.Owner.GetInChildren<RawImage>()!.Texture);
        Assert.Equal($"{shown.Count(weapon => weapon == shown[^1])}", Box.currentCardNumber.Text);
        Assert.Null(game.Click(Background).TopPanel);

        game.Relaunch();
        Assert.Equal(0, game.Save.Money);
        foreach (var (weapon, count) in shown.CountBy(weapon => weapon))
        {
            var row = DataManager.Instance.list_WeaponData[weapon];
            var card = game.Save.AllGotcardsData[row.Name];
            // The cast comes before the division, as whole numbers would cut the share to 0: 3 of
            // 20 cards is 0.15. The weapon itself is listed once, however many of its cards were
            // drawn.
            Assert.Equal((count, (float)count / row.TotalCards), (card.CurrentCardNumber, card.CardSlider));
            Assert.Single(game.Save.List_WeaponGot, weapon);
        }
    }

    /// <summary>
    /// The moments fall before, during and between reveals. Collecting must credit all ten cards
    /// and the 114 coins each time.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(1.55)]
    [InlineData(3)]
    public void Collecting_early_loses_no_card_and_does_not_disturb_the_next_box(double seconds)
    {
        RewardBoxPanel.Open(cards: 10);
        game.Wait(seconds).Click(Collect);
        Assert.Equal((10, 3114), (Cards, game.Save.Money));

        RewardBoxPanel.Open(cards: 3);
        game.Wait(1.6);
        // The second box has not credited a card yet, so a higher count would mean that the first
        // box's reveal was still running.
        Assert.Equal(10, Cards);
        game.Wait(6);
        Assert.Equal((13, 13), (Cards, Box.cardName2Number.Values.Sum()));
    }

    [Fact]
    public void Quitting_in_the_middle_loses_no_card()
    {
        RewardBoxPanel.Open(cards: 10);
        // The relaunch cuts the reveal short, so all ten cards must already be in the save and not
        // wait for their turn to be shown.
        game.Wait(3).Relaunch();
        Assert.Equal(10, Cards);
    }

    [Fact]
    public void The_slot_holds_a_box_of_three_to_six_cards()
    {
        game.Click("OpenButton").SkipAd().WaitUntil(() => !Box.isShowingReward);
        Assert.InRange(Cards, 3, 6);
    }

    [Fact]
    public void A_free_box_holds_any_number_of_cards_from_three_to_six()
    {
        // The count is drawn at random, and forty boxes make it very unlikely that one of the four
        // values never turns up.
        var held = new HashSet<int>();
        for (var box = 0; box < 40; box++)
        {
            UIManager.Instance.PushPanel(UIPanelType.FreeBoxPanel);
            game.Click("btn_YES");
            Assert.True(Box.isShowFreeBox);
            held.Add(Box.RandomCardNuber);
            UIManager.Instance.PopPanel("RewardBoxPanel(Clone)");
        }

        Assert.Equal([3, 4, 5, 6], held.Order());
    }

    [Fact]
    public void Only_the_screen_that_asked_takes_the_doubled_payout()
    {
        // GetPanel creates the success screen, so it exists but is not open when the doubled
        // payout arrives. It must not add a payment of its own to 3000 + 2 * 114 = 3228.
        UIManager.Instance.GetPanel(UIPanelType.SuccessPanel)!.Transform.LocalScale = Vector3.Zero;
        RewardBoxPanel.Open(cards: 3);
        game.Click(Double).WatchAd();
        Assert.Equal((3228, null), (game.Save.Money, game.TopPanel));

        // The box has closed and nobody is waiting for the reward, so the repeated event pays
        // nothing.
        EventCenter.Broadcast(EventTypeEnum.AdDoubleLevelReward);
        Assert.Equal(3228, game.Save.Money);
    }

    [Fact]
    public void Collecting_a_free_box_over_a_battle_leads_to_a_home_screen_that_works()
    {
        game.Play();
        UIManager.Instance.PushPanel(UIPanelType.FreeBoxPanel);
        game.Click("btn_YES").Wait(1);
        Assert.Same(Box.freeBoxClosed, Box.box.Owner.Require<Image>().Sprite);

        // Collecting leaves the battle for the home screen, with an advertisement possibly in
        // between. Starting another battle shows that no panel was left blocking it.
        game.Click(Collect).SkipAd().Play().WaitFor<BattlePanel>();
    }

    [Fact]
    public void As_a_result_screen_it_stores_the_level_and_shows_its_stars()
    {
        // A box without cards serves as the result screen. A score of 60 out of 100 earns two
        // stars, stored under level 7.
        RewardBoxPanel.Open(cards: 0);
        (game.Battle.NowScore, game.Battle.LevelScore) = (60, 100);
        Box.SetData();
        Box.SetStar();
        game.Wait(3);

        Assert.Equal((7, 2), (game.Save.completeLevel, game.Save.list_LevelStarCount[7]));
        Assert.Equal([true, true, false], Box.array_StarObj.Select(star => star.IsActive));
        Assert.Equal((0, false), (Cards, Box.isShowingReward));
    }
}
