/*
 * Answers for a tracking and attribution service without contacting one: events go to the log, and
 * each question gets a fixed value. The callbacks run inside the call itself, so a caller has its
 * answer before the method returns.
 */
namespace Tavrosk.Game.Kelda;

/// <summary>An adapter that only logs its events, and answers every question at once.</summary>
public sealed class MStubTackingImpl : MTrackingImpl, MAttributionImpl
{
    private const string Id = "stub";

    public void TrackEvent(string id) => Log.Info($"TrackEvent:{id}");

    public void TrackEvent(string id, (string, string)[] list) => Log.Info($"TrackEvent:{id}  {string.Concat(list)}");

    public MAttributionImpl GetAttribution() => this;

    public void GetAttribution(Action<MAttributionData> callfunc) => callfunc(new MAttributionData("Organic"));

    public void GetID(Action<MFatId> callfunc) => callfunc(new MFatId().UpdateId(MIdEnum.USERID, Id));

    public void RequestIdfa(Action<string?> callfunc) => callfunc(Id);

    public void GetADID(Action<string> callfunc) => callfunc(Id);
}
