/*
 * Launches the game for each test and works the home screen through clicks, waits and broadcast
 * events, then reads the outcome from the screen, the save and the scene. xUnit builds a new
 * instance per test case, so each case starts from its own launch, which Dispose ends. A fresh
 * save holds 3000 coins, and the expected balances build on that. Many waits stop just before or
 * after an animation ends, so changing a duration in the game can break a test here.
 */
namespace Tavrosk.Tests;

public sealed class HomeScreenTests : IDisposable
{
    private readonly Playthrough game = Playthrough.Launch();

    private static UIController Home => UIController.Instance;
    private static SaveData Save => SaveData.Instance;
    /// <summary>
    /// Assert.Single fails on no match as well as on several, so reading this property already
    /// checks that exactly one tab is open.
    /// </summary>
    private static SceneObject OpenTab => Assert.Single(Home.list_HomePanel, tab => tab.IsActive);

    public void Dispose() => game.Dispose();

    [Fact]
    public void One_tab_is_open_at_a_time_even_after_one_has_slid_down()
    {
        game.Click("btn_Shop");
        Home.UncoverLevelList();

        game.Click("btn_Setting").Wait(1);

        Assert.Same(Home.list_HomePanel[(int)UIPanelType.SettingPanel], OpenTab);
        Assert.True(Home.btn_Setting.Widget.Size.Y > Home.btn_Stage.Widget.Size.Y);
        Assert.Equal((true, false), (Home.redpoint1.IsActive, Home.redpoint2.IsActive));
    }

    [Fact]
    public void No_tab_opens_from_the_bar_that_is_sliding_away()
    {
        game.Click("btn_Play");
        Home.ShowDownPanel(0);
        // C# runs Wait before it evaluates the argument, so the tap goes to where the moving
        // button is after 0.05 s, not to where it stood at first.
        game.Wait(0.05).Click(Home.btn_Shop.Transform.Position.AsVector2());

        Assert.DoesNotContain(Home.list_HomePanel, tab => tab.IsActive);
    }

    [Fact]
    public void Each_gain_flies_its_own_number_of_coins_into_the_counter()
    {
        // The first round is one gain of 10 coins, the second is two gains at once whose 2 and 3
        // coins must add up to 5 in flight. The coin count does not change the pay: three gains of
        // 100 make 3300.
        foreach (var (counts, flight) in ((int[], double)[])[([10], 1.7), ([2, 3], 1.1)])
        {
            Array.ForEach(counts, count => Home.AddMoney(100, isBreak: false, count));
            game.Wait(flight);

            // The wait ends when the coins have reached the counter but have not been removed yet,
            // so they can still be counted there. The two seconds after the checks clear them for
            // the next round.
            var coins = Home.tr_AddMoneyPanel.Owner.GetAllInChildren<Image>();
            Assert.Equal(counts.Sum(), coins.Count);
            Assert.All(coins, coin => Near.Equal(Home.image_Money.Transform.Position, coin.Transform.Position));
            game.Wait(2);
        }
        Assert.Equal("3300", Home.text_Money.Text);
        Assert.Empty(Home.tr_AddMoneyPanel.Owner.GetAllInChildren<Image>());
    }

    /// <summary>
    /// Tuple items are evaluated from left to right, so the balance is read after the cost was
    /// tried. A cost equal to the balance is accepted and leaves 0.
    /// </summary>
    [Theory]
    [InlineData(3000, true, 0)]
    [InlineData(3001, false, 3000)]
    public void A_cost_is_taken_only_from_those_who_have_it(int cost, bool isPaid, int left) =>
        Assert.Equal((isPaid, left), (Home.CostMoney(cost), Save.Money));

    [Fact]
    public void The_wheel_pays_once_what_it_stops_on()
    {
        for (var spin = 0; spin < 4; spin++)
        {
            var before = Save.Money;
            EventCenter.Broadcast(EventTypeEnum.RotateControl);
            game.Wait(1);
            EventCenter.Broadcast(EventTypeEnum.RotateControl);
            game.Wait(4);

            // The cast drops the fraction, so any angle inside a sector gives that sector's index:
            // one and a half sectors give 1. Comparing with the balance before the spin also
            // catches a prize that is paid twice.
            var sector = (int)(Home._imageDraw.Transform.LocalAngles.Z / WheelSpin.SectorDegrees);
            Assert.Equal(UIController.WheelPrizes[sector].Money, Save.Money - before);
        }
    }

