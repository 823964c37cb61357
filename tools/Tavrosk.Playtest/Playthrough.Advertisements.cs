namespace Tavrosk.Playtest;

public sealed partial class Playthrough
{
    /// <summary>From a launch until the advertisements are loaded, with some to spare.</summary>
    private const double SecondsUntilAdsAreReady = 2;

    /// <summary>The full-screen advertisement that is showing, if there is one.</summary>
    public AdCard? Advertisement => Scene.FindAll<AdCard>().LastOrDefault();

    /// <summary>An offer that is taken within moments of the launch finds no advertisement yet.</summary>
    public Playthrough WaitForAds() => Wait(Math.Max(SecondsUntilAdsAreReady - Time.UnscaledNow, 0));

    /// <summary>Watches the advertisement to its end and closes it, which earns its reward.</summary>
    public Playthrough WatchAd() => WaitUntil(() => Advertisement is { IsOver: true }).Click("btn_CloseAd");

    /// <summary>
    /// Closes an advertisement as soon as it allows, which forfeits a rewarded one. Does nothing when none is showing.
    /// </summary>
    public Playthrough SkipAd() => Advertisement is null ? this : Click("btn_CloseAd");

    /// <summary>Clicks the entry of the open debug menu whose label begins with that text.</summary>
    public Playthrough ChooseDebugEntry(string label) =>
        Click(Scene.FindAll<Label>()
            .Single(shown => shown.Text.StartsWith(label, StringComparison.Ordinal)).Transform.Parent!.Owner);
}
