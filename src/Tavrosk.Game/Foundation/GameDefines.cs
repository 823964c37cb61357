namespace Tavrosk.Game;

/// <summary>The folders that resources are loaded from, and the place of the save.</summary>
public static class GameDefines
{
    public const string PREFAB_DIRECTORY_UI = "Prefabs/UI/";
    public const string PREFAB_DIRECTORY_SOUND = "Prefabs/Sound/";
    public const string AUDIO_DIRECTORY = "Audio/";
    public const string TABLE_DIRECTORY = "Datas/";

    public static string SAVEDATA_DIRECTORY => Settings.Current.DataDirectory + "/Data";
    public static string SAVEDATA_FILENAME => SAVEDATA_DIRECTORY + "/Save";
}
