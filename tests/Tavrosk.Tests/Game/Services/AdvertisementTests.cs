/*
 * Checks rewarded and interstitial advertisements, the banner and the pretending adapter against
 * LocalAds, whose fill and failures the tests control. A request goes through the GameManager or
 * the SDK, the test then watches or skips the advertisement, and the result is read from three
 * places: the payouts counted by a listener, the Toast, and the Tracked events. Nearly every test
 * must call WaitForAds first, because a first launch does not start advertisements at once.
 */
using Tavrosk.Game.Kelda;

namespace Tavrosk.Tests;

public sealed class AdvertisementTests : IDisposable
{
    private readonly Playthrough game = Playthrough.Launch();
    private int payouts;

    /// <summary>
    /// Field initialisers run before this body, so the game is already launched when the listener
    /// is added.
    /// </summary>
    public AdvertisementTests() => EventCenter.AddListener(EventTypeEnum.AdRookieWeapon, () => payouts++);

    private static LocalAds Ads => (LocalAds)Providers.Ads;

    /// <summary>The advertisement events so far, each as its token and its values.</summary>
    private static IEnumerable<string> Tracked => Providers.Attribution.RecentEvents
        .Where(sent => sent.Token.Contains("ad"))
        .Select(sent => string.Join(' ', sent.Parameters.Select(pair => pair.Value).Prepend(sent.Token)));

    /// <summary>
    /// A toast that has faded to zero alpha still exists in the scene, so it counts as none.
    /// </summary>
    private static string? Toast => Scene.Find("TipsManager") is { } toast && toast.GetInChildren<CanvasGroup>()!.Alpha > 0
        ? toast.GetInChildren<Label>()!.Text
        : null;

    [Fact]
    public void A_reward_is_paid_once_and_only_for_watching_to_the_end()
    {
        game.WaitForAds();
        // Skipped after 4.5 seconds, before the end, so nothing may be paid.
        AskForReward().Wait(4.5).SkipAd().Wait(1);
        Assert.Equal((0, null), (payouts, game.Advertisement));

        AskForReward().WatchAd().Wait(1);
        Assert.Equal(1, payouts);
        // The last three events belong to the second advertisement alone. RV_OK is sent with 0
        // when it is asked for and with 1 only once it has been earned.
        Assert.Equal(["ev_ad RV 1", "ev_ad_analysis RV RV_OK 0", "ev_ad_analysis RV RV_OK 1"], Tracked.TakeLast(3));
    }

    [Fact]
    public void The_ad_free_switches_pay_at_once_and_track_nothing()
    {
        MAdMgrEx.IsIVPass = MAdMgrEx.IsRVPass = true;
        game.WaitForAds();
        AskForReward();
        SDK.Instance.ShowIV();

        // This index has no reward, and its number is that of another event, which would throw without its argument.
        GameManager.Instance.ShowRewardAD((int)EventTypeEnum.ShowTips);

        Assert.Equal((1, null), (payouts, game.Advertisement));
        Assert.Empty(Tracked);
    }

    [Fact]
    public void An_interstitial_stands_in_for_a_missing_rewarded_one()
    {
        game.WaitForAds();
        // Switched off after loading has finished, while interstitials still have fill, so there
        // is one to take the rewarded one's place.
        Ads.SetFill(AdFormat.Rewarded, false);
        AskForReward().WatchAd();

        Assert.Equal(1, payouts);
        Assert.Equal(["ev_ad_analysis RV RV_to_IV 0", "ev_ad_analysis RV RV_NoFill 0", "ev_noads RV 1",
            "ev_ad_analysis RV RV_to_IV 1"], Tracked);
    }

    [Fact]
    public void Without_any_fill_a_toast_shows_and_loading_is_tried_again_later()
    {
        // Set before WaitForAds, so that the very first load already comes back empty.
        Ads.SetFill(AdFormat.Rewarded, false);
        Ads.SetFill(AdFormat.Interstitial, false);
        game.WaitForAds();
        AskForReward();
        Assert.Equal((0, "Ad not ready (AdNotReady )"), (payouts, Toast));

        SDK.Instance.ShowIV();
        Assert.Equal(["ev_ad_analysis IV IV_OK 1", "ev_ad_analysis IV IV_NoFill 0", "ev_noads IV 0"], Tracked.TakeLast(3));

        Ads.SetFill(AdFormat.Rewarded, true);
        // Fill alone does not make an advertisement ready. After 8 seconds the next attempt has
        // not succeeded yet, after 11 it has, and by then the toast has gone too.
        game.Wait(8);
        Assert.Equal((false, null), (Ads.IsReady("rewarded"), Toast));
        game.Wait(3);
        Assert.True(Ads.IsReady("rewarded"));
    }

