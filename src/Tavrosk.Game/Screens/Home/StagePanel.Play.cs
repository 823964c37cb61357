namespace Tavrosk.Game;

// Play: turning the level that stands behind the list into a battle.
public sealed partial class StagePanel
{
    private const float SettleSeconds = 1.5f;
    private const float BarsLeaveIn = 0.2f;

    public Button btn_Play = null!;

    /// <summary>The environment of the level that was played last.</summary>
    public int SceneID;

    private Routine? c;

    public void btn_PlayClick()
    {
        if (IsLoading)
            return;
        var (game, home, weapon) = (GameManager.Instance, UIController.Instance, SaveData.Instance.nowSelectWeapon);
        var level = Levels[game.nowLevel];

        game.currentTankPower = MyData.GetMyWeaponDataByID(weapon)!.power;
        c = CallAfter(SettleSeconds, () => game.targetIsStable = true);
        AudioManager.Instance.PauseBGM();
        game.InitPlayerController(weapon);
        SceneID = level.Scene;

        home.LockDownPanel();
        home.HideDownPanel(BarsLeaveIn);
        home.StageTab.SetActive(false);

        // The extras come before the HUD, whose goal marks must count their scores.
        LevelExtras.Spawn(game.nowLevel, level);
        UIManager.Instance.PushPanel(UIPanelType.BattlePanel);
        AudioManager.Instance.ChangePlayBgm(AudioType.环境音);
        game.gameState = GameState.Battle;
        LogServerManager.Instance.LogStartBattle();
        game.StartWaitToDo(BarsLeaveIn, home.UnLockDownPanel);
    }

    public void StopwaitTargetStable() => c?.Stop();
}
