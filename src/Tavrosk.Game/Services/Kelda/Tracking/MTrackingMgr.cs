namespace Tavrosk.Game.Kelda;

/// <summary>Hands events to every tracking adapter.</summary>
public class MTrackingMgr
{
    protected readonly List<MTrackingImpl> _trackMgr = [];
    protected KeldaSdkBehaviour _behaviour = null!;

    public virtual void Init(KeldaSdkBehaviour behaviour)
    {
        _behaviour = behaviour;
        _trackMgr.Add(new MAdjustTackingImpl(ConfigManager.Instance.adjust, behaviour));
    }

    /// <summary>Sends the name alone, without the global parameters.</summary>
    public void TrackEvent(string id) => _trackMgr.ForEach(adapter => adapter.TrackEvent(id));

    /// <summary>A key that the configuration does not expect is logged, and sent all the same.</summary>
    public void TrackEvent(string id, (string, string)[] list)
    {
        (string Key, string)[] pairs = [.. OnTrackingGlobalParams() ?? [], .. list];
        foreach (var (key, _) in pairs.Where(pair => ConfigManager.Instance.adjust.eventKeyList?.Contains(pair.Key) != true))
            Log.Error($"打点内容Key错误{key}");
        _trackMgr.ForEach(adapter => adapter.TrackEvent(id, pairs));
    }

    public MAttributionImpl? GetAttribution() =>
        _trackMgr.Select(adapter => adapter.GetAttribution()).FirstOrDefault(found => found is not null);

    /// <summary>Parameters to put before those of every event.</summary>
    protected virtual (string, string)[]? OnTrackingGlobalParams() => null;
}
