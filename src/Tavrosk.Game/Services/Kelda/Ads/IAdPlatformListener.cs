namespace Tavrosk.Game.Kelda;

public enum MAdType { Interstitial, Rewarded, CrossPromotionInterstitial, CrossPromotionRewarded, Banner }

public enum MAdEvent
{
    AdNotReady, AdLoaded, AdLoadedFail, AdStart, AdShowFailed, AdClick, AdExpired, AdRevenuePaid, AdClose, AdReward,
}

/// <summary>The tags that say why an advertisement was asked for. They come back with its events, as <c>adUserId</c>.</summary>
public static class Placement
{
    public const string Interstitial = "IV";
    public const string Rewarded = "RV";
    public const string InterstitialForReward = "RIV";
    public const string Banner = "Banner";
}

public interface IAdPlatformListener
{
    void onInit();
    void onAdLoaded(MAdType adType, string adUnitId);
    void AdLoadedFail(MAdType adType, string adUnitId, string? error);
    void onAdNotReady(MAdType adType, string adUnitId, string? adUserId);
    void onAdStart(MAdType adType, string adUnitId, string? adUserId);
    void onAdShowFailed(MAdType adType, string adUnitId, string? adUserId, string? error);
    void onAdClosed(MAdType adType, string adUnitId, string? adUserId);
    void onAdRewarded(MAdType adType, string adUnitId, string? adUserId);
}
