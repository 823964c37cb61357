namespace Tavrosk.DevTools;

/// <summary>Opens the weapon shop as a pop-up.</summary>
public sealed class AddPanelTest : Component
{
    protected override void OnStart() => UIManager.Instance.PushPanel(UIPanelType.WeaponPanelTANK);
}
