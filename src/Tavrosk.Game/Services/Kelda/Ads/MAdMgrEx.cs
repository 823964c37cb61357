/*
 * Puts checks and tracking in front of the show requests of MAdMgr. The overloads with a placement
 * name test the ad-free switch first, and for interstitials the cooldown, before they reach the
 * adapter. They wrap the caller's callback with Tracked, so one event is tracked at the request
 * and another when the callback runs. An interstitial's callback also starts the cooldown, which a
 * routine on the behaviour counts down.
 */
using static Tavrosk.Game.Kelda.MTrackingMgrEx;

namespace Tavrosk.Game.Kelda;

/// <summary>
/// Adds the ad-free switches, the interstitials' cooldown, an interstitial for a missing rewarded one, and tracking.
/// </summary>
public class MAdMgrEx : MAdMgr
{
    private const string InterstitialPassKey = "KeldaSdkAd_IsIVPass";
    private const string RewardedPassKey = "KeldaSdkAd_IsRVPass";

    /// <summary>The seconds of cooldown that are left.</summary>
    private int curTimes;

    /// <summary>
    /// True from StartIVCD until IVCDDown has counted to zero.
    /// </summary>
    private bool isIVCD;

    public static bool IsIVPass
    {
        get => Preferences.IsOn(InterstitialPassKey);
        set => Preferences.Set(InterstitialPassKey, value);
    }

    public static bool IsRVPass
    {
        get => Preferences.IsOn(RewardedPassKey);
        set => Preferences.Set(RewardedPassKey, value);
    }

    /// <summary>Requests are tracked even before the advertisements have started.</summary>
    internal MTrackingMgrEx? Tracking { get; set; }

    public override void Init(KeldaSdkBehaviour behaviour, string? userID)
    {
        base.Init(behaviour, userID);
        MDebug.RegistDebugMenu(
            MDebug.DebugMenu.Switch("插屏免广告", IsIVPass, isOn => IsIVPass = isOn),
            MDebug.DebugMenu.Switch("激励免广告", IsRVPass, isOn => IsRVPass = isOn));
    }

    /// <param name="des">The placement's name in the tracked events.</param>
    public bool ShowInterstitial(Action? ivCallBack, string des)
    {
        // With the pass the callback runs at once and nothing is tracked.
        if (IsIVPass)
        {
            ivCallBack?.Invoke();
            return true;
        }
        // In the cooldown the result is true although nothing is shown: the callback has run and
        // the game can go on.
        if (isIVCD)
        {
            ivCallBack?.Invoke();
            Log.Error($"插屏CD还剩下：{curTimes}");
            Tracking?.TrackAdTrackingEvent(AdState.IV_InCold, des, hasWatchVideoBack: true);
            return true;
        }
        // Combined delegates run in order: the caller's callback, StartIVCD, then the tracking.
        // The cooldown therefore starts when the callback runs, not when the request is made.
        var isShown = ShowInterstitial(Tracked(ivCallBack + StartIVCD, AdState.IV_OK, des));
        Tracking?.TrackAdTrackingEvent(isShown ? AdState.IV_OK : AdState.IV_NoFill, des, hasWatchVideoBack: false);
        Tracking?.TrackAdEvent(isRv: false, isShown, des);
        return isShown;
    }

    /// <summary>False also when an interstitial is shown instead, which pays all the same.</summary>
    public bool ShowRewarded(Action? rvCallBack, string des)
    {
        if (IsRVPass)
        {
            rvCallBack?.Invoke();
            return true;
        }
        if (ShowRewarded(Tracked(rvCallBack, AdState.RV_OK, des)))
        {
            Tracking?.TrackAdEvent(isRv: true, isOk: true, des);
            Tracking?.TrackAdTrackingEvent(AdState.RV_OK, des, hasWatchVideoBack: false);
            return true;
        }
        // Tried when the rewarded request was refused. Whether or not this one is shown, the
        // rewarded request is still tracked below as not filled.
        if (ShowRIV(Tracked(rvCallBack, AdState.RV_to_IV, des)))
            Tracking?.TrackAdTrackingEvent(AdState.RV_to_IV, des, hasWatchVideoBack: false);
        Tracking?.TrackAdTrackingEvent(AdState.RV_NoFill, des, hasWatchVideoBack: false);
        Tracking?.TrackAdEvent(isRv: true, isOk: false, des);
        return false;
    }

    public void StartIVCD()
    {
        isIVCD = true;
        _behaviour.StartRoutine(IVCDDown());
    }

    /// <summary>
    /// Adding to a null callback gives just the tracking, so the result can be invoked without a
    /// check. Tracking is read when the callback runs.
    /// </summary>
    private Action Tracked(Action? callBack, AdState state, string des) =>
        callBack + (() => Tracking?.TrackAdTrackingEvent(state, des, hasWatchVideoBack: true));

    private IEnumerable<Wait> IVCDDown()
    {
        // An interval of 3 waits with curTimes at 3, 2 and 1, then ends the cooldown. Zero or a
        // negative interval still gives one second.
        for (curTimes = Math.Max(ConfigManager.Instance.basic.IVInterval, 1); curTimes > 0; curTimes--)
            yield return Wait.RealSeconds(1);
        isIVCD = false;
    }
}
