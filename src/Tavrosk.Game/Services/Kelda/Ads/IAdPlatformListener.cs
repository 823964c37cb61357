/*
 * MAdImpl calls these methods as its platform reports, after updating its own loading and playing
 * marks; adUserId is the tag that the unit's latest ShowAd stored.
 */
namespace Tavrosk.Game.Kelda;

/// <summary>Hears what happens to the units of an <see cref="MAdImpl"/>.</summary>
public interface IAdPlatformListener
{
    void onInit();
    void onAdLoaded(MAdType adType, string adUnitId);
    void AdLoadedFail(MAdType adType, string adUnitId, string? error);
    /// <summary>
    /// Raised inside ShowAd, before it returns false for an unloaded unit.
    /// </summary>
    void onAdNotReady(MAdType adType, string adUnitId, string? adUserId);
    void onAdStart(MAdType adType, string adUnitId, string? adUserId);
    void onAdShowFailed(MAdType adType, string adUnitId, string? adUserId, string? error);
    void onAdClosed(MAdType adType, string adUnitId, string? adUserId);
    void onAdRewarded(MAdType adType, string adUnitId, string? adUserId);
}
