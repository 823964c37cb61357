namespace Tavrosk.DevTools;

/// <summary>Opens the screens that the game itself never does.</summary>
public sealed class PanelOpener : Component
{
    private SceneObject? cards;

    private static UIManager Panels => UIManager.Instance;

    public void Open(UIPanelType type)
    {
        CloseAll();
        Panels.PushPanel(type);
    }

    /// <summary>The card screen has no panel type, so it is not on the stack.</summary>
    public void OpenCards()
    {
        CloseAll();
        cards ??= Resources.Require<Template>(UIManager.TemplateFolder + nameof(WeaponPanel)).Instantiate(Panels.CanvasTransform);
        cards.SetActive(true);
    }

    public void SpinCoinWheel()
    {
        CloseAll();
        UIController.Instance._rewards.SetActive(true);
        UIController.Instance.RotateControl();
    }

    /// <summary>Leaves a battle's HUD open, so that the offers of a battle can be tried over it.</summary>
    public void CloseAll()
    {
        cards?.SetActive(false);
        while (Panels.GetTopObj() is { } top and not BattlePanel)
            Panels.PopPanel(top.Owner.Name);
    }
}
