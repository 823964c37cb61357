/*
 * Photographs advertisements, their texts in each language, and the debug tools. Advertisements
 * runs in a single game, where each full-screen ad is skipped before the next is shown.
 */
using Tavrosk.Game.Kelda;

namespace Tavrosk.Playtest;

internal static class ServiceShots
{
    [Shot]
    public static void Advertisements(Photographer photographer)
    {
        using var game = Playthrough.Launch().WaitForAds();
        SDK.Instance.ShowRV();
        game.Wait(1.5);
        photographer.Take("ad-rewarded");
        game.SkipAd().Wait(1);

        // The language is changed between ads and before the next is shown, so that ad appears in
        // the new language without a relaunch.
        SaveData.Instance.language = Language.German;
        SDK.Instance.ShowRV();
        game.Wait(5.5);
        photographer.Take("ad-rewarded-over");
        game.SkipAd();

        SaveData.Instance.language = Language.Arabic;
        SDK.Instance.ShowIV();
        game.Wait(0.5);
        photographer.Take("ad-interstitial");
        game.SkipAd();

        SaveData.Instance.language = Language.English;
        SDK.Instance.ShowBanner();
        MDebug.ShowTip(MError.From(MErrorCode.AdNotReady));
        game.Wait(0.5);
        photographer.Take("ad-banner-and-toast");
    }

    [Shot]
    public static void AdvertisementTexts(Photographer photographer) => photographer.InEachLanguage("ad-languages", game =>
    {
        game.WaitForAds();
        SDK.Instance.ShowRV();
    });

    [Shot]
    public static void DebugTools(Photographer photographer)
    {
        // The settings are copied with Debug on, which has to be in place at launch for the debug
        // button to be there.
        using var game = Playthrough.Launch(configure: settings => settings with { Debug = true }).WaitForAds();
        // The entries are chosen by their Chinese text, so these strings must match the menu's
        // exactly.
        game.Click("btn_Debug").ChooseDebugEntry("设备id").Wait(0.2);
        photographer.Take("debug-menu");
        game.ChooseDebugEntry("广告测试切换").Click("ShowFailure").Wait(0.5);
        photographer.Take("debug-ad-tests");
        // The log is switched on before the ad is shown, so that the ad's messages can be in it.
        game.Click("btn_CloseTools").ChooseDebugEntry("日志开关");
        SDK.Instance.ShowRV();
        game.Wait(3).Click("btn_Log").Wait(0.2);
        photographer.Take("debug-log");
        game.Click("btn_Events").Wait(0.2);
        photographer.Take("debug-events");
    }
}
