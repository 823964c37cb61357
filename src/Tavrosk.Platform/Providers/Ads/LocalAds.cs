namespace Tavrosk.Platform;

/// <summary>Shows advertisements that come with the game, as templates at the paths named here.</summary>
public sealed class LocalAds : Component, IAdProvider
{
    public const string TemplateFolder = "Providers/";

    /// <summary>
    /// The names of the templates. The first two carry an <see cref="AdCard"/>, the last the <see cref="AdTestTools"/>.
    /// </summary>
    public const string RewardedCard = "RewardedAd", InterstitialCard = "InterstitialAd", Banner = "BannerAd",
        TestTools = "AdTestTools";

    private const double SecondsToStart = 0.2;
    private const double SecondsToLoad = 0.4;

    private readonly Dictionary<string, AdFormat> loaded = [];
    private readonly HashSet<AdFormat> withoutFill = [];
    private SceneObject? banner;
    private SceneObject? tools;
    private bool isBannerCreated;
    private bool isBannerWanted;
    private int shown;

    public event Action<AdFormat, AdSignal, string>? Signalled;

    /// <summary>Every advertisement fails at the moment when it should appear.</summary>
    public bool FailsToShow { get; set; }

    /// <summary>A format without fill has nothing ready, and its loads fail.</summary>
    public void SetFill(AdFormat format, bool hasFill)
    {
        if (hasFill)
            withoutFill.Remove(format);
        else
            withoutFill.Add(format);
    }

    public void Initialise(string? key, string? userId, Action done)
    {
        Log.Info($"Advertisements run locally, for {userId ?? "an unknown user"}.");
        After(SecondsToStart, done);
    }

    public void SetPrivacy(bool isAgeRestricted, bool doNotSell) =>
        Log.Info($"Advertisement privacy: age-restricted {isAgeRestricted}, do not sell {doNotSell}.");

    public void Load(AdFormat format, string unit) => After(SecondsToLoad, () =>
    {
        var isFilled = unit.Length > 0 && !withoutFill.Contains(format);
        if (isFilled)
            loaded[unit] = format;
        Signalled?.Invoke(format, isFilled ? AdSignal.Loaded : AdSignal.LoadFailed, unit);
    });

    public bool IsReady(string unit) => loaded.TryGetValue(unit, out var format) && !withoutFill.Contains(format);

    public void Show(AdFormat format, string unit)
    {
        void Signal(AdSignal signal) => Signalled?.Invoke(format, signal, unit);

        if (!loaded.Remove(unit) || FailsToShow)
        {
            // On a later frame: by then the caller has stored the callback that the failure is to drop.
            After(0, () => Signal(AdSignal.DisplayFailed));
            return;
        }
        Make(format == AdFormat.Rewarded ? RewardedCard : InterstitialCard).Require<AdCard>().Play(format, shown++, Signal);
    }

    public void CreateBanner(string unit)
    {
        isBannerCreated = unit.Length > 0;
        SetBannerShown(unit, isBannerWanted);
    }

    /// <summary>A banner that is asked for before it has been created shows as soon as it is.</summary>
    public void SetBannerShown(string unit, bool isShown)
    {
        isBannerWanted = isShown;
        if (isShown && isBannerCreated)
            banner ??= Make(Banner);
        banner?.SetActive(isShown);
    }

    public void OpenTestTools() => (tools ??= Make(TestTools)).SetActive(true).Require<AdTestTools>().Control(this);

    private SceneObject Make(string template) => Resources.Require<Template>(TemplateFolder + template).Instantiate(Transform);

    private void After(double realSeconds, Action call) => StartRoutine(Waiting(realSeconds, call));

    private static IEnumerable<Wait> Waiting(double realSeconds, Action call)
    {
        yield return Wait.RealSeconds(realSeconds);
        call();
    }
}
