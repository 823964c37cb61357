namespace Tavrosk.Game;

/// <summary>Receives the links that the game is opened with, and handles each new one once.</summary>
public sealed class DeepLink : Component
{
    public void ReceiveURI(string? uri)
    {
        var wasLogging = Log.Enabled;
        Log.Enabled = true;
        Log.Info($"收到DeepLink回调{uri}");
        Log.Enabled = wasLogging;

        if (string.IsNullOrEmpty(uri) || uri == SaveData.Instance.DeepLinkUri)
            return;
        if (AdjustEventID.eventdic.TryGetValue("deeplink", out var id))
            LogServerManager.Instance.AdjustEvent(id, ("link", uri));
        SaveData.Instance.DeepLinkUri = uri;
    }

    protected override void OnCreate() => Owner.SurvivesSceneLoads = true;

    protected override void OnStart() => Providers.DeepLinks.Start(ReceiveURI);
}
