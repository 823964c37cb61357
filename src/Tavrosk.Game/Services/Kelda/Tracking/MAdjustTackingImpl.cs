/*
 * Sends named events to the attribution provider under their configured tokens, and reports the
 * device's ids and the installation's network through callbacks. The constructor starts the
 * provider, so that comes before every request. Answers that may come late are polled for: the
 * TryEmit methods return false until a value exists, and MHelper.WaitUntil repeats them on the
 * behaviour's routines.
 */
namespace Tavrosk.Game.Kelda;

/// <summary>The adapter to the run's attribution provider. Only events that the configuration gives a token are sent.</summary>
public sealed class MAdjustTackingImpl : MTrackingImpl, MAttributionImpl
{
    private const int PollSeconds = 1;

    private readonly IAttributionProvider provider = Providers.Attribution;
    private readonly Dictionary<string, string> _events;
    private readonly Component behaviour;
    private Action<MAttributionData>? attrCallfunc;

    public MAdjustTackingImpl(ConfigManager.Adjust config, Component behaviour)
    {
        _events = config.events ?? [];
        this.behaviour = behaviour;
        provider.Start(new AttributionSetup(config.AppID, Settings.Current.Debug, Log.Info,
            () => Log.Error("AttributionChangedCallback")));
    }

    public void TrackEvent(string id) => TrackEvent(id, []);

    public void TrackEvent(string id, (string, string)[] list)
    {
        // With events {"open": "abc"}, "open" goes out as abc, while "packb" is only logged.
        if (_events.TryGetValue(id, out var token))
            provider.Track(new TrackedEvent(token, list));
        else
            Log.Error($"TrackEvent 错误的key:{id}");
    }

    public MAttributionImpl GetAttribution() => this;

    public void GetAttribution(Action<MAttributionData> callfunc)
    {
        // Kept in a field that each attempt reads afresh, so a poll still running calls the latest
        // callback given.
        attrCallfunc = callfunc;
        if (!TryEmitAttribution())
            behaviour.StartRoutine(MHelper.WaitUntil(TryEmitAttribution, PollSeconds));
    }

    public void GetID(Action<MFatId> callfunc)
    {
        // UpdateId skips an empty id, so USERID is absent here until the provider knows it, and
        // that absence starts the poll.
        var atHand = new MFatId().UpdateId(MIdEnum.USERID, provider.UserId).UpdateId(MIdEnum.ANDROIDID, Device.Id);
        if (!atHand.HasId(MIdEnum.USERID))
            behaviour.StartRoutine(MHelper.WaitUntil(() => TryEmitUserId(callfunc), PollSeconds));
        var dispatcher = Run.Current.Dispatcher;
        provider.RequestAdvertisingId(id => dispatcher.Post(() => callfunc(new MFatId().UpdateId(MIdEnum.GAID, id))));
        // The callback can run up to three times, each with a new MFatId holding only what that
        // answer brought, so the receiver has to merge them.
        callfunc(atHand);
    }

    public void RequestIdfa(Action<string?> callfunc) => provider.RequestTrackingId(callfunc);

    private bool TryEmitUserId(Action<MFatId> callfunc)
    {
        if (provider.UserId is not { Length: > 0 } userId)
            return false;
        callfunc(new MFatId().UpdateId(MIdEnum.USERID, userId));
        return true;
    }

    private bool TryEmitAttribution()
    {
        if (provider.Network is not { } network || attrCallfunc is null)
            return false;
        Log.Error($"Attribution:{network}");
        attrCallfunc(new MAttributionData(network));
        return true;
    }
}