    [Fact]
    public void A_failure_to_show_pays_nothing_and_reloads()
    {
        game.WaitForAds();
        Ads.FailsToShow = true;
        AskForReward().Wait(1);
        Assert.Equal((0, "Ad show fail (AdShowFail )"), (payouts, Toast));
        // RV_OK with 0 has no partner with 1, since the advertisement was asked for but never
        // earned.
        Assert.Equal(["ev_ad RV 1", "ev_ad_analysis RV RV_OK 0"], Tracked);

        Ads.FailsToShow = false;
        AskForReward().WatchAd();
        Assert.Equal(1, payouts);
    }

    [Fact]
    public void An_interstitial_that_fails_to_show_still_ends_and_starts_the_cooldown()
    {
        game.WaitForAds();
        Ads.FailsToShow = true;
        SDK.Instance.ShowIV();
        game.Wait(1);
        // One second later this request meets the cooldown, although the first advertisement was
        // never seen. Its failure is tracked as an ordinary end, IV_OK with 1.
        SDK.Instance.ShowIV();

        Assert.Equal(["ev_ad_analysis IV IV_OK 0", "ev_ad IV 0", "ev_ad_analysis IV IV_OK 1",
            "ev_ad_analysis IV IV_InCold 1"], Tracked);
    }

    [Fact]
    public void An_interstitial_stays_two_seconds_and_none_follows_for_ten()
    {
        game.WaitForAds();
        SDK.Instance.ShowIV();
        Assert.False(game.Wait(1.8).CanClick("btn_CloseAd"));

        // The cooldown runs from the closing, not from the start: 1.8 and 9.5 seconds since the
        // start already exceed ten, yet the next request is still refused. One more second makes
        // 10.5 since the closing, and it is let through.
        game.SkipAd().Wait(9.5);
        SDK.Instance.ShowIV();
        Assert.Null(game.Advertisement);
        Assert.Equal(["ev_ad_analysis IV IV_OK 0", "ev_ad IV 0", "ev_ad_analysis IV IV_OK 1",
            "ev_ad_analysis IV IV_InCold 1"], Tracked);

        game.Wait(1);
        SDK.Instance.ShowIV();
        Assert.NotNull(game.Advertisement);
    }

    [Fact]
    public void Nothing_under_an_advertisement_hears_the_finger_not_even_the_closing_click()
    {
        // The listener has to outlive scene loads, or it could vanish before the clicks it is
        // meant to hear.
        var listener = new SceneObject("Gun") { SurvivesSceneLoads = true }.Add<FingerListener>();
        game.WaitForAds();
        AskForReward().Click(Screen.Centre).SkipAd();
        Assert.False(listener.HasHeard);

        // With no advertisement open the same listener does hear a click, so the silence above was
        // not that of a deaf listener.
        game.Click(Vector2.One);
        Assert.True(listener.HasHeard);
    }

    [Fact]
    public void The_second_launch_starts_advertisements_at_once_and_shows_the_banner()
    {
        Assert.False(SDK.Instance.ADMgr.IsInit);
        // The wait completes the first start, and the relaunch then finds advertisements
        // initialised without any waiting.
        game.WaitForAds().Relaunch();
        Assert.True(SDK.Instance.ADMgr.IsInit);

        SDK.Instance.ShowBanner();
        game.WaitUntil(() => Scene.Find("BannerAd(Clone)") is not null);
        SDK.Instance.HideBanner();
        Assert.Null(Scene.Find("BannerAd(Clone)"));
    }

    [Fact]
    public void The_pretending_adapter_pays_a_second_after_it_has_closed()
    {
        game.WaitForAds();
        var pretender = new MStubAdImpl(SDK.Instance);
        var toasts = new List<string?>();
        // An attempt may end without a reward, so it is repeated until the reward toast appears.
        // Each attempt adds three toasts, which limits the loop to twenty attempts.
        while (toasts.LastOrDefault() != "恭喜, 获得奖励成功" && toasts.Count < 60)
        {
            pretender.ShowAd(MAdType.Rewarded, Placement.Rewarded);
            // The toast is read 0.1, 2.1 and 3.1 seconds after the start: while it plays, after it
            // has closed, and once the reward is due a second later.
            foreach (var seconds in new[] { 0.1, 2, 1 })
            {
                game.Wait(seconds);
                toasts.Add(Toast);
            }
        }

        Assert.Equal(["假装 Rewarded 开始播放", "假装 Rewarded 播放结束", "恭喜, 获得奖励成功"], toasts.TakeLast(3));
    }

    public void Dispose() => game.Dispose();

    private Playthrough AskForReward()
    {
        GameManager.Instance.ShowRewardAD((int)EventTypeEnum.AdRookieWeapon);
        return game;
    }

    private sealed class FingerListener : Component
    {
        public bool HasHeard { get; private set; }

        /// <summary>
        /// The flag only ever turns on, so a touch lasting a single frame is still known at the end
        /// of the test.
        /// </summary>
        protected override void OnFrame() => HasHeard |= Finger.IsDown || Finger.WentUp;
    }
}
