namespace Tavrosk.Game;

// Loading the current level's layout and its environment.
public sealed partial class StagePanel
{
    private const float FadeSeconds = 0.2f;
    private const float LayoutSeconds = 0.1f;
    private const float SceneReady = 0.9f;

    public Image image_BlackScreen = null!;

    /// <summary>A level has been loaded without the fade.</summary>
    public bool isNotBlackLoadScene;

    /// <summary>The list may come to rest again while a level loads, so loads overlap.</summary>
    private int runningLoads;

    public bool IsLoading => runningLoads > 0;

    private static int CurrentScene => GameManager.TierAfter(GameManager.Instance.nowLevel - 1);

    /// <summary>Chooses and loads the level with which a launch starts.</summary>
    public void Init()
    {
        GameManager.Instance.nowLevel = NextLevel;
        UIManager.Instance.LoadScene(CurrentScene);
        LoadLayout(NextLevel);
    }

    /// <summary>The list has come to rest on a row.</summary>
    public void MyLoadScene(SnappingList listView, ListItem item)
    {
        var game = GameManager.Instance;
        if (game.nowLevel == item.Index)
            return;
        GameObjectPool.Instance.RemoveOnlyScene();
        game.nowLevel = item.Index;
        StartRoutine(game.gameState == GameState.Menu ? BlackLoadScene(item.Index) : NotBlackLoadScene(item.Index));
    }

    /// <summary>Stands a level up afresh, in the current level's environment.</summary>
    public void MyLoadScene(int LevelIndex)
    {
        GameObjectPool.Instance.RemoveOnlyScene();
        StartRoutine(BlackLoadScene(LevelIndex));
    }

    public IEnumerable<Wait> BlackLoadScene(int Index) => LoadBehindFade(Index, CurrentScene);

    public IEnumerable<Wait> BlackLoadSceneOLD(int Index) => LoadBehindFade(Index, Levels[Index].Scene);

    public IEnumerable<Wait> NotBlackLoadScene(int Index)
    {
        isNotBlackLoadScene = true;
        var load = BeginLoad(Levels[Index].Scene);
        yield return Wait.Until(() => load.Progress >= SceneReady);
        EndLoad(load, Index);
    }

    private IEnumerable<Wait> LoadBehindFade(int level, int scene)
    {
        FadeTo(1);
        var load = BeginLoad(scene);
        yield return Wait.Seconds(FadeSeconds + LayoutSeconds);
        yield return Wait.Until(() => load.Progress >= SceneReady);
        EndLoad(load, level);
    }

    private static void LoadLayout(int level) => TargetManager.Instance.LoadLevel(level, ECreateType.混合生成);

    private SceneLoad BeginLoad(int scene)
    {
        runningLoads++;
        EasterEggsManager.Instance.isLoadScene = true;
        var load = Scene.LoadInBackground(scene);
        load.AllowActivation = false;
        return load;
    }

    /// <summary>
    /// Stands the layout up in the frame in which its place comes in. The place brings its own floor, and a tall layout
    /// that had already settled on the old one would be shaken when that is taken from under it.
    /// </summary>
    private void EndLoad(SceneLoad load, int level)
    {
        LoadLayout(level);
        load.AllowActivation = true;
        runningLoads--;
        EasterEggsManager.Instance.isLoadScene = IsLoading;
        if (!IsLoading)
            FadeTo(0);
    }

    private void FadeTo(float alpha)
    {
        image_BlackScreen.KillTweens();
        image_BlackScreen.TweenAlpha(alpha, FadeSeconds);
    }
}
