namespace Tavrosk.Game;

public sealed partial class LogServerManager
{
    private const string PhoneUid_Field = "adid";
    private const string App_name = "Tavrosk";
    private const string Phone_Platform = "android";

    /// <summary>What the next record says. The two numbers go back to 0 with every record.</summary>
    public string? EventName, StageLevel;

    public int EventValue, EventIncome;

    private static string PhoneUid => Device.Id;
    private static string Version => Device.AppVersion;
    private static bool HasServer => Settings.Current.EventServer.Length > 0;
    private static string url => Settings.Current.EventServer.TrimEnd('/') + "/event/";
    private static long UnixNow => (Clock.UtcNow - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerSecond;

    public void Init() => EventValue = EventIncome = 0;

    public void SentMessage(string message)
    {
        EventName = message;
        SendUrlMessage();
    }

    public void SendUrlMessage() => Post(url, "event",
        new NeedSend(EventName, PhoneUid, PhoneUid_Field, App_name, Phone_Platform, EventValue, EventIncome, Version, UnixNow));

    public void SendUrlLevelMessage()
    {
        Post(url, "stage",
            new Stage(StageLevel, PhoneUid, App_name, PhoneUid_Field, UnixNow, Phone_Platform, Version, levelTime,
                EventValue, new ZiDingYi()));
        levelTime = 0;
    }

    /// <summary>Posts the record under its key, unless the settings name no server.</summary>
    /// <param name="done">Hears whether the record can be forgotten: it has arrived, or there is nobody to send it to.</param>
    private void Post(string address, string key, object record, Action<bool>? done = null)
    {
        Init();
        if (!HasServer)
        {
            done?.Invoke(true);
            return;
        }
        var body = IOHelper.SerializeObject(new Dictionary<string, object> { [key] = record });
        if (record is OnlineTimeLog)
            Log.Error($"[PostOnlineTimeLog] : {body}");
        StartRoutine(AwaitAnswer(HttpCall.PostJson(address, body), done));
    }

    private static IEnumerable<Wait> AwaitAnswer(HttpCall call, Action<bool>? done)
    {
        yield return call.Answer();
        Log.Info($"Status Code: {call.Status}");
        done?.Invoke(call.Succeeded);
    }
}
