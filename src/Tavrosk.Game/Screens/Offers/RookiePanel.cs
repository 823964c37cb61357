namespace Tavrosk.Game;

/// <summary>The airdrop: the second tank, for an advertisement.</summary>
public sealed class RookiePanel : WeaponOffer
{
    private const int DroppedWeapon = 1;

    public RookiePanel() : base(EventTypeEnum.AdRookieWeapon) => WeaponIndex = DroppedWeapon;

    public override void OnEnter()
    {
        base.OnEnter();
        ShowWeapon();
    }

    public void Ad8CallBack()
    {
        GiveWeapon();
        UIController.Instance.btn_Airdrop.Owner.SetActive(false);
        Close();
    }

    protected override void OnPaid() => Ad8CallBack();
}
