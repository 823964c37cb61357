/*
 * Wires four buttons to the advertisement manager of TestSDK, once at the start; the rewarded and
 * interstitial ones log a line when their callback runs.
 */
using Tavrosk.Game.Kelda;

namespace Tavrosk.DevTools;

/// <summary>Buttons for the advertisement layer.</summary>
public sealed class TestGame : Component
{
    public required Button playRVButton, playIVButton, showBVButton, hideBVButton;

    /// <summary>
    /// Read inside the handlers, so TestSDK is looked up at each click and not at the start.
    /// </summary>
    private static MAdMgrEx Ads => TestSDK.Instance.ADMgr;

    protected override void OnStart() => AddADOnClick();

    private void AddADOnClick()
    {
        playRVButton.Clicked += () => Ads.ShowRewarded(static () => Log.Error("RV奖励回调触发"), "测试RV");
        playIVButton.Clicked += () => Ads.ShowInterstitial(static () => Log.Error("IV奖励回调触发"), "测试IV");
        showBVButton.Clicked += () => Ads.PlayBanner();
        hideBVButton.Clicked += () => Ads.HideBanner();
    }
}
