namespace Tavrosk.Game;

/// <summary>The airdrop: the second tank, for an advertisement.</summary>
public sealed class RookiePanel : WeaponOffer
{
    private const int DroppedWeapon = 1;

    /// <summary>What the line under the tank says: a second drop of a tank that the player has only puts it in the gun.</summary>
    public const string NewTankText = "airdrop.pitch", OwnedTankText = "airdrop.pitchOwned";

    public mTextAdd text_Pitch = null!;

    public RookiePanel() : base(EventTypeEnum.AdRookieWeapon) => WeaponIndex = DroppedWeapon;

    public override void OnEnter()
    {
        base.OnEnter();
        ShowWeapon();
        text_Pitch.m_key = WeaponSale.IsOwned(WeaponIndex) ? OwnedTankText : NewTankText;
        text_Pitch.SetValue();
    }

    public void Ad8CallBack()
    {
        GiveWeapon();
        UIController.Instance.btn_Airdrop.Owner.SetActive(false);
        Close();
    }

    protected override void OnPaid() => Ad8CallBack();
}
