namespace Tavrosk.Game;

// The coins that come with a box, and what the panel needs to stand in for a result screen.
public sealed partial class RewardBoxPanel
{
    private const int LevelOfRatePrompt = 5;
    private const float StarSeconds = 0.5f;
    private const float StarShowsAfter = 0.2f;

    private static readonly float[] StarShares = [0.4f, 0.6f, 0.8f];

    public required Button btn_Get, btn_Double;
    public required Label text_Money;

    /// <summary>The glow behind the stars.</summary>
    public required ParticleEffect guang;

    public required ParticleEffect[] array_Star;
    public required SceneObject[] array_StarObj;

    /// <summary>The success screen hears the same payout, so each takes only one that it asked for.</summary>
    private bool awaitsPayout;

    private static int Prize => Game.nowLevel * 2 + 100;

    public void btn_GetClick() => PayAndLeave(Prize, flyingCoins: 5, "结算单倍");

    public void btn_AdGetClick()
    {
        awaitsPayout = true;
        Game.ShowRewardAD((int)EventTypeEnum.AdDoubleLevelReward);
    }

    public void Ad1CallBack()
    {
        if (awaitsPayout)
            PayAndLeave(2 * Prize, flyingCoins: 10, "结算双倍");
    }

    public void SetData()
    {
        ShowPrize();
        if (Save.completeLevel < Game.nowLevel)
        {
            Save.completeLevel = Game.nowLevel;
            if (Save.completeLevel == LevelOfRatePrompt)
                UIController.Instance.ShowRate();
        }
        if (Game.GetTrophy)
        {
            UIController.Instance.ShowTrophy(TargetManager.Instance.TrophyID - 1);
            BattlePanel.Current?.rawImage_Trophy.Owner.SetActive(false);
            TrophyPanel.Tab.GetTrophy(TargetManager.Instance.TrophyID - 1);
        }
        AudioManager.Instance.PlaySound(AudioType.胜利);
    }

    public void SetStar()
    {
        var stars = Save.list_LevelStarCount[Game.nowLevel] = StarShares.Count(share => Rating.Ratio >= share);
        StartRoutine(StarTween(stars));
        LogServerManager.Instance.LogMissionPassEvent($"{Game.nowLevel}", stars);
    }

    public IEnumerable<Wait> StarTween(int starCount)
    {
        guang.Owner.SetActive(true);
        yield return Wait.Seconds(StarSeconds);
        foreach (var (burst, star) in array_Star.Zip(array_StarObj).Take(starCount))
        {
            burst.Play();
            CallAfter(StarShowsAfter, () => star.SetActive(true));
            yield return Wait.Seconds(StarSeconds);
        }
    }

    public void ResetPanel() => Array.ForEach(array_StarObj, star => star.SetActive(false));

    private void ShowPrize() => text_Money.Text = $"{Prize}";

    private void PayAndLeave(int coins, int flyingCoins, string reason)
    {
        var home = UIController.Instance;
        home.AddMoney(coins, false, flyingCoins);
        LogServerManager.Instance.LogMoneyChange(coins, reason);
        Close();
        UIManager.Instance.PopPanel(BattlePanel.InstanceName);

        // A box that was opened over a battle would otherwise leave the player behind the gun, without a HUD.
        if (Game.gunObj.Exists())
            Game.BackToMain(false, true);
        home.ShowDownPanel(0);
        home.Enter();
        Game.gameState = GameState.Menu;
    }
}
