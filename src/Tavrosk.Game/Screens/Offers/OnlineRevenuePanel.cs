/*
 * Shows the income held by the GameManager and pays it through PayOut, once from btn_No or doubled
 * when the advertisement's reward arrives.
 */
namespace Tavrosk.Game;

/// <summary>Pays the idle income that has collected: once, or twice after an advertisement.</summary>
public sealed class OnlineRevenuePanel() : AdOffer(EventTypeEnum.AdOnlineRevenue)
{
    public required Button btn_AD, btn_No;
    public required Label text_Money;

    public override void OnEnter()
    {
        base.OnEnter();
        SetData();
    }

    public void SetData() => text_Money.Text = $"{Game.OnlineRevenue}";

    public void btn_YesClick() => AskForAd();

    public void btn_NoClick() => PayOut(times: 1, flyingCoins: 5);

    public void Ad5CallBack() => PayOut(times: 2, flyingCoins: 10);

    protected override void OnPaid() => Ad5CallBack();

    protected override void OnStart()
    {
        base.OnStart();
        btn_AD.Bind(btn_YesClick);
        btn_No.Bind(btn_NoClick);
    }

    private void PayOut(int times, int flyingCoins)
    {
        // With nothing collected no coins are added, but the panel still closes.
        if (Game.OnlineRevenue > 0)
            UIController.Instance.AddMoney(times * Game.OnlineRevenue, isBreak: false, flyingCoins);
        // Emptied after paying, so 120 pays 240 after an advertisement and a second call adds
        // nothing.
        Game.OnlineRevenue = 0;
        Close();
    }
}
