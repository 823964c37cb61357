namespace Tavrosk.Game.Kelda;

/// <summary>Asks the social platform for the link that led to the installation, and tracks that an answer came.</summary>
public sealed class MFBHelper
{
    public MFBHelper(KeldaSdkBehaviour behaviour) => Providers.Social.Initialise(() =>
    {
        if (Providers.Social.IsInitialised)
            Providers.Social.FetchDeferredLink(_ => behaviour.EventMgr.TrackDeeplink());
    });
}
