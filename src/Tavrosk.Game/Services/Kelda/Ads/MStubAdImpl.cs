/*
 * Stands in for a platform by rolling dice and raising the same events through OnAdPlatformEvent.
 * A show runs as a routine: start, two seconds, close, and for a rewarded unit perhaps a reward
 * one second later.
 */
namespace Tavrosk.Game.Kelda;

/// <summary>An adapter that only pretends, in toasts, and fails about one time in five at every step.</summary>
public sealed class MStubAdImpl : MAdImpl
{
    public MStubAdImpl(Component behaviour) : base(behaviour)
    {
        _DefaultAdUnitId[MAdType.Interstitial] = "IVDefault";
        _DefaultAdUnitId[MAdType.Rewarded] = "RVDefault";
        _DefaultAdUnitId[MAdType.Banner] = "BVDefault";
        // The delay gives the creator time to set the listener after construction; without one,
        // OnInit does nothing.
        behaviour.CallAfter(1, OnInit);
    }

    public override void EnableDebug() => Log.Error("ADSDKEnableDebug");

    public override void HideBanner() => MDebug.ShowTip("假装 banner 隐藏了");

    /// <summary>
    /// Reports inside the call. A failure makes the base class schedule another load.
    /// </summary>
    protected override void LoadAdImpl(MAdType adType, string adUnitId) =>
        OnAdPlatformEvent(adType, IsLucky() ? MAdEvent.AdLoaded : MAdEvent.AdLoadedFail, adUnitId, null);

    /// <summary>
    /// Rolled anew at each call, so two checks of one unit can differ, whatever its last load
    /// reported.
    /// </summary>
    protected override bool IsAdLoadedImpl(MAdType adType, string adUnitId) => adType == MAdType.Banner || IsLucky();

    protected override void ShowAdImpl(MAdType adType, string adUnitId)
    {
        if (adType == MAdType.Banner)
            MDebug.ShowTip("假装 banner 显示出来了");
        else
            mBehaviour.StartRoutine(Pretend(adType, adUnitId));
    }

    private static bool IsLucky() => Dice.Range(0, 100) > 20;

    private IEnumerable<Wait> Pretend(MAdType adType, string adUnitId)
    {
        if (!IsLucky())
        {
            Tell($"{adType} 播放失败", MAdEvent.AdShowFailed);
            yield break;
        }
        Tell($"假装 {adType} 开始播放", MAdEvent.AdStart);
        yield return Wait.Seconds(2);
        Tell($"假装 {adType} 播放结束", MAdEvent.AdClose);
        // Only a rewarded unit goes on to a reward, which therefore comes after AdClose and relies
        // on the tag outliving it.
        if (adType != MAdType.Rewarded)
            yield break;
        yield return Wait.Seconds(1);
        if (IsLucky())
            Tell("恭喜, 获得奖励成功", MAdEvent.AdReward);
        else
            MDebug.ShowTip("很抱歉, 本次视频没有获得奖励");

        void Tell(string tip, MAdEvent adEvent)
        {
            MDebug.ShowTip(tip);
            OnAdPlatformEvent(adType, adEvent, adUnitId, null);
        }
    }
}
