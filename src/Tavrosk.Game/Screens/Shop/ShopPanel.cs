/*
 * Runs the shop tab, where coins come in through a daily gift or an advertisement and go out for
 * packs of cards. OnStart binds the buttons, shows whether the gift is still to be had, and
 * registers Ad6CallBack for the event whose number btn_AdFreeClick hands to the advertisement.
 * Buying goes through btn_BuyCard, which opens a RewardBoxPanel once the cost has been met.
 */
namespace Tavrosk.Game;

/// <summary>The coin shop: a daily gift, coins for an advertisement, and three packs of cards.</summary>
public sealed class ShopPanel : SlidingTab
{
    public const int DailyGift = 300;
    public const int LeastAdCoins = 100;
    public const int MostAdCoins = 1000;

    private const int FlyingCoins = 2;

    public Button btn_Free = null!, btn_AdFree = null!;

    /// <summary>Stands in place of <see cref="btn_Free"/> once the day's gift is taken.</summary>
    public SceneObject obj_Received = null!;

    /// <summary>The label that tells what an advertisement has paid. It hides itself again.</summary>
    public SceneObject obj_MoneyTween = null!;

    public int costMoney4yellow, costMoney4blue, costMoney4red;
    public Label yellowCardCost = null!, blueCardCost = null!, redCardCost = null!;
    public Button buyYellowCard = null!, buyBlueCard = null!, buyRedCard = null!;
    public int yellowCardNuber, blueCardNuber, redCardNuber;

    /// <summary>The shop on the home screen.</summary>
    public static ShopPanel Tab => (ShopPanel)UIController.Instance.GetPanel(UIPanelType.ShopPanel)!;

    /// <summary>
    /// The labels take the costs as they are at the time of the call, so a cost that changes later
    /// needs another call to be seen.
    /// </summary>
    public void SetCardCost()
    {
        yellowCardCost.Text = $"{costMoney4yellow}";
        blueCardCost.Text = $"{costMoney4blue}";
        redCardCost.Text = $"{costMoney4red}";
    }

    public override void DownShow() => SlideDown(SlideSeconds);

    public void CheckDailyGift()
    {
        var (now, last) = (Clock.Now, SaveData.Instance.gotDailyFreeGift);
        // If the gift was taken on day 40, it counts as taken on day 40 and is free again on day
        // 41. The year is compared as well, because day 1 of the next year has a lower number than
        // day 40 and would otherwise still count as taken.
        var isTaken = now.Year <= last.Year && now.DayOfYear <= last.DayOfYear;
        btn_Free.Owner.SetActive(!isTaken);
        obj_Received.SetActive(isTaken);
    }

    public void btn_FreeClick()
    {
        UIController.Instance.AddMoney(DailyGift, isBreak: false, FlyingCoins);
        // The time has to be stored before the check, which reads it to swap the button for the
        // received mark.
        SaveData.Instance.gotDailyFreeGift = Clock.Now;
        CheckDailyGift();
    }

    /// <summary>
    /// Pays nothing by itself; the coins come from Ad6CallBack, which listens for this same event.
    /// </summary>
    public void btn_AdFreeClick() => GameManager.Instance.ShowRewardAD((int)EventTypeEnum.AdFreeMoney);

    public void Ad6CallBack()
    {
        // Dice.Range leaves out its upper bound, so the 1 is added to make 1000 coins possible.
        var amount = Dice.Range(LeastAdCoins, MostAdCoins + 1);
        // Switching the label off and on again makes it start afresh, even if it is still showing
        // the previous amount.
        obj_MoneyTween.SetActive(false).Require<Label>().Text = $"+{amount}";
        obj_MoneyTween.SetActive(true);
        UIController.Instance.AddMoney(amount, isBreak: false, FlyingCoins);
    }

    /// <summary>
    /// The box opens only if CostMoney accepts the cost; otherwise the player gets a tip and no
    /// cards. The number of cards is passed on to the box, which draws and grants them.
    /// </summary>
    public void btn_BuyCard(int cost, int cardNumber)
    {
        if (UIController.Instance.CostMoney(cost))
            RewardBoxPanel.Open(cardNumber);
        else
            UIController.Instance.ShowTips(TipsPanel.tipsStr);
    }

    protected override void OnStart()
    {
        base.OnStart();
        btn_Free.Bind(btn_FreeClick);
        btn_AdFree.Bind(btn_AdFreeClick);
        // The cost and the number of cards are read at the click and not when the button is bound,
        // so values that are set later still apply.
        buyYellowCard.Bind(() => btn_BuyCard(costMoney4yellow, yellowCardNuber));
        buyBlueCard.Bind(() => btn_BuyCard(costMoney4blue, blueCardNuber));
        buyRedCard.Bind(() => btn_BuyCard(costMoney4red, redCardNuber));
        Log.Info($"{SaveData.Instance.gotDailyFreeGift}");
        CheckDailyGift();
        EventCenter.AddListener(EventTypeEnum.AdFreeMoney, Ad6CallBack);
    }
}
