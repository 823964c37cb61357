/*
 * Checks the coin shop tab: the daily gift, the coins for an advertisement, the card packs, the
 * refusal when money is short, and the closed position. Each test starts from a fresh launch with
 * 3000 coins unless it sets another sum, and acts through clicks on named buttons. What must last
 * is read again after a relaunch.
 */
namespace Tavrosk.Tests;

public sealed class CoinShopTests : IDisposable
{
    private readonly Playthrough game = Playthrough.Launch();

    private static ShopPanel Shop => ShopPanel.Tab;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Days are counted from the moment the gift was taken. Minus one sets the clock back, which
    /// must not bring the gift back, and 364 is 52 whole weeks, so comparing weekdays alone would
    /// fail.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(-1, false)]
    [InlineData(364, true)]
    public void The_gift_comes_back_on_a_later_day(int days, bool isBack)
    {
        game.Relaunch(after: TimeSpan.FromDays(10)).Click("btn_Shop").Click("btn_Free");
        Assert.False(game.CanClick("btn_Free"));

        game.Relaunch(after: TimeSpan.FromDays(days)).Click("btn_Shop").Wait(0.5);

        Assert.Equal((3300, isBack, !isBack), (game.Save.Money, game.CanClick("btn_Free"), Shop.obj_Received.IsActive));
    }

    [Fact]
    public void An_advertisement_pays_what_the_shop_then_shows()
    {
        game.WaitForAds().Click("btn_Shop").Click("btn_AdFree").WatchAd().Wait(0.3);

        Assert.InRange(game.Save.Money, 3100, 4000);
        // The reward varies between 100 and 1000, so the label is compared with the coins really
        // gained.
        Assert.Equal($"+{game.Save.Money - 3000}", Shop.obj_MoneyTween.Require<Label>().Text);
        Assert.True(Shop.obj_MoneyTween.IsActive);
        game.WaitUntil(() => !Shop.obj_MoneyTween.IsActive);
    }

    [Theory]
    [InlineData("buyYellowCard", 2500, 2)]
    [InlineData("buyBlueCard", 4000, 4)]
    [InlineData("buyRedCard", 6000, 8)]
    public void A_pack_shows_its_cards_and_they_are_kept(string button, int price, int cards)
    {
        // Exactly the price, so the 0 left at the end proves the whole sum was taken.
        game.Save.Money = price;

        var box = (RewardBoxPanel)game.Click("btn_Shop").Click(button).WaitFor<RewardBoxPanel>().TopPanel!;
        game.WaitUntil(() => !box.isShowingReward).Relaunch();

        Assert.Equal((0, cards), (game.Save.Money, game.Save.AllGotcardsData.Values.Sum(card => card.CurrentCardNumber)));
    }

    [Fact]
    public void A_pack_that_is_too_dear_leaves_only_a_tip()
    {
        game.Click("btn_Shop").Click("buyRedCard");

        // The tip is fetched from the UIManager because it does not count as the top panel, which
        // stays null.
        var toast = (TipsPanel)UIManager.Instance.GetUI(UIPanelType.TipsPanel)!;
        Assert.Equal((3000, "Your money is not enough", null), (game.Save.Money, toast.tipsText.Text, game.TopPanel));
    }

    [Fact]
    public void The_closed_shop_lies_wholly_below_the_screen()
    {
        game.Click("btn_Shop").Click("btn_CloseTab").Wait(0.5);

        // A part's top edge at or under 0 puts all of it below the screen; the 0.01 absorbs
        // rounding.
        Assert.All(Shop.Owner.GetAllInChildren<Image>(), part => Assert.True(part.Widget.ScreenPoint(Anchor.Top).Y <= 0.01f));
        Assert.True(game.CanClick("btn_Play"));
    }
}
