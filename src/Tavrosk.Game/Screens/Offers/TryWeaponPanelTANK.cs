/*
 * Lends a candidate that the player lacks: the payout swaps it into the gun and skips GiveWeapon,
 * which would grant it.
 */
namespace Tavrosk.Game;

/// <summary>Lends a tank for the rest of the battle. The panel slides in from below.</summary>
public sealed class TryWeaponPanelTANK() : WeaponOffer(EventTypeEnum.AdTryWeapon)
{
    private const float SlideSeconds = 0.2f;
    private const float SlideStart = -700;

    private static readonly int[] Candidates = [1, 2, 3, 4];

    public override void OnEnter()
    {
        Transform.LocalScale = Vector3.One;
        PopContent.Owner.At(0, SlideStart);
        SlideHome();
        // Comes last because it scales the panel to zero when no candidate is left, which the
        // first line would undo.
        OfferOneOf(Candidates);
    }

    public override void OnExit()
    {
        Game.CantMoveScreen = false;
        HideWeapon();
        PopOut = SlideHome().OnComplete(() => Transform.LocalScale = Vector3.Zero);
    }

    public void Ad7CallBack()
    {
        // A payout can arrive with nothing on offer, and -1 is no weapon's index.
        if (WeaponIndex == NoWeapon)
            return;
        SwapGun();
        Close();
    }

    protected override void OnPaid() => Ad7CallBack();

    private Tween SlideHome() => PopContent.Owner.Widget.TweenAnchoredY(0, SlideSeconds);
}
