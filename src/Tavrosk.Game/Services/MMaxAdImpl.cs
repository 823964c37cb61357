using Tavrosk.Game.Kelda;

namespace Tavrosk.Game;

/// <summary>The adapter to the run's advertisement provider.</summary>
public sealed class MMaxAdImpl : MAdImpl
{
    private readonly IAdProvider provider = Providers.Ads;
    private readonly string _adBannerId;

    public MMaxAdImpl(Component behaviour, ConfigManager.Max config, string? userID) : base(behaviour)
    {
        _DefaultAdUnitId[MAdType.Interstitial] = config.InterstitialAdUnitId ?? "";
        _DefaultAdUnitId[MAdType.Rewarded] = config.RewardedAdUnitId ?? "";
        _DefaultAdUnitId[MAdType.Banner] = _adBannerId = config.BannerAdUnitId ?? "";
        provider.Initialise(config.SdkKey, userID, OnProviderReady);
    }

    public override void EnableDebug() => provider.OpenTestTools();

    public override void HideBanner() => provider.SetBannerShown(_adBannerId, false);

    protected override void LoadAdImpl(MAdType adType, string adUnitId)
    {
        if (FormatOf(adType) is { } format)
            provider.Load(format, adUnitId);
    }

    protected override bool IsAdLoadedImpl(MAdType adType, string adUnitId) =>
        adType == MAdType.Banner || provider.IsReady(adUnitId);

    protected override void ShowAdImpl(MAdType adType, string adUnitId)
    {
        if (FormatOf(adType) is { } format)
            provider.Show(format, adUnitId);
        else if (adType == MAdType.Banner)
            provider.SetBannerShown(adUnitId, true);
    }

    private static AdFormat? FormatOf(MAdType adType) => adType switch
    {
        MAdType.Interstitial => AdFormat.Interstitial,
        MAdType.Rewarded => AdFormat.Rewarded,
        _ => null,
    };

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
        provider.Signalled += (format, signal, unit) =>
            OnAdPlatformEvent(format == AdFormat.Rewarded ? MAdType.Rewarded : MAdType.Interstitial, EventOf(signal), unit, null);
        OnInit();
        provider.CreateBanner(_adBannerId);
    }
}
