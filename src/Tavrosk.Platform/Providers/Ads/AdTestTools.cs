/*
 * Passes the toggles' changes on to the provider that Control hands over; a change made before
 * then is dropped.
 */
namespace Tavrosk.Platform;

/// <summary>A panel that makes the local advertisements go wrong on purpose.</summary>
public sealed class AdTestTools : Component
{
    public required Toggle noRewarded, noInterstitial, showFailure;
    public required Button close;

    private LocalAds? ads;

    internal void Control(LocalAds provider) => ads = provider;

    protected override void OnCreate()
    {
        // The toggle means no fill, so on becomes false, and the format's loads then fail.
        noRewarded.Changed += isOn => ads?.SetFill(AdFormat.Rewarded, !isOn);
        noInterstitial.Changed += isOn => ads?.SetFill(AdFormat.Interstitial, !isOn);
        showFailure.Changed += isOn => ads?.FailsToShow = isOn;
        close.Clicked += () => Owner.SetActive(false);
    }
}
