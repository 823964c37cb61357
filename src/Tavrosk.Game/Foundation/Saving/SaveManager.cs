namespace Tavrosk.Game;

/// <summary>
/// Opens the save at start-up, and keeps the file up with the record: whatever the player earns is on the disk within a
/// second, so that a game that is killed loses no more than that.
/// </summary>
public sealed partial class SaveManager : Component
{
    /// <summary>A second: how often the record is compared with what was written. It is written only when it has changed.</summary>
    private const int FramesBetweenLooks = 60;

    private long nextLook;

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
        nextLook = Time.Frame + FramesBetweenLooks;
    }

    /// <summary>In the late step, so that the look sees all that this frame has changed.</summary>
    protected override void OnLateFrame()
    {
        if (Time.Frame < nextLook)
            return;
        nextLook = Time.Frame + FramesBetweenLooks;
        Run.Current.State<SaveFile>().Follow();
    }

    protected override void OnApplicationFocus(bool hasFocus) => Save();

    protected override void OnApplicationQuit()
    {
        Save();
        Run.Current.State<SaveFile>().Finish();
    }
}
