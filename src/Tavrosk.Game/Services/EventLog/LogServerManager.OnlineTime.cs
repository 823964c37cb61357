namespace Tavrosk.Game;

// The periods of play. They stay in the save until the server has confirmed them, so neither a failed post
// nor quitting loses any.
public sealed partial class LogServerManager
{
    /// <summary>The seconds of game time between updates of the open entry.</summary>
    private const int ONLINE_TIME_LOG_PER_LOG_TIME = 60;

    /// <summary>The seconds of clock time between posts.</summary>
    private const int ONLINE_TIME_LOG_PER_LOG = 600;

    private const string ONLINE_TIME_LOG_START_KEY = "start";
    private const string ONLINE_TIME_LOG_END_KEY = "end";
    private const int MostEntries = 1000;

    private bool isPause, isFocus;
    private bool is_init_online_time_log;
    private bool isPosting;
    private float _log_time;

    private static ref OnlineTimeLogdata _online_data => ref SaveData.Instance.OnlineTimeLog;
    private static List<Dictionary<string, int>> Entries => _online_data.time_log_list;

    /// <summary>Opens a new period.</summary>
    public void OnlineTimeLogStart()
    {
        if (!is_init_online_time_log)
            return;
        var now = (int)UnixNow;
        if (Entries.Count == 0)
            _online_data.OnlineTimeLogSendTime = now;
        Entries.Add(new() { [ONLINE_TIME_LOG_START_KEY] = now, [ONLINE_TIME_LOG_END_KEY] = now });
        Entries.RemoveRange(0, Math.Max(Entries.Count - MostEntries, 0));
        _log_time = 0;
        SaveOnlineTime();
    }

    /// <summary>Brings the end of the open period up to now, and posts the log if that is due.</summary>
    public void OnlineTimeLogEnd()
    {
        if (!is_init_online_time_log)
            return;
        var index = _online_data.online_time_log_index;
        if (Entries.Count == 0)
        {
            Log.Info("OnlineTimeLogEnd _online_data is null ！");
        }
        else if (index >= Entries.Count)
        {
            Log.Error($"OnlineTimeLogEnd error time_log_list.Count : {Entries.Count} online_time_log_index {index}");
        }
        else
        {
            Entries[index][ONLINE_TIME_LOG_END_KEY] = (int)UnixNow;
            CheckSendLog();
            SaveOnlineTime();
        }
    }

    protected override void OnFrame()
    {
        _log_time += Time.Delta;
        if (_log_time <= ONLINE_TIME_LOG_PER_LOG_TIME)
            return;
        _log_time = 0;
        OnlineTimeLogEnd();
    }

    // Notifications come as focus lost, paused, resumed, focus gained. The pause closes the period and the gain opens the next;
    // a loss and gain of focus without a pause between them does neither.
    protected override void OnApplicationPause(bool isPaused)
    {
        LogToggles();
        if (isPause)
            isFocus = true;
        else
            OnlineTimeLogEnd();
        isPause = true;
    }

    protected override void OnApplicationFocus(bool hasFocus)
    {
        LogToggles();
        if (isFocus)
        {
            OnlineTimeLogStart();
            isPause = isFocus = false;
        }
        else if (isPause)
        {
            isFocus = true;
        }
    }

    private static void SaveOnlineTime()
    {
        _online_data.online_time_log_index = Entries.Count - 1;
        SaveManager.Save();
    }

    private void LogToggles() => Log.Info($"isPause {isPause} isFocus {isFocus}");

    /// <summary>Each launch has a period of its own, or the hours in which the game was closed would count as play.</summary>
    private void OnlineTimeLogInit()
    {
        is_init_online_time_log = true;
        OnlineTimeLogStart();
    }

    private void CheckSendLog()
    {
        var now = UnixNow;
        if (isPosting || now - _online_data.OnlineTimeLogSendTime < ONLINE_TIME_LOG_PER_LOG)
            return;
        _online_data.OnlineTimeLogSendTime = (int)now;
        var record = new OnlineTimeLog([.. Entries], App_name, Phone_Platform, PhoneUid, PhoneUid_Field, Version, now);
        OnlineTimeLogStart();
        isPosting = true;
        Post(url + "online_time/", "onlinedata", record, isDelivered =>
        {
            isPosting = false;
            if (isDelivered && Entries.RemoveAll(record.times.Contains) > 0)
                SaveOnlineTime();
        });
        Log.Warning($"SendUrlPostOnlineTimeLog : {now}");
    }
}
