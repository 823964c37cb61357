namespace Tavrosk.Game;

/// <summary>An offer of one tank, which it shows with its shells and its power.</summary>
public abstract class WeaponOffer(EventTypeEnum reward) : AdOffer(reward)
{
    protected const int NoWeapon = -1;

    public Button btn_No = null!, btn_AdFree = null!;
    public RawImage rawImage_Weapon = null!;
    public Label text_Bullet = null!, text_Power = null!;

    /// <summary>The weapon shop's model that is on show.</summary>
    public SceneObject? tempObj;

    public int WeaponIndex = NoWeapon;

    protected static bool IsInBattle => Game.gameState == GameState.Battle;

    public override void OnExit()
    {
        HideWeapon();
        base.OnExit();
    }

    public virtual void btn_NoClick() => Close();

    /// <summary>Any one of the candidates that the player lacks.</summary>
    protected static int DrawUnowned(int[] candidates)
    {
        var unowned = Array.FindAll(candidates, id => !SaveData.Instance.List_WeaponGot.Contains(id));
        return unowned.Length == 0 ? NoWeapon : unowned[Dice.Range(0, unowned.Length)];
    }

    /// <summary>Offers one of the candidates and blocks aiming. With none left, the panel leaves again unseen.</summary>
    protected bool OfferOneOf(int[] candidates)
    {
        WeaponIndex = DrawUnowned(candidates);
        if (WeaponIndex == NoWeapon)
        {
            Transform.LocalScale = Vector3.Zero;
            StartRoutine(Withdraw());
            return false;
        }
        Game.CantMoveScreen = true;
        ShowWeapon();
        return true;
    }

    protected void ShowWeapon()
    {
        HideWeapon();
        var weapon = DataManager.Instance.list_WeaponData[WeaponIndex];
        tempObj = WeaponPanelTANK.Tab.WeaponContent.Children[WeaponIndex].Owner.SetActive(true);
        rawImage_Weapon.Texture = tempObj.Require<Camera>().TargetTexture;
        text_Bullet.Text = $"{weapon.Bullet}";
        text_Power.Text = $"{weapon.Power}";
    }

    protected void HideWeapon()
    {
        tempObj?.SetActive(false);
        tempObj = null;
    }

    protected void GiveWeapon()
    {
        GameManager.GrantWeapon(WeaponIndex);
        UIController.Instance.Stage.SelectWeapon(WeaponIndex);
    }

    /// <summary>Outside a battle there is no gun to swap, and a new one would take the menu's view.</summary>
    protected void SwapGun()
    {
        if (!IsInBattle)
            return;
        Game.ChangeWeapon(WeaponIndex);
        Game.currentTankPower = MyData.GetMyWeaponDataByID(WeaponIndex)!.power;
    }

    protected override void OnStart()
    {
        base.OnStart();
        btn_AdFree.Bind(AskForAd);
        btn_No.Bind(btn_NoClick);
    }

    /// <summary>A panel that is being opened is not on the stack yet, so it has to wait to be popped.</summary>
    private IEnumerable<Wait> Withdraw()
    {
        yield return Wait.Until(() => UIManager.Instance.GetTopObj() == this);
        Close();
    }
}
