namespace Tavrosk.Game.Kelda;

/// <summary>
/// Owns the service managers, and starts the advertisements as soon as the player has a user id or it has waited enough.
/// </summary>
public class KeldaSdkBehaviour : Component
{
    private const float SecondsToWaitForUserId = 10;

    public MTrackingMgrEx EventMgr = null!;
    public MAttributionMgr AttrMgr = null!;
    public MAdMgrEx ADMgr = null!;

    public virtual void Init(KeldaSdkBuilder? builder)
    {
        ADMgr = builder?.adMgr ?? new MAdMgrEx();
        EventMgr = builder?.eventMgr ?? new MTrackingMgrEx();
        AttrMgr = builder?.attrMgr ?? new MAttributionMgr();
        ADMgr.Tracking = EventMgr;
        Owner.SurvivesSceneLoads = true;
        MDebug.Init(this);
        EventMgr.Init(this);
        InitDefer();
        EventMgr.TrackOpen();
    }

    protected override void OnApplicationPause(bool isPaused) => ADMgr?.OnApplicationPause(isPaused);

    private void InitDefer()
    {
        StartRoutine(InitDeferFallback());
        AttrMgr.Init(EventMgr.GetAttribution());
        AttrMgr.OnDeviceIdChange(OnDeviceIds);
        AttrMgr.OnAttributionChange(_ => { });
    }

    private void OnDeviceIds(MFatId ids)
    {
        if (MDebug.IsTestDevice(ids))
            MDebug.InitDebugMenu(this);
        if (ids.GetId(MIdEnum.USERID) is { } userId && !ADMgr.IsInit)
            ADMgr.Init(this, userId);
    }

    private IEnumerable<Wait> InitDeferFallback()
    {
        yield return Wait.Seconds(SecondsToWaitForUserId);
        if (!ADMgr.IsInit)
            ADMgr.Init(this, null);
    }

    /// <summary>Managers to use in place of the default ones.</summary>
    public sealed class KeldaSdkBuilder
    {
        public MTrackingMgrEx? eventMgr;
        public MAttributionMgr? attrMgr;
        public MAdMgrEx? adMgr;
    }
}
