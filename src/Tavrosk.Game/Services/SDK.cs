using Tavrosk.Game.Kelda;

namespace Tavrosk.Game;

/// <summary>The game's way to the advertisements and the event tracking.</summary>
public sealed class SDK : KeldaSdkBehaviour
{
    // Made once and handed to every request, so that asking again costs nothing.
    private Action? rewardCallBack, interstitialCallBack;

    public static SDK Instance => Run.Current.Find<SDK>() ?? new SceneObject(nameof(SDK)).Add<SDK>();

    /// <summary>
    /// Shows a rewarded advertisement. What it pays is decided by <see cref="GameManager.WhitchAd"/> at that moment.
    /// </summary>
    public void ShowRV() => ADMgr.ShowRewarded(rewardCallBack ??= PayReward, Placement.Rewarded);

    public void ShowIV() => ADMgr.ShowInterstitial(interstitialCallBack ??= LogFinished, Placement.Interstitial);

    public void ShowBanner() => ADMgr.PlayBanner();

    public void HideBanner() => ADMgr.HideBanner();

    public void LOG(string type, params (string key, string value)[] list) => EventMgr.TrackEvent(type, list);

    protected override void OnCreate()
    {
        Run.Current.Provide(this);
        Init(new KeldaSdkBuilder());
    }

    private static void PayReward()
    {
        Log.Info("获取广告奖励");
        var reward = (EventTypeEnum)GameManager.Instance.WhitchAd;
        if (reward is >= EventTypeEnum.AdDoubleLevelReward and <= EventTypeEnum.AdLuckyWheel)
            EventCenter.Broadcast(reward);
        LogFinished();
    }

    private static void LogFinished() => Log.Error("播放完激励广告");
}
