namespace Tavrosk.Game;

/// <summary>Asks whether to open a box for an advertisement. The payout is the super weapon offer's to take.</summary>
public sealed class OpenBoxADAskPanel : UIBase
{
    public required Button btn_No, btn_AdFree;

    protected override void OnStart()
    {
        btn_AdFree.Bind(() => GameManager.Instance.ShowRewardAD((int)EventTypeEnum.AdFreeWeapon));
        btn_No.Bind(Close);
    }
}
