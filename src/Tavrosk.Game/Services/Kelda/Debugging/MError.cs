/*
 * Turns an error code into a toast text, with optional details. From starts an error, AddExtra and
 * AddDebug return the same object so that calls can be chained, and GetText puts the parts
 * together.
 */
namespace Tavrosk.Game.Kelda;

/// <summary>
/// Stub has no entry in either text table, so GetText gives it the words of Unknown.
/// </summary>
public enum MErrorCode { AdNotReady = 0, AdShowFail = 1, Stub = 7, Unknown = 8 }

/// <summary>Something that went wrong in the services, in words for a toast. They follow the system's language.</summary>
public sealed class MError(MErrorCode code)
{
    private static readonly Dictionary<MErrorCode, string> Text_ZHCHS = new()
    {
        [MErrorCode.AdNotReady] = "广告没有准备好",
        [MErrorCode.AdShowFail] = "广告播放失败",
        [MErrorCode.Unknown] = "未知错误",
    };

    private static readonly Dictionary<MErrorCode, string> Text_EN = new()
    {
        [MErrorCode.AdNotReady] = "Ad not ready",
        [MErrorCode.AdShowFail] = "Ad show fail",
        [MErrorCode.Unknown] = "Unknown error",
    };

    public readonly MErrorCode code = code;

    /// <summary>Shown only with the debug setting.</summary>
    public string? debug;

    public string? extra;

    public static MError From(MErrorCode t) => new(t);

    /// <summary>
    /// Any language other than simplified Chinese gets English.
    /// </summary>
    public static IReadOnlyDictionary<MErrorCode, string> GetTextSet() =>
        Device.Language == Language.ChineseSimplified ? Text_ZHCHS : Text_EN;

    public static string EnumToString<T>(T t, bool readable) where T : struct, Enum =>
        (readable || Settings.Current.Debug ? Enum.GetName(t) : null) ?? t.ToString();

    public MError AddDebug(params object?[] o)
    {
        debug = MDebug.Join(o);
        return this;
    }

    public MError AddExtra(params object?[] o)
    {
        extra = MDebug.Join(o);
        return this;
    }

    /// <summary>
    /// In English, AdShowFail with the extra "timeout" gives "Ad show fail (AdShowFail timeout)".
    /// The debug setting adds a second line with the code and the debug details.
    /// </summary>
    public string GetText()
    {
        var texts = GetTextSet();
        var text = $"{texts.GetValueOrDefault(code) ?? texts[MErrorCode.Unknown]} ({code} {extra})";
        return Settings.Current.Debug ? $"{text}\n=>({code} | {debug})<=" : text;
    }

    /// <summary>
    /// Passes a string, so this is logged as information, whereas MDebug.ShowTip logs an MError as
    /// an error.
    /// </summary>
    public void ShowTip() => MDebug.ShowTip(GetText());
}
