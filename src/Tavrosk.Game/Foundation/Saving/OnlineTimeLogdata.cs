namespace Tavrosk.Game;

/// <summary>The periods of play that the event server has not had yet. Times are seconds since 1970, UTC.</summary>
public struct OnlineTimeLogdata
{
    public int OnlineTimeLogSendTime;

    /// <summary>The entry that is still growing.</summary>
    public int online_time_log_index;

    /// <summary>Each entry has a "start" and an "end".</summary>
    public List<Dictionary<string, int>> time_log_list;
}
