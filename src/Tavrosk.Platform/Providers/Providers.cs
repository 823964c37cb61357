namespace Tavrosk.Platform;

/// <summary>
/// The outside services of a run. Each is whatever the host has provided under its interface, and otherwise the local
/// implementation, which sends nothing off the machine.
/// </summary>
public static class Providers
{
    public static IAdProvider Ads =>
        Get<IAdProvider>(static () => new SceneObject("Ads") { SurvivesSceneLoads = true }.Add<LocalAds>());

    public static IAttributionProvider Attribution => Get<IAttributionProvider>(static () => new LocalAttribution());
    public static ISocialProvider Social => Get<ISocialProvider>(static () => new LocalSocial());
    public static IDeepLinkProvider DeepLinks => Get<IDeepLinkProvider>(static () => new ArgumentLinks());

    private static T Get<T>(Func<T> makeLocal) where T : class => Run.Current.Find<T>() ?? Run.Current.Provide(makeLocal());
}
