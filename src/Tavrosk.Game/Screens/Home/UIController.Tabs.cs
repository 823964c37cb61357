namespace Tavrosk.Game;

// The tabs, their buttons, and the two bars that slide away for a battle.
public sealed partial class UIController
{
    public static readonly Vector2 BottomBarHome = new(0, 123);

    private static readonly Vector2 TopBarAway = new(0, 300);
    private static readonly Vector2 BottomBarAway = new(0, -1000);

    /// <summary>The tabs' contents, by <see cref="UIPanelType"/>. Each is a child of the object that carries its panel.</summary>
    public List<SceneObject> list_HomePanel = [];

    public Button btn_Shop = null!, btn_Trophy = null!, btn_Stage = null!, btn_Weapon = null!, btn_Setting = null!;

    /// <summary>The notice dots of the weapon button and of the shop button.</summary>
    public SceneObject redpoint1 = null!, redpoint2 = null!;

    public Transform select_Weapon = null!, select_Stage = null!, select_Shop = null!;
    public SceneObject? currentSlect_BG;
    public Transform? tr_Select;
    public Transform tr_UpPanel = null!, tr_DownPanel = null!;
    public bool isInWeaponPanel;

    /// <summary>A sliding tab, <see cref="CurrentOpenPanel"/>, is up.</summary>
    public bool isNotOnMainPanel;

    public UIBase? CurrentOpenPanel;
    public Button? LastClick;
    public SceneObject? LastOpen;

    /// <summary>Play is starting a level, and the menu buttons hold still.</summary>
    public bool IsDownLock { get; private set; }

    /// <summary>The level list.</summary>
    public StagePanel Stage => (StagePanel)GetPanel(UIPanelType.StagePanel)!;

    /// <summary>What is seen of the level list.</summary>
    public SceneObject StageTab => Tab(UIPanelType.StagePanel);

    /// <summary>A tab's panel. The settings tab has none.</summary>
    public UIBase? GetPanel(UIPanelType type) =>
        list_HomePanel.ElementAtOrDefault((int)type)?.Transform.Parent!.Owner.Get<UIBase>();

    public void btn_ShopClick()
    {
        anim_MenuBtnClick(btn_Shop);
        redpoint2.SetActive(false);
        ShopPanel.Tab.SetCardCost();
        MenuBtnOpen(Tab(UIPanelType.ShopPanel));
        isInWeaponPanel = false;
        ShopPanel.Tab.UpShow();
    }

    public void btn_TrophyClick()
    {
        anim_MenuBtnClick(btn_Trophy);
        MenuBtnOpen(Tab(UIPanelType.TrophyPanel));
    }

    public void btn_StageClick()
    {
        anim_MenuBtnClick(btn_Stage);
        isInWeaponPanel = false;
        MenuBtnOpen(StageTab);
    }

    public void btn_WeaponClick()
    {
        anim_MenuBtnClick(btn_Weapon);
        redpoint1.SetActive(false);
        isInWeaponPanel = true;
        WeaponPanelTANK.Tab.RefreshDATA();
        MenuBtnOpen(Tab(UIPanelType.WeaponPanelTANK));
        WeaponPanelTANK.Tab.UpShow();
    }

    public void btn_SettingClick()
    {
        anim_MenuBtnClick(btn_Setting);
        MenuBtnOpen(Tab(UIPanelType.SettingPanel));
    }

    public void anim_MenuBtnClick(Button button)
    {
        AudioManager.Instance.PlaySound(AudioType.按钮点击);
        tr_Select = button.Owner.Name switch
        {
            nameof(btn_Weapon) => select_Weapon,
            nameof(btn_Stage) => select_Stage,
            nameof(btn_Shop) => select_Shop,
            _ => tr_Select,
        };
    }

    /// <summary>Closes every other tab, not just the last: one that slid down has left the level list open too.</summary>
    public void MenuBtnOpen(SceneObject panel)
    {
        foreach (var tab in list_HomePanel)
            tab.SetActive(tab == panel);
        LastOpen = panel;
        isNotOnMainPanel = false;
    }

    /// <summary>Brings the level list back, with its button, from behind a tab that slides down.</summary>
    public void UncoverLevelList()
    {
        StageTab.SetActive(true);
        isNotOnMainPanel = false;
        tr_DownPanel.Owner.Require<MainButtonTween>().OnMouseEnter(btn_Stage.Owner);
    }

    public void HideDownPanel(float time)
    {
        Slide(tr_UpPanel, TopBarAway, time);
        Slide(tr_DownPanel, BottomBarAway, time);
    }

    public void ShowDownPanel(float time)
    {
        Slide(Stage.image_BlackBg.Transform, Vector2.Zero, time);
        Slide(tr_UpPanel, Vector2.Zero, time);
        Slide(tr_DownPanel, BottomBarHome, time);
    }

    public void LockDownPanel() => SetDownLock(true);

    public void UnLockDownPanel() => SetDownLock(false);

    private static void Slide(Transform bar, Vector2 to, float seconds)
    {
        bar.KillTweens();
        bar.Owner.Widget.TweenAnchoredPosition(to, seconds);
    }

    /// <summary>A tab that was opened from the bar on its way out would lie over the battle.</summary>
    private void SetDownLock(bool isLocked)
    {
        IsDownLock = isLocked;
        foreach (var button in (Button[])[btn_Shop, btn_Trophy, btn_Stage, btn_Weapon, btn_Setting])
            button.Interactable = !isLocked;
    }

    private SceneObject Tab(UIPanelType type) => list_HomePanel[(int)type];
}