    [Fact]
    public void A_tip_that_follows_a_fading_one_is_shown_in_full()
    {
        EventCenter.Broadcast(EventTypeEnum.ShowTips, "first");
        game.Wait(1.3);
        EventCenter.Broadcast(EventTypeEnum.ShowTips, "second");
        var toast = (TipsPanel)UIManager.Instance.GetUI(UIPanelType.TipsPanel)!;

        // The second tip arrives while the first is fading. If the old fade went on, text and
        // scale would have shrunk by now; instead the tip stays whole at 0.9 s and is gone at 1.7
        // s of its own time.
        game.Wait(0.9);
        Assert.Equal(("second", 1, 1), (toast.tipsText.Text, toast.tipsText.Alpha, toast.Transform.LocalScale.X));
        game.Wait(0.8);
        Assert.Equal(0, toast.Transform.LocalScale.X);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void An_interstitial_follows_a_return_at_an_odd_count_of_levels_but_never_the_launch(int completed, bool isShown)
    {
        Save.completeLevel = completed;
        game.Relaunch().WaitForAds();
        Assert.False(GameManager.Instance.isHaveInterstitialAd);

        // Entering by hand stands for a return to the home screen. The launch has entered it once
        // already, and the assertion above shows that this brought no interstitial.
        Home.Enter();

        Assert.Equal(isShown, game.Wait(0.2).Advertisement is not null);
    }

    [Fact]
    public void A_tap_beside_a_sliding_tab_closes_it_but_one_on_the_tab_does_not()
    {
        // The point at 620 lies on the open shop tab, so the stage tab stays inactive. The one at
        // 1140 lies beside it, which slides the shop down and brings the stage back.
        game.Click("btn_Shop").Wait(0.5).Click(new Vector2(Screen.Centre.X, 620)).Wait(0.5);
        Assert.False(Home.StageTab.IsActive);

        game.Click(new Vector2(Screen.Centre.X, 1140)).Wait(0.5);
        Assert.Equal((true, SlidingTab.DownY), (Home.StageTab.IsActive, ShopPanel.Tab.Transform.LocalPosition.Y));
    }

    [Fact]
    public void The_busy_indicator_blocks_the_screen_for_six_seconds_at_most()
    {
        Home.JuHuaPanel.Owner.SetActive(true);

        // The two checks sit on either side of the limit, at 5.8 s and at 5.8 + 0.4 = 6.2 s.
        Assert.False(game.Wait(5.8).CanClick("btn_Play"));
        Assert.True(game.Wait(0.4).CanClick("btn_Play"));
    }

    [Fact]
    public void The_banner_shows_below_the_tab_buttons()
    {
        game.WaitForAds().Relaunch().Wait(1);

        // Screen Y grows upwards, so the greatest top edge among the banner's parts is its upper
        // border, and no button plate may reach below it.
        var bannerTop = Scene.Find("BannerAd(Clone)")!.GetAllInChildren<Graphic>()
            .Max(part => part.Widget.ScreenPoint(Anchor.Top).Y);
        var plates = Home.tr_DownPanel.Owner.GetAllInChildren<Button>().Select(button => button.GetInChildren<Image>()!);
        Assert.All(plates, plate => Assert.True(plate.Widget.ScreenPoint(Anchor.Bottom).Y >= bannerTop));
    }

    [Fact]
    public void The_debug_keys_do_nothing_for_a_player()
    {
        Save.completeLevel = 3;

        game.Relaunch().Tap(Key.X).Tap(Key.F).Wait(1);

        // With three levels completed the launch selects level 4, and without the debug setting F
        // leaves it there and X pays nothing.
        Assert.Equal((3000, 4), (Save.Money, GameManager.Instance.nowLevel));
    }
}
