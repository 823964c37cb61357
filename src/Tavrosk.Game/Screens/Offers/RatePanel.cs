namespace Tavrosk.Game;

/// <summary>Asks the player to rate the game, and gives coins to one who goes to the store page.</summary>
public sealed class RatePanel : UIBase
{
    public const int Thanks = 2000;

    public required Button btn_Yes, btn_No, btn_Get;

    /// <summary>The panel's two faces: the question, and the reward.</summary>
    public required SceneObject RateObj, RewardObj;

    public override void OnEnter()
    {
        base.OnEnter();
        SetData();
    }

    public void SetData()
    {
        BattlePanel.Current?.rawImage_Trophy.Owner.SetActive(false);
        GameManager.Instance.GetTrophy = false;
        AudioManager.Instance.PlaySound(AudioType.失败);
    }

    public void btn_YesClick()
    {
        AudioManager.Instance.PlaySound(AudioType.按钮点击);
        Device.OpenStorePage();
        RateObj.SetActive(false);
        RewardObj.SetActive(true);
        SaveData.Instance.isHaveRate5Star = true;
        SaveManager.Save();
    }

    public void btn_NoClick()
    {
        Close();
        AudioManager.Instance.PlaySound(AudioType.按钮点击);
    }

    public void btn_GetClick()
    {
        UIController.Instance.AddMoney(Thanks, isBreak: false, count: 5);
        Close();
    }

    protected override void OnStart()
    {
        btn_Yes.Bind(btn_YesClick);
        btn_No.Bind(btn_NoClick);
        btn_Get.Bind(btn_GetClick);
    }
}
