namespace Tavrosk.Platform;

/// <summary>A social platform. It answers on the main thread.</summary>
public interface ISocialProvider
{
    bool IsInitialised { get; }

    /// <param name="gameShown">Hears false when an overlay of the platform hides the game, and true when that goes.</param>
    void Initialise(Action done, Action<bool>? gameShown = null);

    /// <summary>Tells the platform that someone has started to play.</summary>
    void ActivateApp();

    /// <summary>Asks for the link that led to the installation, which may be null.</summary>
    void FetchDeferredLink(Action<string?> answer);
}

/// <summary>
/// A platform of one player, which answers on the next frame. It has no overlay, and no installation came by its links.
/// </summary>
public sealed class LocalSocial : ISocialProvider
{
    public bool IsInitialised { get; private set; }

    public void Initialise(Action done, Action<bool>? gameShown = null) => Run.Current.Dispatcher.Post(() =>
    {
        IsInitialised = true;
        done();
    });

    public void ActivateApp() => Log.Info("The social platform runs locally, and play has started.");

    public void FetchDeferredLink(Action<string?> answer) => Run.Current.Dispatcher.Post(() => answer(null));
}
