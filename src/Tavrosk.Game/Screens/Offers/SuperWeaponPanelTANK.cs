namespace Tavrosk.Game;

/// <summary>Offers a strong tank in mid-battle, to use at once and to keep.</summary>
public sealed class SuperWeaponPanelTANK() : WeaponOffer(EventTypeEnum.AdFreeWeapon)
{
    private static readonly int[] Candidates = [4, 5, 6];

    public override void OnEnter()
    {
        base.OnEnter();
        if (!OfferOneOf(Candidates))
            return;
        btn_AdFree.Owner.SetActive(IsInBattle);
        if (!IsInBattle)
            AudioManager.Instance.PlaySound(AudioType.失败);
    }

    public override void btn_NoClick()
    {
        Game.CantMoveScreen = false;
        Close();
        if (!IsInBattle)
            UIManager.Instance.PushPanel(UIPanelType.FailPanel);
    }

    public void Ad4CallBack()
    {
        if (WeaponIndex == NoWeapon)
            return;
        Game.CantMoveScreen = false;
        GiveWeapon();
        SwapGun();
        Close();

        // The question about a box asks for the same reward, whose payout grants whatever is on offer here by then.
        WeaponIndex = DrawUnowned(Candidates);
    }

    protected override void OnPaid() => Ad4CallBack();
}
