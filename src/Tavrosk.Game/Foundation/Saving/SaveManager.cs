namespace Tavrosk.Game;

/// <summary>Opens the save at start-up, and writes it whenever the player may be about to leave.</summary>
public sealed partial class SaveManager : Component
{
    public static void Save()
    {
        Log.Info("Save");
        Run.Current.State<SaveFile>().Write();
    }

    protected override void OnCreate()
    {
        Owner.SurvivesSceneLoads = true;
        Log.Info($"dizhi:{GameDefines.SAVEDATA_FILENAME}");
        // The first use reads the file, or writes the first-run record.
        _ = SaveData.Instance;
        StartRoutine(TellThePlayer());
    }

    protected override void OnApplicationFocus(bool hasFocus) => Save();

    protected override void OnApplicationQuit() => Save();
}
