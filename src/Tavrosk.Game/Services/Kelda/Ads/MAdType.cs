/*
 * Names unit types and platform events; MAdImpl.OnAdPlatformEvent just logs AdClick and
 * AdRevenuePaid.
 */
namespace Tavrosk.Game.Kelda;

public enum MAdType { Interstitial, Rewarded, CrossPromotionInterstitial, CrossPromotionRewarded, Banner }

public enum MAdEvent
{
    AdNotReady, AdLoaded, AdLoadedFail, AdStart, AdShowFailed, AdClick, AdExpired, AdRevenuePaid, AdClose, AdReward,
}
