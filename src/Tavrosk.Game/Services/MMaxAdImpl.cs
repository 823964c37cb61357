/*
 * Translates between the base class and the advertisement provider in both directions: kinds of
 * advertisement become formats and unit ids, and provider signals become MAdEvent values for
 * OnAdPlatformEvent. The constructor stores the ids and starts the provider, and OnProviderReady
 * completes the setup. Banners have no load step here; they are created once and then shown or
 * hidden.
 */
using Tavrosk.Game.Kelda;

namespace Tavrosk.Game;

/// <summary>The adapter to the run's advertisement provider.</summary>
public sealed class MMaxAdImpl : MAdImpl
{
    private readonly string _adInterstitialId, _adRewardedId, _adBannerId;
    private readonly IAdProvider provider = Providers.Ads;

    public MMaxAdImpl(Component behaviour, ConfigManager.Max config, string? userID) : base(behaviour)
    {
        _DefaultAdUnitId[MAdType.Interstitial] = _adInterstitialId = config.InterstitialAdUnitId ?? "";
        _DefaultAdUnitId[MAdType.Rewarded] = _adRewardedId = config.RewardedAdUnitId ?? "";
        _DefaultAdUnitId[MAdType.Banner] = _adBannerId = config.BannerAdUnitId ?? "";
        // Comes after the ids are stored, because OnProviderReady reads the banner's.
        provider.Initialise(config.SdkKey, userID, OnProviderReady);
    }

    public override void EnableDebug() => provider.OpenTestTools();

    public override void HideBanner() => provider.SetBannerShown(_adBannerId, false);

    // The provider has one unit of each kind, so the adapter works on its own units whatever unit it is given.
    protected override void LoadAdImpl(MAdType adType, string adUnitId)
    {
        if (UnitOf(adType) is (var format, var unit))
            provider.Load(format, unit);
    }

    /// <summary>
    /// A banner counts as loaded at all times, since LoadAdImpl does nothing for it; the other
    /// kinds ask the provider.
    /// </summary>
    protected override bool IsAdLoadedImpl(MAdType adType, string adUnitId) =>
        adType == MAdType.Banner || (UnitOf(adType) is (_, var unit) && provider.IsReady(unit));

    protected override void ShowAdImpl(MAdType adType, string adUnitId)
    {
        if (UnitOf(adType) is (var format, var unit))
            provider.Show(format, unit);
        else if (adType == MAdType.Banner)
            provider.SetBannerShown(_adBannerId, true);
    }

    /// <summary>
    /// Null means that the kind does not go through the provider's Load and Show, which is how
    /// ShowAdImpl comes to its banner branch.
    /// </summary>
    private (AdFormat, string)? UnitOf(MAdType adType) => adType switch
    {
        MAdType.Interstitial => (AdFormat.Interstitial, _adInterstitialId),
        MAdType.Rewarded => (AdFormat.Rewarded, _adRewardedId),
        _ => null,
    };

    /// <summary>
    /// The last arm takes every signal not named above it, so a newly added signal is reported as
    /// AdClose until it has its own arm.
    /// </summary>
    private static MAdEvent EventOf(AdSignal signal) => signal switch
    {
        AdSignal.Loaded => MAdEvent.AdLoaded,
        AdSignal.LoadFailed => MAdEvent.AdLoadedFail,
        AdSignal.Displayed => MAdEvent.AdStart,
        AdSignal.DisplayFailed => MAdEvent.AdShowFailed,
        AdSignal.Clicked => MAdEvent.AdClick,
        AdSignal.RevenuePaid => MAdEvent.AdRevenuePaid,
        AdSignal.RewardEarned => MAdEvent.AdReward,
        _ => MAdEvent.AdClose,
    };

    private void OnProviderReady()
    {
        provider.SetPrivacy(isAgeRestricted: false, doNotSell: false);
        // Subscribed before OnInit, so that signals from any load begun there are heard.
        provider.Signalled += (format, signal, unit) =>
            OnAdPlatformEvent(format == AdFormat.Rewarded ? MAdType.Rewarded : MAdType.Interstitial, EventOf(signal), unit, null);
        OnInit();
        provider.CreateBanner(_adBannerId);
    }
}
