/*
 * Entering the panel draws a weapon, grants its card and selects it in the stage tab, whose gun
 * camera then renders into the reward texture shown here. Accept gives the camera its usual
 * texture back and refreshes the stage's weapon picture before it closes.
 */
namespace Tavrosk.Game;

/// <summary>Gives away any one tank with a card, and shows it through the level list's camera.</summary>
public sealed class GetNewWeaponPanelTANK : UIBase
{
    private const float PictureScale = 2;

    public required Button btn_YES;
    public required RawImage rawImage;
    public required Label bulletNumber, power;

    /// <summary>The weapon that was drawn.</summary>
    public int random;

    private static StagePanel Stage => UIController.Instance.Stage;

    public override void OnEnter()
    {
        // Owned weapons are not filtered out. The index also picks the picture's size, so both
        // lists must run in the same order.
        random = Dice.Range(0, DataManager.Instance.list_WeaponData.Count);
        var size = DataManager.Instance.list_WeaponSsizeData[random];
        rawImage.Sized(PictureScale * size.Xsize, PictureScale * size.Ysize);
        rawImage.Texture = Stage.renderGunCamera.TargetTexture = Stage.rewardGunRawImage;

        var card = GameManager.GrantCard(random);
        power.Text = $"{card.CurrentCardPower}";
        bulletNumber.Text = $"{card.CurrentBulletNumber}";
        Stage.SelectWeapon(random);
    }

    public override void OnExit() => Owner.SetActive(false);

    protected override void OnStart() => btn_YES.Bind(Accept);

    private void Accept()
    {
        Stage.renderGunCamera.TargetTexture = Stage.qiangRawImage;
        Stage.SetCurrentWeaponTex();
        Close();
    }
}
