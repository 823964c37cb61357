/*
 * Checks the pop-ups that offer the player something: tanks, idle income, a rating reward, the
 * lucky wheel, the consent question and boxes. A test opens a panel from the home screen or with
 * Push, clicks its buttons, plays or skips the advertisement, and reads the save and the battle.
 * Advertisements are waited for in the field initialiser, so the buttons that need one work from
 * the start. Where a reward has to last, the game is relaunched before the save is read. Tests
 * that play a battle end with a scoring shot, which shows that the pop-up has given control back.
 */
using System.Globalization;

namespace Tavrosk.Tests;

public sealed class OfferTests : IDisposable
{
    private readonly Playthrough game =
        Playthrough.Launch(configure: settings => settings with { StoreUrl = "https://store.example" })
        .WaitForAds();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_airdrop_gives_the_second_tank_for_good()
    {
        game.Click("btn_Airdrop").Click(Shown<RookiePanel>().btn_AdFree.Owner).WatchAd();
        Assert.Equal((null, false), (game.TopPanel, game.CanClick("btn_Airdrop")));

        // The reward event comes a second time without an advertisement. Tank 1 must still be
        // listed just once after the relaunch.
        EventCenter.Broadcast(EventTypeEnum.AdRookieWeapon);
        game.Relaunch();
        Assert.Equal([0, 1], game.Save.List_WeaponGot);
        Assert.Equal(1, game.Save.nowSelectWeapon);
    }

    /// <summary>
    /// From 3000 coins, 260 waiting coins give 3260 when declined and 3000 + 2 * 260 = 3520 after
    /// the advertisement. Nothing waiting stays nothing when doubled.
    /// </summary>
    [Theory]
    [InlineData(260, false, 3260)]
    [InlineData(260, true, 3520)]
    [InlineData(0, true, 3000)]
    public void Idle_income_is_paid_once_or_twice(int waiting, bool watches, int money)
    {
        game.Battle.OnlineRevenue = waiting;
        game.Click("btn_OnlineRevenue");
        var panel = Shown<OnlineRevenuePanel>();
        Assert.Equal($"{waiting}", panel.text_Money.Text);

        _ = watches ? game.Click(panel.btn_AD.Owner).WatchAd() : game.Click(panel.btn_No.Owner);

        Assert.Equal((0, null), (game.Battle.OnlineRevenue, game.TopPanel));
        Assert.Equal(money, game.Relaunch().Save.Money);
    }

    [Fact]
    public void Rating_opens_the_store_and_pays_once_while_declining_stores_nothing()
    {
        var browser = new Browser();
        // The recording browser takes the place of the real one, so the store address can be
        // compared and no page opens.
        Run.Current.Provide<IBrowser>(browser);
        game.Click(Push<RatePanel>(UIPanelType.RatePanel).btn_No.Owner);
        Assert.False(game.Save.isHaveRate5Star);

        var panel = Push<RatePanel>(UIPanelType.RatePanel);
        // The last click repeats at the spot where the reward button was. A second payment would
        // lift the balance above 3000 + 2000 = 5000.
        game.Click(panel.btn_Yes.Owner).Click(panel.btn_Get.Owner).Click(Finger.Position);

        Assert.Equal($"https://store.example/store/apps/details?id={Device.AppIdentifier}", Assert.Single(browser).AbsoluteUri);
        // The relaunch runs first, as tuple items are evaluated in order, so both values come from
        // the stored save.
        Assert.Equal((5000, true), (game.Relaunch().Save.Money, game.Save.isHaveRate5Star));
    }

