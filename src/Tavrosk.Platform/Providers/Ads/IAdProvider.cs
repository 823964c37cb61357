namespace Tavrosk.Platform;

public enum AdFormat { Interstitial, Rewarded }

/// <summary>What happens to an advertisement. A reward, if one is earned, comes just before <see cref="Hidden"/>.</summary>
public enum AdSignal { Loaded, LoadFailed, Displayed, DisplayFailed, Clicked, RevenuePaid, RewardEarned, Hidden }

/// <summary>A source of advertisements, each kind under the id of its unit. It signals on the main thread.</summary>
public interface IAdProvider
{
    event Action<AdFormat, AdSignal, string>? Signalled;

    void Initialise(string? key, string? userId, Action done);

    void SetPrivacy(bool isAgeRestricted, bool doNotSell);

    void Load(AdFormat format, string unit);

    bool IsReady(string unit);

    /// <summary>Uses up the unit's loaded advertisement.</summary>
    void Show(AdFormat format, string unit);

    /// <summary>Readies a strip at the bottom centre, which does not show yet.</summary>
    void CreateBanner(string unit);

    void SetBannerShown(string unit, bool isShown);

    void OpenTestTools();
}
