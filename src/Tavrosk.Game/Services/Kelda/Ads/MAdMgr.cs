/*
 * Connects the game's show requests to the platform adapter, and the adapter's events back to the
 * callbacks. Init creates the adapter with this object as its listener, and onInit then asks for
 * the first interstitial and rewarded loads. Before Init there is no adapter, so show requests
 * return false and no event follows.
 */
namespace Tavrosk.Game.Kelda;

/// <summary>
/// Holds one interstitial callback and one reward callback, and runs them by the tag that comes back with each event.
/// </summary>
public class MAdMgr : IAdPlatformListener
{
    public bool IsInit;

    protected MAdImpl? _adMgr;
    protected KeldaSdkBehaviour _behaviour = null!;

    private Action? ivCallBack;
    private Action? rvCallBack;

    public virtual void Init(KeldaSdkBehaviour behaviour, string? userID)
    {
        _behaviour = behaviour;
        IsInit = true;
        MDebug.RegistDebugMenu(MDebug.DebugMenu.Button("广告测试切换", EnableDebug));
        // The initializer sets the listener after the constructor has returned. An adapter that
        // raised OnInit inside its constructor would reach no listener, and the first loads would
        // not start.
        _adMgr = new MMaxAdImpl(behaviour, ConfigManager.Instance.max, userID) { listener1 = this };
    }

    /// <summary>The callback runs when the interstitial closes or fails, and at once when none is loaded.</summary>
    public bool ShowInterstitial(Action? ivCallBack)
    {
        // Stored before the request, because an unloaded unit raises onAdNotReady inside ShowAd,
        // and that has to find this callback.
        this.ivCallBack = ivCallBack;
        return ShowInterstitial(Placement.Interstitial);
    }

    public bool ShowRewarded(Action? rvCallBack) => KeepIf(ShowRewarded(Placement.Rewarded), rvCallBack);

    /// <summary>Shows an interstitial in place of a rewarded advertisement. It pays when it is closed.</summary>
    public bool ShowRIV(Action? rvCallBack) => KeepIf(ShowInterstitial(Placement.InterstitialForReward), rvCallBack);

    public bool ShowInterstitial(string adUserId) => _adMgr?.ShowAd(MAdType.Interstitial, adUserId) ?? false;

    public bool ShowRewarded(string adUserId) => _adMgr?.ShowAd(MAdType.Rewarded, adUserId) ?? false;

    public void PlayBanner() => _adMgr?.ShowAd(MAdType.Banner, Placement.Banner);

    public void HideBanner() => _adMgr?.HideBanner();

    public void EnableDebug() => _adMgr?.EnableDebug();

    public void OnApplicationPause(bool isPaused) => _adMgr?.OnApplicationPause(isPaused);

    public void ClearCallBack() => ivCallBack = rvCallBack = null;

    public void onInit()
    {
        _adMgr?.LoadAd(MAdType.Interstitial);
        _adMgr?.LoadAd(MAdType.Rewarded);
    }

    public virtual void onAdLoaded(MAdType adType, string adUnitId) { }

    public virtual void AdLoadedFail(MAdType adType, string adUnitId, string? error) { }

    public virtual void onAdStart(MAdType adType, string adUnitId, string? adUserId) { }

    /// <summary>
    /// A missing rewarded advertisement does nothing here: its caller learns of it from the false
    /// result. A missing interstitial runs its callback so that the game can go on.
    /// </summary>
    public virtual void onAdNotReady(MAdType adType, string adUnitId, string? adUserId)
    {
        if (adUserId == Placement.Interstitial)
            RunOnce(ref ivCallBack);
        else if (adUserId == Placement.InterstitialForReward)
            MDebug.ShowTip(MError.From(MErrorCode.AdNotReady).AddDebug(adType, adUnitId, adUserId));
    }

    /// <summary>
    /// The tag decides, not the type: "RIV" is an interstitial that pays on closing, while "RV"
    /// waits for onAdRewarded.
    /// </summary>
    public virtual void onAdClosed(MAdType adType, string adUnitId, string? adUserId)
    {
        if (adUserId == Placement.Interstitial)
            RunOnce(ref ivCallBack);
        else if (adUserId == Placement.InterstitialForReward)
            RunOnce(ref rvCallBack);
    }

    public virtual void onAdRewarded(MAdType adType, string adUnitId, string? adUserId)
    {
        if (adUserId == Placement.Rewarded)
            RunOnce(ref rvCallBack);
    }

    public virtual void onAdShowFailed(MAdType adType, string adUnitId, string? adUserId, string? error)
    {
        MDebug.ShowTip(MError.From(MErrorCode.AdShowFail).AddExtra(error).AddDebug(adType, adUnitId, adUserId));
        if (adUserId == Placement.Interstitial)
            RunOnce(ref ivCallBack);
        // Drops both callbacks after the interstitial's has run, so a failed "RV" or "RIV" show
        // leaves no reward behind for a later event to pay.
        ClearCallBack();
    }

    /// <summary>
    /// Takes the field by reference so that it can empty it; a repeated event then finds null and
    /// does not pay twice.
    /// </summary>
    private static void RunOnce(ref Action? callBack)
    {
        callBack?.Invoke();
        callBack = null;
    }

    /// <summary>
    /// The request has already been made when this runs, as it is the first argument. When it
    /// failed, the earlier reward stays, for example that of a rewarded advertisement still
    /// playing.
    /// </summary>
    private bool KeepIf(bool isShown, Action? reward)
    {
        if (isShown)
            rvCallBack = reward;
        return isShown;
    }
}
