using System.Globalization;

namespace Tavrosk.Game;

/// <summary>The end of a won level: stores the stars and the progress, and pays the coins, five-fold after an advertisement.</summary>
public sealed partial class SuccessPanel : UIBase
{
    private const int AdvertisementFactor = 5;

    /// <summary>The glow behind the stars.</summary>
    public required ParticleEffect guang;

    public required ParticleEffect[] array_Star;
    public required SceneObject[] array_StarObj;
    public required Button btn_Get, btn_Double;
    public required Label text_Money;
    public required SceneObject rewardBox;
    public bool isHaveRewardBox;

    /// <summary>What the level pays, noted on opening: by the time of the click, the list behind has moved on to the next.</summary>
    private int prize;

    /// <summary>The reward box hears the same payout, so each takes only one that it asked for.</summary>
    private bool awaitsPayout;

    private static GameManager Game => GameManager.Instance;
    private static SaveData Save => SaveData.Instance;

    public override void OnEnter()
    {
        base.OnEnter();
        guang.Owner.SetActive(true);
        ResetPanel();
        SetStar();
        SetData();
        SetGetNEXTTankValue();
        Game.SuccessLoadScene();
        RandomToReward();
    }

    public override void OnExit()
    {
        awaitsPayout = false;
        SettleGroup();
        Owner.SetActive(false);
        rewardBox.SetActive(false);
        guang.Owner.SetActive(false);
    }

    public void ResetPanel() => Array.ForEach(array_StarObj, star => star.SetActive(false));

    public void SetStar()
    {
        var stars = Rating.Stars;
        Save.list_LevelStarCount[Game.nowLevel] = Math.Max(Save.list_LevelStarCount[Game.nowLevel], stars);
        StartRoutine(StarTween(stars));
        LogServerManager.Instance.LogMissionPassEvent(Game.nowLevel.ToString(CultureInfo.InvariantCulture), stars);
    }

    public void SetData()
    {
        prize = Game.nowLevel * 2 + 100;
        text_Money.Text = prize.ToString(CultureInfo.InvariantCulture);
        Save.completeLevel = Math.Max(Save.completeLevel, Game.nowLevel);
        if (Game.GetTrophy)
        {
            UIController.Instance.ShowTrophy(TargetManager.Instance.TrophyID - 1);
            BattlePanel.Current?.rawImage_Trophy.Owner.SetActive(false);
            TrophyPanel.Tab.GetTrophy(TargetManager.Instance.TrophyID - 1);
        }
        AudioManager.Instance.PlaySound(AudioType.胜利);
    }

    /// <summary>This screen never offers the reward box.</summary>
    public void RandomToReward()
    {
        isHaveRewardBox = false;
        rewardBox.SetActive(false);
    }

    public void btn_GetClick()
    {
        Game.PlayTimes++;
        PayAndLeave(prize, flyingCoins: 5, "结算单倍");
        Game.gameState = GameState.Menu;
        Game.BackToMain(true, true);
        UIController.Instance.Enter();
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
        PayAndLeave(prize * AdvertisementFactor, flyingCoins: 10, "结算双倍");
        UIController.Instance.ShowDownPanel(0);
        UIController.Instance.Enter();
        Game.gameState = GameState.Menu;
        EventCenter.Broadcast(EventTypeEnum.Succsses2MainPanel, isHaveRewardBox);
    }

    public IEnumerable<Wait> StarTween(int starCount)
    {
        yield return Wait.Seconds(0.5);
        foreach (var (burst, star) in array_Star.Zip(array_StarObj).Take(starCount))
        {
            burst.Play();
            yield return Wait.NextFrame;
            star.SetActive(true);
            AudioManager.Instance.PlaySound(AudioType.星星出现);
            yield return Wait.Seconds(0.5);
        }
    }

    public IEnumerable<Wait> showGotStarts(int startcount)
    {
        foreach (var star in array_StarObj.Take(startcount))
        {
            star.SetActive(true);
            yield return Wait.Seconds(0.3);
        }
    }

    protected override void OnStart()
    {
        UIEventListener.GET(btn_Get.Owner).OnClick += _ => btn_GetClick();
        UIEventListener.GET(btn_Double.Owner).OnClick += _ => btn_AdGetClick();
        EventCenter.AddListener(EventTypeEnum.AdDoubleLevelReward, Ad1CallBack);
    }

    protected override void OnDestroy() => EventCenter.RemoveListener(EventTypeEnum.AdDoubleLevelReward, Ad1CallBack);

    private void PayAndLeave(int coins, int flyingCoins, string reason)
    {
        UIController.Instance.AddMoney(coins, false, flyingCoins);
        LogServerManager.Instance.LogMoneyChange(coins, reason);
        Close();
        UIManager.Instance.PopPanel(BattlePanel.InstanceName);
    }
}
