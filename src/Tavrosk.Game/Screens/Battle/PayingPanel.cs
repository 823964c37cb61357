namespace Tavrosk.Game;

/// <summary>A screen with three stars that pays a level's coins, several times over after an advertisement.</summary>
public abstract class PayingPanel(int advertisementFactor) : UIBase
{
    /// <summary>The glow behind the stars.</summary>
    public required ParticleEffect guang;

    public required ParticleEffect[] array_Star;
    public required SceneObject[] array_StarObj;
    public required Button btn_Get, btn_Double;
    public required Label text_Money;

    /// <summary>What is shown is what is paid, even if the list behind has moved on to another level by then.</summary>
    private int prize;

    /// <summary>Every such screen hears the same payout, so each takes only one that it asked for.</summary>
    private bool awaitsPayout;

    protected static GameManager Game => GameManager.Instance;
    protected static SaveData Save => SaveData.Instance;

    public override void OnExit()
    {
        awaitsPayout = false;
        Owner.SetActive(false);
    }

    public void ResetPanel() => Array.ForEach(array_StarObj, star => star.SetActive(false));

    public void btn_GetClick()
    {
        PayAndClose(prize, flyingCoins: 5, "结算单倍");
        GoHome(afterAdvertisement: false);
    }

    public void btn_AdGetClick()
    {
        awaitsPayout = true;
        Game.ShowRewardAD((int)EventTypeEnum.AdDoubleLevelReward);
    }

    public void Ad1CallBack()
    {
        if (!awaitsPayout)
            return;
        PayAndClose(prize * advertisementFactor, flyingCoins: 10, "结算双倍");
        GoHome(afterAdvertisement: true);
    }

    /// <summary>Hands the level's trophy, if it was shot, from the HUD to the trophy room, and plays the fanfare.</summary>
    protected static void Celebrate()
    {
        if (Game.GetTrophy)
        {
            UIController.Instance.ShowTrophy(TargetManager.Instance.TrophyID - 1);
            BattlePanel.Current?.rawImage_Trophy.Owner.SetActive(false);
            TrophyPanel.Tab.GetTrophy(TargetManager.Instance.TrophyID - 1);
        }
        AudioManager.Instance.PlaySound(AudioType.胜利);
    }

    protected void ShowPrize()
    {
        prize = Game.nowLevel * 2 + 100;
        text_Money.Text = $"{prize}";
    }

    /// <summary>Follows the payment, when this screen and the HUD are closed.</summary>
    protected abstract void GoHome(bool afterAdvertisement);

    protected override void OnStart()
    {
        btn_Get.Bind(btn_GetClick);
        btn_Double.Bind(btn_AdGetClick);
        EventCenter.AddListener(EventTypeEnum.AdDoubleLevelReward, Ad1CallBack);
    }

    protected override void OnDestroy() => EventCenter.RemoveListener(EventTypeEnum.AdDoubleLevelReward, Ad1CallBack);

    private void PayAndClose(int coins, int flyingCoins, string reason)
    {
        UIController.Instance.AddMoney(coins, isBreak: false, flyingCoins);
        LogServerManager.Instance.LogMoneyChange(coins, reason);
        Close();
        UIManager.Instance.PopPanel(BattlePanel.InstanceName);
    }
}
