/*
 * Keeps the group in Preferences and works it out in up to two requests, started by the
 * constructor. A stored B skips both; otherwise the first address is asked, and the second when
 * the first did not give B. SetRequreOver ends the process by copying the stored group into
 * isPackB, so callers should check GetIsRequerOver before they rely on GetIsPackB.
 */
using System.Globalization;

namespace Tavrosk.Game.Kelda;

/// <summary>Sorts the installation into group A or B by asking the configuration's two addresses. Group B is for good.</summary>
public class IsPackAOrPackB
{
    private const string Key = "IsPackAOrPackB_IsPackB";

    private readonly KeldaSdkBehaviour behaviour;
    /// <summary>
    /// A copy taken by SetRequreOver; a later change of the stored switch does not show here until
    /// that runs again.
    /// </summary>
    private bool isPackB;
    private bool isMainSetPackBOver;

    public IsPackAOrPackB(KeldaSdkBehaviour behaviour)
    {
        this.behaviour = behaviour;
        MDebug.RegistDebugMenu(MDebug.DebugMenu.Switch("当前A/B状态", IsPackB, isOn => IsPackB = isOn));
        MainSetPackB();
    }

    public static bool IsPackB
    {
        get => Preferences.IsOn(Key);
        set => Preferences.Set(Key, value);
    }

    /// <summary>The advertising id for the second address. Until a subclass gives one, that address is never asked.</summary>
    protected virtual string? ADID => null;

    private static ConfigManager.Basic Config => ConfigManager.Instance.basic;

    public bool GetIsPackB() => isPackB;

    public bool GetIsRequerOver() => isMainSetPackBOver;

    public Routine StartRoutine(IEnumerable<Wait> body) => behaviour.StartRoutine(body);

    public void MainSetPackB()
    {
        isMainSetPackBOver = false;
        StartRoutine(MainSetPackBIE());
    }

    public void CheckAttributeTo() => StartRoutine(CheckAttributeToIE());

    public void SetPackB()
    {
        // Keeps the tracking event to the moment the group changes; a repeated call sends nothing.
        if (IsPackB)
            return;
        IsPackB = true;
        SendPackBAdjust();
    }

    public void SendPackBAdjust() => behaviour.EventMgr.TrackPackB();

    public void SetRequreOver()
    {
        (isPackB, isMainSetPackBOver) = (IsPackB, true);
        Log.Error($"A/BPack请求完成是{(isPackB ? "B" : "A")}");
    }

    /// <summary>
    /// Fills the numbered places of the address with escaped values, so "a b" becomes "a%20b" and
    /// cannot break the query. A null value becomes empty text.
    /// </summary>
    private static HttpCall Ask(string? address, params string?[] values) => HttpCall.Get(
        string.Format(CultureInfo.InvariantCulture, address ?? "",
            [.. values.Select(value => Uri.EscapeDataString(value ?? ""))]));

    private IEnumerable<Wait> MainSetPackBIE()
    {
        if (!IsPackB)
        {
            var call = Ask(Config.MoneyAttribute + "android", Config.BIName, Device.AppVersion);
            yield return call.Answer();
            // A failed call ends the routine here: GetIsRequerOver stays false and the second
            // address is not asked.
            if (!call.Succeeded)
                yield break;
            // The body is compared as exact text, so the same JSON with other spacing does not
            // count.
            if (call is { Status: 200, Body: """{"store_review": true}""" })
                SetPackB();
        }
        // Read again because SetPackB may just have changed it.
        if (IsPackB)
            SetRequreOver();
        else
            CheckAttributeTo();
    }

    private IEnumerable<Wait> CheckAttributeToIE()
    {
        if (IsPackB)
            yield break;
        yield return Wait.Until(() => !string.IsNullOrEmpty(ADID));
        var call = Ask(Config.AdjustAttribute, ADID, Config.BIName);
        yield return call.Answer();
        if (!call.Succeeded)
            yield break;
        if (call is { Status: 200, Body: "1" })
            SetPackB();
        // Reached by any call that succeeded, so an answer other than "1" with status 200 settles
        // on the group already stored.
        SetRequreOver();
    }
}
