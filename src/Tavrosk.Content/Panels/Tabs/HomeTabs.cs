namespace Tavrosk.Content.Panels;

/// <summary>The five tabs, and the screens that belong to them.</summary>
internal static class HomeTabs
{
    private static readonly Template[] Tabs =
        [CoinShop.Tab, TrophyRoom.Tab, LevelTab.Tab, WeaponShop.Tab, SettingsScreens.Settings];

    public static void Register(ResourceCatalog catalog) => catalog.AddTemplates(
        UIManager.TemplateFolder, [.. Tabs, TrophyRoom.RefreshOffer, CardScreen.Screen, SettingsScreens.Profile]);

    /// <summary>Adds a tab, closed, and gives its content.</summary>
    public static SceneObject Add(SceneObject parent, UIPanelType type)
    {
        var root = parent.AddChild(Tabs.Single(tab => tab.Name == $"{type}"));
        if (root.Get<SlidingTab>() is not null)
            root.At(0, SlidingTab.DownY);
        return root.Transform.Children[0].Owner.SetActive(false);
    }
}
