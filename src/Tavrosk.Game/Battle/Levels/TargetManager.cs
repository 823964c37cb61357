namespace Tavrosk.Game;

/// <summary>Loads a level's layout onto the row anchors, and keeps the list of the targets that can still score.</summary>
public sealed partial class TargetManager : MonoSingleton<TargetManager>
{
    public const string ModelFolder = "Prefabs/Models/";

    /// <summary>The levels after this many use the layouts over again.</summary>
    public const int LayoutCount = 50;

    private const float BreakingTime = 0.5f;

    public ECreateType eCreateType;

    /// <summary>The level's trophy, from 1; 0 when it has none.</summary>
    public int TrophyID;

    public int targetAmount, targetNowNum;

    /// <summary>The save record holds rows for this level.</summary>
    public bool isSaved;

    /// <summary>What Play spawns: cars, planes and the bullet box.</summary>
    public List<Template> movecarspreb = [], movePlanePreb = [];
    public Template addBullet = null!;

    /// <summary>The texture of a ring board that has been hit.</summary>
    public Texture mingzhongtihuan = null!;

    /// <summary>Row n stands on anchor n - 1. A layout hangs under the first.</summary>
    public List<Transform> polePosList = [];

    /// <summary>Where the moving cars start.</summary>
    public List<Transform> zuadangwuStartPoint = [];

    /// <summary>The targets that no blast has scored yet, but for those still among <see cref="exploedTarget"/>.</summary>
    public readonly List<TargetInfo> levelAllTarget = [];

    /// <summary>The targets scored since a shell's hit last ended; the next hit takes them out of the level's list.</summary>
    public readonly List<TargetInfo> exploedTarget = [];

    /// <summary>The number of slots in each row, from row 1.</summary>
    public readonly List<int> targetLineNum = [];

    public int Level { get; private set; }
    public int TargetAmount { get => targetAmount; set => targetAmount = value; }
    public int TargetNowNum { get => targetNowNum; set => targetNowNum = value; }

    /// <summary>The loaded level's rows in the save record, by row number.</summary>
    public Dictionary<int, LevelSaveInfo> SavedRows
    {
        get
        {
            SaveData.Instance.SaveLevelDic.TryAdd(Level, []);
            return SaveData.Instance.SaveLevelDic[Level];
        }
    }

    public void LoadLevel(int level, ECreateType eCreateType)
    {
        var row = DataManager.Instance.list_LevelData[level];
        (levelCoefficient, linemax, linemin) = (row.Difficult, row.LineMax, row.LineMin);
        (Level, TrophyID, this.eCreateType) = (level, row.TrophyLevel, eCreateType);
        Log.Info($"TrophyID{TrophyID}");

        ClearAllTargets();
        Init();
        levelInfo.level = linemax;
        LevelCoefficientArithmetic(levelInfo.levelCoefficient);
        isSaved = SavedRows.Count > 0;
        if (isSaved)
            RestoreSavedPlan();
        CreatTarget(1);
    }

    /// <summary>Puts the layout of the level being played on a row.</summary>
    public void CreatTarget(int level)
    {
        var layout = GameManager.Instance.nowLevel % LayoutCount;
        CreateTankPole<PoleControl>(level, "支架", $"靶子{(layout == 0 ? LayoutCount : layout)}");
    }

    public void CreatePoleAndTargets() => CreatTarget(1);

    /// <summary>Puts the template <paramref name="name2"/> on a row, and makes its targets the level's.</summary>
    public T CreateTankPole<T>(int level, string name, string name2) where T : PoleControl
    {
        Log.Info(name);
        var layout = PlaceOnRow<T>(level, name2);
        levelAllTarget.Clear();
        levelAllTarget.AddRange(layout.Transform.FindComponentsInChildren<TargetInfo>(recursive: true, includeInactive: true));
        GameManager.Instance.LevelScore = levelAllTarget.Sum(target => target.score);
        return layout;
    }

    public void ClearAllTargets()
    {
        // Destruction waits for the end of the frame, and until then the old layout would jostle the new one.
        foreach (var row in polePosList.SelectMany(anchor => anchor.Children))
            row.Owner.SetActive(false).Destroy();
    }

    /// <summary>Removes the cars, planes and bullet boxes that Play spawned.</summary>
    public void ClearZUDANGWU()
    {
        var battle = GameManager.Instance;
        foreach (var extra in battle.movecars.Concat(battle.movePlanes))
            extra.Destroy();
        battle.movecars.Clear();
        battle.movePlanes.Clear();
    }

    /// <summary>Makes the trophy template's instance, showing this level's trophy alone.</summary>
    public SceneObject CreateTrophy()
    {
        var trophy = Resources.Require<Template>(ModelFolder + "奖杯").Instantiate();
        trophy.Transform.ShowOnlyChild(TrophyID - 1);
        return trophy;
    }

    /// <summary>Counts a target off the row of that index, once it has had time to break.</summary>
    public void StartWaitToBroken(int line) => StartRoutine(WaitToBroken(line));

    /// <summary>Forgets a level's saved rows and loads it afresh. A negative level means the loaded one.</summary>
    public void RemakeCurrentLevel(int level, ECreateType type)
    {
        SaveData.Instance.SaveLevelDic.Remove(level < 0 ? Level : level);
        SaveManager.Save();
        OpenCurrentLevel(level, type);
        SaveManager.Save();
    }

    public void OpenCurrentLevel(int level, ECreateType type) => LoadLevel(level < 0 ? Level : level, type);

    public void ClearAllLevel()
    {
        SaveData.Instance.SaveLevelDic.Clear();
        SaveManager.Save();
    }

    /// <summary>
    /// Makes an instance of the template at a path or, for a <paramref name="temp"/> one, takes it from the pool.
    /// </summary>
    public SceneObject CreateGameObject(string path, Vector3 position, Quaternion rotation, bool temp)
    {
        var template = Resources.Require<Template>(path);
        if (!temp)
            return template.Instantiate(position, rotation);
        var pooled = GameObjectPool.Instance.CreateObject(template, position, rotation, false);
        pooled.Transform.SetParent(GameManager.Instance.ParticlePool);
        return pooled;
    }

    protected override void OnCreate()
    {
        if (Get<ParticleManager>() is null)
            Owner.Add<ParticleManager>();
    }

    /// <summary>The instance is made on its anchor, so that its bodies and movers are created where they will stand.</summary>
    private T PlaceOnRow<T>(int row, string templateName) where T : PoleControl
    {
        var anchor = polePosList[row - 1];
        var rig = Resources.Require<Template>(ModelFolder + templateName).Instantiate(anchor.Position, anchor.Rotation, anchor)
            .Require<T>();
        rig.line = row;
        rig.isEndLine |= row == EndLine;
        return rig;
    }

    private IEnumerable<Wait> WaitToBroken(int line)
    {
        yield return Wait.Seconds(BreakingTime);
        if (line >= 0 && line < targetLineNum.Count)
            targetLineNum[line]--;
    }
}
