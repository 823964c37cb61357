using System.ComponentModel;

namespace Tavrosk.Game;

/// <summary>The battle's shared state, which the gun, the shells, the targets and the screens all read and write.</summary>
public sealed partial class GameManager : MonoSingleton<GameManager>, INotifyPropertyChanged
{
    private const int LevelsPerTier = 10;
    private const int LastTier = 5;
    private const int StartingIdleIncome = 200;
    private const int IdleIncomeStep = 60;
    private const float IdleIncomeInterval = 60;

    public GameState gameState;

    /// <summary>The level being played, from 1, which is also its row in the level table.</summary>
    public int nowLevel;

    /// <summary>The scene tier, 1 to 5, which the success screen shows as the player's level.</summary>
    public int currentLevel;

    /// <summary>Blocks aiming and firing.</summary>
    public bool CantMoveScreen;

    /// <summary>A shell is in flight or the lucky wheel is open: rigs and flyers hold still.</summary>
    public bool isPause;

    /// <summary>The loose props have settled, so whatever reaches the floor now was knocked down.</summary>
    public bool targetIsStable;

    /// <summary>A trophy was shot in this battle.</summary>
    public bool GetTrophy;

    /// <summary>The interface, which tells what a touch is over.</summary>
    public Canvas canvas = null!;

    public bool ShowSlowCamera;
    public float currentTankPower;

    /// <summary>What a bullet box adds.</summary>
    public int addBulletNum = 5;

    public float nomalFixedUpdate;
    public DateTime ClickPlayTime;

    /// <summary>How often the player has collected the plain reward of a level in this run.</summary>
    public int PlayTimes;

    /// <summary>The effects of an impact, an exploding barrel, the muzzle's flash and the smoke under the gun.</summary>
    public Template baozhao = null!, tongzibaozhao = null!, kaipao = null!, tankeyanwu = null!;

    /// <summary>The hit points of cars and crates, sandbags, soft wood, iron, plain boards and fences.</summary>
    public int QIche, shadai, ruanmu, tiekuaixueliang2, putongdangbang, zhalan;

    /// <summary>A car that stands in the scene itself. When there is one, the home screen clears the spawned ones.</summary>
    public SceneObject? movecar;

    public readonly List<SceneObject> movecars = [];

    /// <summary>The planes and bullet boxes spawned at Play.</summary>
    public readonly List<SceneObject> movePlanes = [];

    /// <summary>The reward that the pending advertisement pays.</summary>
    public int WhitchAd;

    public bool isHaveInterstitialAd;
    public readonly List<int> allLookedADLevel = [];
    public bool HaveShowRate;
    public bool isFirstStart = true;

    /// <summary>Idle income that waits to be collected.</summary>
    public int OnlineRevenue;

    private float time;

    public event PropertyChangedEventHandler? PropertyChanged;

    public int BulletNumber
    {
        get;
        set => Change(ref field, value, nameof(BulletNumber));
    }

    public int NowScore
    {
        get;
        set => Change(ref field, value, nameof(NowScore));
    }

    /// <summary>What everything in the level is worth together.</summary>
    public int LevelScore { get; set; }

    /// <summary>The parent of the shells in flight.</summary>
    public Transform BulletPool => Transform.Require("BulletPool");

    /// <summary>The parent of the pooled effects.</summary>
    public Transform ParticlePool => Transform.Require("ParticlePool");

    /// <summary>The scene tier of a player who has completed that many levels.</summary>
    public static int TierAfter(int completedLevels) => Math.Clamp(completedLevels / LevelsPerTier + 1, 1, LastTier);

    public void ShowRewardAD(int ADindex)
    {
        WhitchAd = ADindex;
        SDK.Instance.ShowRV();
    }

    public void AddBullet(int count) => BattlePanel.Current?.AddBullet(count);

    public void StartWaitToDo(float waitTime, Action action) => StartRoutine(WaitToDo(waitTime, action));

    public void PlaySound(AudioType _temp, float waittime) => StartRoutine(PlayTheSound(_temp, waittime));

    public void OnPropertyChanged(string caller) => PropertyChanged?.Invoke(this, new PropertyChangedEventArgs(caller));

    protected override void OnCreate()
    {
        MyData.InitMyData();
        InitBeginWeapon();
        currentLevel = TierAfter(SaveData.Instance.completeLevel);
        foreach (var (index, name) in cardName.Index())
            cardxuhao2Name.Add(index, name);
        Log.Enabled = false;
    }

    protected override void OnStart()
    {
        nomalFixedUpdate = Time.PhysicsStep;
        LogServerManager.Instance.LogEnterFirst();
        StartSocialPlatform();
        OnlineRevenue = StartingIdleIncome;
    }

    protected override void OnFrame()
    {
        time += Time.Delta;
        if (time <= IdleIncomeInterval)
            return;
        time = 0;
        OnlineRevenue += IdleIncomeStep;
    }

    private static IEnumerable<Wait> WaitToDo(float time, Action action)
    {
        yield return Wait.Seconds(time);
        action();
    }

    private static IEnumerable<Wait> PlayTheSound(AudioType clip, float time) =>
        WaitToDo(time, () => AudioManager.Instance.PlaySound(clip, 1));

    private void Change(ref int stored, int value, string name)
    {
        if (stored == value)
            return;
        stored = value;
        OnPropertyChanged(name);
    }
}
