using Tavrosk.Content.Effects;

namespace Tavrosk.Content.Panels;

/// <summary>The first scene's interface, from back to front: tabs, bars, pop-ups and whatever flies over them.</summary>
internal static class HomeScreen
{
    public static void Register(ResourceCatalog catalog) => catalog.AddTemplates(UIManager.TemplateFolder, Notices.Toast);

    /// <param name="screen">The full-screen rectangle on the canvas.</param>
    /// <param name="world">Where the 3-D objects that the tabs show are kept.</param>
    public static void AddTo(SceneObject screen, SceneObject world)
    {
        var home = new UIController { list_County = [.. Flags.All] };
        var fade = screen.AddImage("image_BlackScreen", null).Stretched().Tinted(Theme.Ink.WithAlpha(0));
        var tabs = screen.AddGroup("Tabs");
        for (var type = UIPanelType.ShopPanel; type <= UIPanelType.SettingPanel; type++)
        {
            var isLevelList = type == UIPanelType.StagePanel;
            home.list_HomePanel.Add(isLevelList ? tabs.AddGroup($"{type}").AddGroup("content") : HomeTabs.Add(tabs, type));
        }

        TopBar.AddTo(screen, home);
        BottomBar.AddTo(screen, home);
        home.unlock_bg = screen.AddImage("unlock_bg", null).Stretched().Tinted(Theme.Dim).Solid().Hidden().Owner;

        LevelTab.Build(home.StageTab, screen, world, fade, home);

        CoinWheel.AddTo(screen, home);
        screen.AddGroup("PopPanel");
        home.Guang = screen.AddChild("Guang").Sized(0).AddFlare();
        home.rawImage_Trophy = screen.AddPicture("rawImage_Trophy").Sized(300);
        home.rawImage_Trophy.Owner.Scaled(0);
        Notices.AddCoinGains(screen, home);
        home.JuHuaPanel = Notices.AddBusyIndicator(screen);

        screen.Add(new AutoSetAnchorPosForIphonex { mCanvas = screen.GetInParents<Canvas>()! });
        screen.Add(home);
    }
}
