/*
 * Sets each entry of TrophyLedger.Lacking to 0, which is a full charge, once the offer is paid,
 * and then closes; btn_No closes without changing any.
 */
namespace Tavrosk.Game;

/// <summary>Offers to recharge every trophy for an advertisement.</summary>
public sealed class RefreshTrophyPanel() : AdOffer(EventTypeEnum.AdRefreshTrophy)
{
    public required Button btn_AD, btn_No;

    public void Ad3CallBack()
    {
        for (var i = 0; i < TrophyLedger.Lacking.Count; i++)
            TrophyLedger.Lacking[i] = 0;
        Close();
    }

    protected override void OnPaid() => Ad3CallBack();

    protected override void OnStart()
    {
        base.OnStart();
        btn_AD.Bind(AskForAd);
        btn_No.Bind(Close);
    }
}
