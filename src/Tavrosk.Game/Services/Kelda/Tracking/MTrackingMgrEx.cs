/*
 * Turns moments of the game into named events with text parameters, and passes them to the
 * inherited TrackEvent. Events without parameters use the overload that sends the name alone; the
 * rest use the one that adds the global parameters and checks the keys.
 */
using static System.FormattableString;

namespace Tavrosk.Game.Kelda;

/// <summary>The events that the services send, by name.</summary>
public class MTrackingMgrEx : MTrackingMgr
{
    /// <summary>
    /// The member names are themselves sent as text, so renaming one changes the reported data.
    /// </summary>
    public enum AdState { RV_OK, RV_NoFill, IV_OK, IV_NoFill, RV_to_IV, IV_InCold }

    public void TrackOpen() => TrackEvent("open");

    public void TrackPackB() => TrackEvent("packb");

    public void TrackDeeplink() => TrackEvent("deeplink");

    public void TrackAdEvent(bool isRv, bool isOk, string placement) =>
        TrackEvent(isOk ? "ad" : "noads", [("id", placement), ("type", isRv ? "1" : "0")]);

    /// <param name="hasWatchVideoBack">True after the advertisement, false at its request.</param>
    public void TrackAdTrackingEvent(AdState adState, string placement, bool hasWatchVideoBack) =>
        TrackEvent("ad_analysis", [("id", placement), ("name", adState.ToString()), ("type", hasWatchVideoBack ? "1" : "0")]);

    public void TrackStageStart(string stageId) => TrackEvent("stage_start", [("id", stageId)]);

    /// <summary>
    /// Invariant keeps the numbers' text independent of the device's culture.
    /// </summary>
    public void TrackStageEnd(string stageId, string time, int result, int star) =>
        TrackEvent("stage_end",
            [("id", stageId), ("time", time), ("result", Invariant($"{result}")), ("reason", Invariant($"{star}"))]);
}
