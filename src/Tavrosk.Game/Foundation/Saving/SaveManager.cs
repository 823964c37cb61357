namespace Tavrosk.Game;

/// <summary>
/// Opens the save at start-up, and keeps the file up with the record: whatever the player earns is on the disk within a
/// second, so that a game that is killed loses no more than that.
/// </summary>
public sealed partial class SaveManager : Component
{
    /// <summary>
    /// How often the record is compared with what was written, by the clock, since frames fall behind it when the machine is
    /// busy. It is written only when it has changed.
    /// </summary>
    private static readonly TimeSpan BetweenLooks = TimeSpan.FromSeconds(1);

    private TimeSpan nextLook;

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
        nextLook = Clock.Elapsed + BetweenLooks;
    }

    /// <summary>In the late step, so that the look sees all that this frame has changed.</summary>
    protected override void OnLateFrame()
    {
        if (Clock.Elapsed < nextLook)
            return;
        nextLook = Clock.Elapsed + BetweenLooks;
        Run.Current.State<SaveFile>().Follow();
    }

    protected override void OnApplicationFocus(bool hasFocus) => Save();

    protected override void OnApplicationQuit()
    {
        Save();
        Run.Current.State<SaveFile>().Finish();
    }
}
