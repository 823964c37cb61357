namespace Tavrosk.Game;

/// <summary>
/// The root of a layout, and the base of every rig: its row, the switches of its three motion groups, and the rule by which
/// it holds still while a shell flies.
/// </summary>
public class PoleControl : Component
{
    /// <summary>The row, from 1.</summary>
    public int line;

    /// <summary>The rig stands on the farthest planned row, which may carry the trophy.</summary>
    public bool isEndLine;

    public int grade;
    public int hp = 100;
    public bool isSaved;

    /// <summary>A rig that has not been started leaves its movers to themselves.</summary>
    public bool isStart;

    /// <summary>Each group's switch, the value last given to its movers, and the value that a pause has put aside.</summary>
    public bool isA, lastA, tempA, isB, lastB, tempB, isC, lastC, tempC;

    public bool lastPause;
    public AudioType audioType;

    /// <summary>Movers outside the groups that a pause holds too.</summary>
    public List<PoleRotateAndMoveControl> extraPauseList = [];

    public readonly List<bool> extraPauseStateList = [];

    /// <summary>The row's record. Once the row has been rolled, the save record holds this very object.</summary>
    public LevelSaveInfo levelInfo = new();

    public readonly List<SceneObject> allExplodable = [];

    public int Line => line;

    public void SetLevel(int level) => line = level;

    public virtual void SetLevelInfoType(ECreateType kind) => levelInfo.etype = (int)kind;

    /// <summary>Follows the battle's pause. Despite its name, it is true while the battle is <i>not</i> paused.</summary>
    public bool IsPause()
    {
        var isPaused = GameManager.Instance.isPause;
        if (isPaused && !lastPause)
            Pause();
        else if (!isPaused && lastPause)
            ReStart();
        lastPause = isPaused;
        return !isPaused;
    }

    public void Pause()
    {
        InitTemp();
        isA = isB = isC = false;
        extraPauseStateList.Clear();
        foreach (var mover in extraPauseList)
        {
            extraPauseStateList.Add(mover.isPlay);
            mover.isPlay = false;
        }
    }

    public void ReStart()
    {
        (isA, isB, isC) = (tempA, tempB, tempC);
        for (var i = 0; i < extraPauseStateList.Count; i++)
            extraPauseList[i].isPlay = extraPauseStateList[i];
    }

    public void InitTemp() => (tempA, tempB, tempC) = (isA, isB, isC);

    /// <summary>Makes the rig's metal poles and base boards shatterable.</summary>
    public void GetAllMetalPole()
    {
        foreach (var renderer in Owner.GetAllInChildren<MeshRenderer>())
        {
            if (renderer.Owner.Tag is Tags.MetalPole or Tags.BaseBoard)
                allExplodable.Add(renderer.Owner.With(new Shatterable()));
        }
    }

    /// <summary>What a started rig does in each frame, once it has followed the pause.</summary>
    protected virtual void Step() { }

    protected sealed override void OnFrame()
    {
        if (!isStart)
            return;
        IsPause();
        Step();
    }
}
