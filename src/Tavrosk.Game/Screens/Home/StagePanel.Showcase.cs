namespace Tavrosk.Game;

// The chosen tank on show, and stepping through the owned ones.
public sealed partial class StagePanel
{
    private const float LargeModelScale = 1.6f;
    private const float FlashSeconds = 0.2f;
    private const float ShortHold = 0.1f;
    private const float LongHold = 0.2f;

    /// <summary>The parent of the tanks' models, which stand in the order of their ids.</summary>
    public Transform modelContent = null!;

    public readonly List<SceneObject> list_WeaponModel = [];
    public Button btn_Left = null!, btn_Right = null!;
    public Label text_WeaponCount = null!, text_WeaponLevel = null!, text_WeaponLevelText = null!;

    /// <summary>The showcase's picture.</summary>
    public RenderTexture qiangRawImage = null!;

    /// <summary>Where the camera draws while another screen borrows it to show a prize.</summary>
    public RenderTexture rewardGunRawImage = null!;

    public Camera renderGunCamera = null!;

    private static PList<int> Owned => SaveData.Instance.List_WeaponGot;

    private static int SelectedPlace => Owned.IndexOf(SaveData.Instance.nowSelectWeapon);

    /// <summary>The scale at which a weapon's model is shown.</summary>
    public static float ModelScale(int index) => index is 3 or 4 or 8 or 12 or 16 ? LargeModelScale : 1;

    public void ShowWeaponModelByIndex(int index)
    {
        ShowCount();
        list_WeaponModel[index].Scaled(ModelScale(index));
        foreach (var (id, model) in list_WeaponModel.Index())
            model.SetActive(id == index);
    }

    public void btn_LeftClick() => Step(-1, ShortHold);

    public void btn_RightClick() => Step(+1, LongHold);

    public void SelectWeapon(int index)
    {
        SaveData.Instance.nowSelectWeapon = index;
        ShowWeaponModelByIndex(index);
    }

    public void SetCurrentWeaponTex()
    {
        FlashTexts(LongHold);
        ShowWeaponModelByIndex(SaveData.Instance.nowSelectWeapon);
    }

    /// <summary>Takes the camera back from whichever screen borrowed it, and shows the chosen tank.</summary>
    public void RestoreShowcase()
    {
        renderGunCamera.TargetTexture = qiangRawImage;
        ShowWeaponModelByIndex(SaveData.Instance.nowSelectWeapon);
    }

    public void AddWeapon(object? sender, PListEventArgs<int> insertion) => ShowCount();

    private static void Flash(Label text, float hold)
    {
        text.KillTweens();
        text.TweenAlpha(1, FlashSeconds).OnComplete(() => text.TweenAlpha(0, FlashSeconds).Delayed(hold));
    }

    private void SetUpShowcase()
    {
        list_WeaponModel.AddRange(modelContent.Children.Select(model => model.Owner));
        btn_Left.Bind(btn_LeftClick);
        btn_Right.Bind(btn_RightClick);
    }

    private void Step(int way, float hold)
    {
        FlashTexts(hold);
        var place = SelectedPlace + way;
        if (place < 0 || place >= Owned.Count)
            return;
        SelectWeapon(Owned[place]);
        AudioManager.Instance.PlaySound(AudioType.切换);
    }

    private void FlashTexts(float countHold)
    {
        Flash(text_WeaponCount, countHold);
        Flash(text_WeaponLevel, ShortHold);
        Flash(text_WeaponLevelText, ShortHold);
    }

    private void ShowCount() => text_WeaponCount.Text = $"My Tank {SelectedPlace + 1}/{Owned.Count}";
}
