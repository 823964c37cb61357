using System.Globalization;

namespace Tavrosk.Game;

/// <summary>Where the game reports what the player does, to the attribution service and to the event server.</summary>
public sealed partial class LogServerManager : MonoSingleton<LogServerManager>
{
    private const int LongestLogLine = 1000;

    /// <summary>The whole seconds of the level that has just ended, while that is being reported.</summary>
    public int levelTime;

    public Dictionary<string, string> eventdic => AdjustEventID.eventdic;

    /// <summary>Logs a text of any length, in pieces if need be.</summary>
    public static void loge(string? msg)
    {
        var pieces = (msg ?? "").Chunk(LongestLogLine).Select(piece => new string(piece)).ToList();
        if (pieces.Count > 1)
            pieces[^1] = "[Validator]  jsonString ++   :" + pieces[^1];
        pieces.ForEach(Log.Error);
    }

    public void AdjustEvent(string name, params (string, string)[] pairs) => SDK.Instance.LOG(name, pairs);

    public void LogEnterFirst()
    {
        SentMessage("启动游戏");
        AdjustEvent("open");
        Log.Info("开始打点——————————————");
    }

    public void LogStartBattle()
    {
        GameManager.Instance.ClickPlayTime = Clock.Now;
        AdjustEvent("stage_start", ("id", Text(GameManager.Instance.nowLevel)));
        Log.Info("开始游戏界面————————————————————————————");
    }

    /// <param name="value">The stars won; 0 for a lost level.</param>
    public void LogMissionPassEvent(string stage, int value)
    {
        levelTime = (int)(Clock.Now - GameManager.Instance.ClickPlayTime).TotalSeconds;
        AdjustEvent("stage_end", ("id", stage), ("time", Text(levelTime)), ("result", Text(value)));
        levelTime = 0;
    }

    public void LogMoneyChange(int money, string reason) =>
        AdjustEvent("money_change", ("id", "money"), ("value", Text(money)), ("type", reason));

    public void LogItemChange(string name, string reason)
    {
        Log.Info($"{reason}{name}");
        AdjustEvent("item_change", ("id", "money"), ("name", name), ("type", reason));
    }

    /// <summary>Reports the first step of the beginner's guide.</summary>
    public void LogBeginXinShou() => AdjustEvent("guide_step", ("id", "1"), ("name", "开始战斗"));

    public void LogRewardAd(string id)
    {
        AdjustEvent("ad", ("id", id), ("type", "1"));
        Log.Info("开始奖励广告————————————————————————————");
    }

    public void LogInsisteAd()
    {
        AdjustEvent("ad", ("id", "插屏"), ("type", "0"));
        Log.Info("开始插屏广告————————————————————————————");
    }

    protected override void OnStart()
    {
        AdjustEventID.init();
        OnlineTimeLogInit();
    }

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);
}
