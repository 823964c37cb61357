namespace Tavrosk.Game;

/// <summary>The game's balance and texts, loaded once from the tables. Rows keep the order of their file.</summary>
public sealed class DataManager : MonoSingleton<DataManager>
{
    public readonly List<TrophyData> list_TrophyData = [];
    public readonly List<WeaponData> list_WeaponData = [];
    public readonly List<LevelData> list_LevelData = [];
    public readonly List<LanguageData> list_LanguageData = [];
    public readonly List<WeaponSizeData> list_WeaponSsizeData = [];
    public readonly List<WeaponLevelUpData> list_WeaponLevelUpData = [];

    public static T GetItemDataByIndex<T>(List<T> list, int index) => list[index];

    /// <summary>The text in the player's language, or null when no row has that id.</summary>
    public string? GetLocalText(string id)
    {
        foreach (var row in list_LanguageData)
        {
            if (row.Id == id)
                return row.In(SaveData.Instance.language);
        }
        return null;
    }

    /// <summary>A table's cells, by the row's first cell and then by the column's name.</summary>
    public Dictionary<string, Dictionary<string, string>> LoadData(string name) =>
        TableLine.ReadAll(name).ToDictionary(line => line.Key, line => line.Cells);

    /// <summary>
    /// Adds the rows of the table named after <typeparamref name="T"/>. A property without a column keeps its default.
    /// </summary>
    public void CreateData<T>(List<T> list) where T : DataModel, new()
    {
        var columns = typeof(T).GetProperties();
        foreach (var line in TableLine.ReadAll(typeof(T).Name))
            list.Add(line.Fill<T>(columns, needsEveryColumn: false));
    }

    /// <summary>Adds the rows under their first cells. Here every property needs its column.</summary>
    public void CreateData<T>(Dictionary<string, T> dic) where T : DataModel, new()
    {
        var columns = typeof(T).GetProperties();
        foreach (var line in TableLine.ReadAll(typeof(T).Name))
            dic.Add(line.Key, line.Fill<T>(columns, needsEveryColumn: true));
    }

    protected override void OnCreate()
    {
        CreateData(list_TrophyData);
        CreateData(list_WeaponData);
        CreateData(list_LevelData);
        CreateData(list_LanguageData);
        CreateData(list_WeaponSsizeData);
        CreateData(list_WeaponLevelUpData);
        KeepSaveWithinTables(SaveData.Instance);
    }

    /// <summary>A save may have been edited, or written when the tables were longer.</summary>
    private void KeepSaveWithinTables(SaveData save)
    {
        save.completeLevel = Math.Clamp(save.completeLevel, 0, Math.Max(list_LevelData.Count - 1, 0));
        if (!list_WeaponData.Exists(weapon => weapon.Id == save.nowSelectWeapon))
            save.nowSelectWeapon = 0;
    }
}
