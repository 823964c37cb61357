using System.Globalization;

namespace Tavrosk.Game;

/// <summary>The end of a lost level: go on with fresh shells after an advertisement, or give up.</summary>
public sealed class FailPanel : UIBase
{
    public required Button btn_Yes, btn_No, btn_Free;

    private static GameManager Game => GameManager.Instance;

    public override void OnEnter()
    {
        base.OnEnter();
        SetData();
    }

    public void SetData()
    {
        btn_No.Owner.SetActive(true);
        btn_Yes.Owner.SetActive(true);
        btn_Free.Owner.SetActive(false);
        BattlePanel.Current?.rawImage_Trophy.Owner.SetActive(false);
        Game.GetTrophy = false;
        AudioManager.Instance.PlaySound(AudioType.失败);
    }

    public void btn_YesClick() => Game.ShowRewardAD((int)EventTypeEnum.AdRespawn);

    public void btn_NoClick()
    {
        Close();
        UIManager.Instance.PopPanel(BattlePanel.InstanceName);
        Game.BackToMain(false, true);
        LogServerManager.Instance.LogMissionPassEvent(Game.nowLevel.ToString(CultureInfo.InvariantCulture), 0);
    }

    // The gun is never given its card record, so the free revive falls back on the weapon's own shells rather than failing.
    public void btn_FreeClick() => Revive(gun => gun.nowCardData?.CurrentBulletNumber ?? gun.mData.Bullet);

    public void Ad2CallBack() => Revive(gun => gun.mData.Bullet);

    protected override void OnStart()
    {
        btn_Yes.Bind(btn_YesClick);
        btn_No.Bind(btn_NoClick);
        btn_Free.Bind(btn_FreeClick);
        EventCenter.AddListener(EventTypeEnum.AdRespawn, Ad2CallBack);
    }

    protected override void OnDestroy() => EventCenter.RemoveListener(EventTypeEnum.AdRespawn, Ad2CallBack);

    private void Revive(Func<WeaponScript, int> bulletsOf)
    {
        // A payout can arrive after the player has given up, when there is no battle to go back to.
        if (Game is not { gameState: GameState.Fail, script_nowWeapon: { } gun })
            return;
        Game.BulletNumber = bulletsOf(gun) * DataManager.Instance.list_LevelData[Game.nowLevel].BulletCount;
        gun.Reload();
        Game.gameState = GameState.Battle;
        Close();
    }
}
