namespace Tavrosk.Game;

/// <summary>
/// What the save record keeps of the trophies: which are owned, and how many seconds each lacks to a full charge.
/// </summary>
internal static class TrophyLedger
{
    public static PList<bool> Owned => SaveData.Instance.List_TrophyGet;

    public static PList<int> Lacking => SaveData.Instance.List_TrophyTime;

    public static List<TrophyData> Rows => DataManager.Instance.list_TrophyData;

    /// <summary>Gives a new or an older save an entry for every trophy.</summary>
    public static void Extend()
    {
        while (Owned.Count < Rows.Count)
            Owned.Add(false);
        while (Lacking.Count < Rows.Count)
            Lacking.Add(0);
    }

    public static void Grant(int i)
    {
        (Owned[i], Lacking[i]) = (true, 0);
        Log.Info($"{Rows[i].Time}");
        LogServerManager.Instance.LogItemChange($"Trophy{i}", "奖杯获得");
    }

    public static IEnumerable<Wait> Recharge()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            for (var i = 0; i < Lacking.Count; i++)
                Lacking[i] = Math.Max(Lacking[i] - 1, 0);
        }
    }
}
