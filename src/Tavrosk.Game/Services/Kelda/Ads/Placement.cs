namespace Tavrosk.Game.Kelda;

/// <summary>The tags that say why an advertisement was asked for. They come back with its events, as <c>adUserId</c>.</summary>
public static class Placement
{
    public const string Interstitial = "IV";
    public const string Rewarded = "RV";
    public const string InterstitialForReward = "RIV";
    public const string Banner = "Banner";
}
