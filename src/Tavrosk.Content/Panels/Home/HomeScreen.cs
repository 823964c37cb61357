using Tavrosk.Content.Effects;

namespace Tavrosk.Content.Panels;

/// <summary>The first scene's interface, from back to front: tabs, bars, pop-ups and whatever flies over them.</summary>
internal static class HomeScreen
{
    public static void Register(ResourceCatalog catalog) => catalog.AddTemplates(UIManager.TemplateFolder, Notices.Toast);

    /// <param name="screen">The full-screen rectangle on the canvas.</param>
    public static void AddTo(SceneObject screen)
    {
        var home = new UIController { list_County = [.. Flags.All] };
        var tabs = screen.AddGroup("Tabs");
        for (var type = UIPanelType.ShopPanel; type <= UIPanelType.SettingPanel; type++)
            home.list_HomePanel.Add(HomeTabs.Add(tabs, type));
        LevelTab.AddOffers(home.StageTab.SetActive(true), home);

        TopBar.AddTo(screen, home);
        BottomBar.AddTo(screen, home);
        home.unlock_bg = screen.AddImage("unlock_bg", null).Stretched().Tinted(Theme.Dim).Solid().Hidden().Owner;

        // The level list's fade covers the world but no tab, and its box flies in over the bars.
        var stage = home.StageTab.GetInParents<StagePanel>()!;
        stage.image_BlackScreen.Transform.SetParent(screen.Transform, keepWorldPlacement: false);
        stage.image_BlackScreen.Transform.SiblingIndex = 0;
        stage.unlockFlyBox.SetParent(screen.Transform, keepWorldPlacement: false);

        CoinWheel.AddTo(screen, home);

        // A trophy arrives as the rate prompt or an advertisement opens, and is to be seen landing over them.
        var flight = screen.AddGroup("TrophyFlight").With(new Canvas { SortOrder = ServicePanels.FlightOrder });
        home.Guang = flight.AddChild("Guang").Sized(0).AddFlare();
        home.rawImage_Trophy = flight.AddPicture("rawImage_Trophy").Sized(300);
        home.rawImage_Trophy.Owner.Scaled(0);
        screen.AddGroup("PopPanel");
        Notices.AddCoinGains(screen, home);
        home.JuHuaPanel = Notices.AddBusyIndicator(screen);

        screen.Add(new AutoSetAnchorPosForIphonex { mCanvas = screen.GetInParents<Canvas>()! });
        screen.Add(home);
    }
}
