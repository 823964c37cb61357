using System.Text.Json.Nodes;

namespace Tavrosk.Game.Kelda;

/// <summary>Keeps the device's ids and the installation's origin between launches, and tells of each report.</summary>
public class MAttributionMgr
{
    public const string PLAYERPREFS_DEVICEID = "PLAYERPREFS_DEVICEID";
    public const string PLAYERPREFS_ATTR = "PLAYERPREFS_ATTR";

    public MFatId DeviceId = new();
    public MAttributionData? AttrData;

    private MAttributionImpl? mAttrImpl;
    private Action<MFatId>? _DeviceIdCallfunc;
    private Action<MAttributionData>? _AttributionCallfunc;

    public virtual void Init(MAttributionImpl? impl)
    {
        mAttrImpl = impl;
        DeviceId = new MFatId();
        if (Preferences.GetText(PLAYERPREFS_DEVICEID) is { Length: > 0 } stored)
            DeviceId.UpdateFromJson(stored);
        DeviceId.UpdateId(MIdEnum.DEVICEID, Device.Id);
        impl?.GetID(tryEmitDeviceId);

        if (MFatId.ReadMember(Preferences.GetText(PLAYERPREFS_ATTR), nameof(MAttributionData.network)) is { } network)
            AttrData = new MAttributionData(network);
        impl?.GetAttribution(tryEmitAttribution);
    }

    /// <summary>Sets the one callback, and runs it at once with the ids known so far.</summary>
    public void OnDeviceIdChange(Action<MFatId> callfunc)
    {
        _DeviceIdCallfunc = callfunc;
        tryEmitDeviceId(null);
    }

    /// <summary>Sets the one callback, and runs it at once if the origin is known.</summary>
    public void OnAttributionChange(Action<MAttributionData> callfunc)
    {
        _AttributionCallfunc = callfunc;
        tryEmitAttribution(null);
    }

    public void tryEmitDeviceId(MFatId? id)
    {
        if (id is not null && DeviceId.Merge(id))
            Preferences.Set(PLAYERPREFS_DEVICEID, DeviceId.ToJson());
        _DeviceIdCallfunc?.Invoke(DeviceId);
    }

    public void tryEmitAttribution(MAttributionData? attr)
    {
        if (attr is not null)
        {
            AttrData = attr;
            Preferences.Set(PLAYERPREFS_ATTR, new JsonObject { [nameof(attr.network)] = attr.network }.ToJsonString());
        }
        if (AttrData is not null)
            _AttributionCallfunc?.Invoke(AttrData);
    }

    /// <summary>
    /// The id, if one is granted, arrives like the others. The callback only hears that there is no adapter to ask.
    /// </summary>
    public void RequestIdfa(Action<string?> callfunc)
    {
        if (mAttrImpl is null)
        {
            callfunc(null);
            return;
        }
        mAttrImpl.RequestIdfa(id =>
        {
            if (!string.IsNullOrEmpty(id))
                tryEmitDeviceId(new MFatId().UpdateId(MIdEnum.IDFA, id));
        });
    }
}
