namespace Tavrosk.Game;

/// <summary>Offers to recharge every trophy for an advertisement.</summary>
public sealed class RefreshTrophyPanel : UIBase
{
    public Button btn_AD = null!, btn_No = null!;

    public void btn_YesClick() => GameManager.Instance.ShowRewardAD((int)EventTypeEnum.AdRefreshTrophy);

    public void Ad3CallBack()
    {
        for (var i = 0; i < TrophyLedger.Lacking.Count; i++)
            TrophyLedger.Lacking[i] = 0;
        Close();
    }

    protected override void OnStart()
    {
        btn_AD.Bind(btn_YesClick);
        btn_No.Bind(Close);
        EventCenter.AddListener(EventTypeEnum.AdRefreshTrophy, Ad3CallBack);
    }
}