    [Fact]
    public void The_super_tank_is_one_that_the_player_lacks_and_can_be_fired_at_once()
    {
        // Together with the first tank the player owns 0, 4 and 6. The expected offer is 5, the
        // highest index below 6 that is still missing.
        game.Save.List_WeaponGot.AddRange([4, 6]);
        game.Play();
        var panel = Push<SuperWeaponPanelTANK>(UIPanelType.SuperWeaponPanelTANK);
        Assert.True(game.Battle.CantMoveScreen);

        game.Click(panel.btn_AdFree.Owner).WatchAd().Wait(0.5).ShootAt(game.Targets[0]);

        Assert.Equal((5, 5), (game.Battle.script_nowWeapon!.id, game.Save.nowSelectWeapon));
        Assert.Contains(5, game.Save.List_WeaponGot);
        Assert.Equal(DataManager.Instance.list_WeaponData[5].Power, game.Battle.currentTankPower);
        Assert.True(game.Battle.NowScore > 0);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tank_on_trial_is_only_lent_and_only_in_battle(bool isInBattle)
    {
        if (isInBattle)
            game.Play();
        var panel = Push<TryWeaponPanelTANK>(UIPanelType.TryWeaponPanelTANK);
        game.Click(panel.btn_AdFree.Owner).WatchAd();

        // In battle the lent tank is the one in use, while outside there is no current weapon and
        // the id is null. The save lists only tank 0 in both cases.
        Assert.Equal(isInBattle ? panel.WeaponIndex : null, game.Battle.script_nowWeapon?.id);
        Assert.Equal([0], game.Save.List_WeaponGot);
        Assert.False(game.Battle.CantMoveScreen);
    }

    [Theory]
    [InlineData(UIPanelType.SuperWeaponPanelTANK)]
    [InlineData(UIPanelType.TryWeaponPanelTANK)]
    public void An_offer_with_no_tank_left_leaves_the_battle_alone(UIPanelType offer)
    {
        // Together with tank 0 this is the whole range from 0 to 6, so neither offer has a tank
        // left to give.
        game.Save.List_WeaponGot.AddRange([1, 2, 3, 4, 5, 6]);
        game.Play();
        UIManager.Instance.PushPanel(offer);
        // The tenth of a second is deliberately short: the battle panel has to be on top at once,
        // not after an offer was shown and closed.
        game.WaitFor<BattlePanel>(seconds: 0.1).ShootAt(game.Targets[0]);
        Assert.True(game.Battle.NowScore > 0);
    }

    [Fact]
    public void The_wheel_pays_what_is_under_its_needle_but_not_while_it_turns()
    {
        var panel = Push<LuckyWheelPanel>(UIPanelType.LuckyWheelPanel);
        game.Wait(1);
        // The wheel is still turning one second after the panel opened, so a reward event now must
        // leave the 3000 coins alone and the battle paused.
        EventCenter.Broadcast(EventTypeEnum.AdLuckyWheel);
        Assert.Equal((3000, true), (game.Save.Money, game.Battle.isPause));

        game.Wait(3).Click("btn_Again").Wait(4);
        var amounts = panel.list_WheelText.ConvertAll(text => int.Parse(text.Text, CultureInfo.InvariantCulture));
        // The needle is at the top, so the label with the greatest height is the prize. Its index
        // has to be taken before the click, while the wheel is at rest.
        var topmost = panel.list_WheelText.Index().MaxBy(text => text.Item.Transform.Position.Y).Index;
        game.Click(panel.btn_AD.Owner).WatchAd();

        Assert.Equal((3000 + amounts[topmost], false, false), (game.Save.Money, game.Battle.isPause, game.Battle.CantMoveScreen));
        // The first six amounts lie in rising bands of 300. Subtracting 1 puts the upper limit in
        // its own band: 300 gives 299 / 300 = 0 and 301 gives 300 / 300 = 1. The last amount has a
        // wider range of its own.
        Assert.Equal([0, 1, 2, 3, 4, 5], amounts.SkipLast(1).Select(amount => (amount - 1) / 300));
        Assert.InRange(amounts[^1], 2500, 3000);
    }

    [Fact]
    public void The_consent_question_can_be_answered_at_every_opening_and_counts_each_answer_once()
    {
        var told = 0;
        EventCenter.AddListener(EventTypeEnum.InitializeAD, () => told++);
        // Consent is stored as 1 and refusal as -1. The third answer repeats the first, to show
        // that a changed mind is stored and that each answer raises the event once.
        foreach (var (button, consent) in ((string, int)[])[("btn_YES", 1), ("btn_NO", -1), ("btn_YES", 1)])
        {
            UIManager.Instance.PushPanel(UIPanelType.MaxAskPanel);
            Assert.Equal(consent, game.Click(button).Wait(0.5).Save.AllowUserConsent);
        }
        Assert.Equal(3, told);
    }

    [Fact]
    public void A_gift_tank_comes_with_its_own_card_and_gives_the_showcase_back()
    {
        var stage = UIController.Instance.Stage;
        for (var gift = 1; gift <= 8; gift++)
        {
            var panel = Push<GetNewWeaponPanelTANK>(UIPanelType.GetNewWeaponPanel);
            game.Click(panel.btn_YES.Owner);

            Assert.Equal(panel.random, game.Save.nowSelectWeapon);
            // The given tank must be listed exactly once, even if a later gift repeats it, while
            // the card total still grows by one per gift.
            Assert.Single(game.Save.List_WeaponGot, panel.random);
            Assert.Contains(DataManager.Instance.list_WeaponData[panel.random].Name, game.Save.AllGotcardsData.Keys);
            Assert.Equal(gift, game.Save.AllGotcardsData.Values.Sum(card => card.CurrentCardNumber));
            // The gift panel shows its tank through the same camera as the home screen. If the
            // target were not handed back, the showcase there would stop being drawn.
            Assert.Same(stage.qiangRawImage, stage.renderGunCamera.TargetTexture);
        }
    }

    [Theory]
    [InlineData(UIPanelType.AskOpenBoxPanel, "btn_YES", 11)]
    [InlineData(UIPanelType.OpenBoxADAskPanel, "btn_AdFree", 4)]
    public void A_question_about_a_box_shows_its_advertisement(UIPanelType question, string yes, int reward)
    {
        UIManager.Instance.PushPanel(question);
        game.Click(yes).WatchAd();
        Assert.Equal(reward, game.Battle.WhitchAd);
    }

    /// <summary>
    /// The dismissing target is passed by exact name because the panels spell their buttons
    /// differently, and the wheel is closed by a click on its background.
    /// </summary>
    [Theory]
    [InlineData(UIPanelType.SuperWeaponPanelTANK, "btn_No")]
    [InlineData(UIPanelType.TryWeaponPanelTANK, "btn_No")]
    [InlineData(UIPanelType.OpenBoxADAskPanel, "btn_No")]
    [InlineData(UIPanelType.AskOpenBoxPanel, "btn_NO")]
    [InlineData(UIPanelType.LuckyWheelPanel, "LuckyWheelPanel(Clone)/bg")]
    [InlineData(UIPanelType.RankPanel, "btn_Close")]
    public void A_pop_up_that_is_dismissed_lets_the_battle_go_on(UIPanelType popUp, string dismiss)
    {
        game.Play();
        UIManager.Instance.PushPanel(popUp);
        game.Wait(0.5).Click(dismiss).Wait(0.5).WaitFor<BattlePanel>().ShootAt(game.Targets[0]);
        Assert.True(game.Battle.NowScore > 0);
    }

    [Fact]
    public void Outside_a_battle_the_super_tank_can_only_be_declined_which_leads_to_the_fail_screen()
    {
        var panel = Push<SuperWeaponPanelTANK>(UIPanelType.SuperWeaponPanelTANK);
        // There is no battle to use the tank in, so the advertisement button is hidden. Declining
        // leads to the fail screen, and from there a new battle must still start.
        Assert.False(panel.btn_AdFree.Owner.IsActive);
        game.Click(panel.btn_No.Owner).Click(Shown<FailPanel>().btn_No.Owner).Play().WaitFor<BattlePanel>();
    }

    /// <summary>
    /// Assert.IsType fails on null and on derived types, so this cast also checks which panel is on
    /// top.
    /// </summary>
    private T Shown<T>() where T : UIBase => Assert.IsType<T>(game.TopPanel);

    /// <summary>
    /// No time passes after the push, so the caller gets the panel at the very start of its
    /// opening.
    /// </summary>
    private T Push<T>(UIPanelType type) where T : UIBase
    {
        UIManager.Instance.PushPanel(type);
        return Shown<T>();
    }

    /// <summary>
    /// Being a list, it keeps every opened address, which lets Assert.Single show that the store
    /// was opened once.
    /// </summary>
    private sealed class Browser : List<Uri>, IBrowser
    {
        public void Open(Uri address) => Add(address);
    }
}
