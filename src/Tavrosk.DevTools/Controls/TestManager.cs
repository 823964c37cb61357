namespace Tavrosk.DevTools;

/// <summary>Hands out coins and trophies.</summary>
public sealed class TestManager : Component
{
    private const int Handout = 10000;

    /// <summary>The next trophy to grant.</summary>
    private int i;

    public void AddMoney() => SaveData.Instance.Money += Handout;

    public void GetTrophy()
    {
        if (i >= DataManager.Instance.list_TrophyData.Count)
            return;
        var room = TrophyPanel.Tab;
        Log.Info($"{room}");
        room.GetTrophy(i++);
    }
}
