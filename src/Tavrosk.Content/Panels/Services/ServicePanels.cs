using Tavrosk.Game.Kelda;

namespace Tavrosk.Content.Panels;

/// <summary>What the services and their local providers show. Each is a canvas of its own, in front of the game's.</summary>
public static class ServicePanels
{
    /// <summary>The canvases' sort orders, from back to front. A trophy that is won flies in over an advertisement.</summary>
    internal const int BannerOrder = 100, AdOrder = 110, FlightOrder = 115, MenuOrder = 120, ToolOrder = 130, ToastOrder = 140;

    /// <summary>The toast's text is the first child of its first child, which fades as a group.</summary>
    private static Template Toast { get; } = new(MDebugTips.TemplatePath, root =>
    {
        var mask = root.AsCanvas(ToastOrder).AddCard("Mask").Sized(640, 140).At(0, 300).Owner;
        mask.Add(new CanvasGroup { TakesPointer = false });
        mask.AddLabel("Text").Stretched(126, 20, 30, 26).Wrapping();
        mask.AddIcon("Icon", Icons.Advertisement, 76).At(Anchor.Left, 74, 2);
    });

    public static void Register(ResourceCatalog catalog)
    {
        catalog.AddTemplates("", Toast, DebugPanels.Menu);
        catalog.AddTemplates(MDebugView.LogViewerFolder, DebugPanels.LogViewer);
        catalog.AddTemplates(LocalAds.TemplateFolder, AdPanels.Rewarded, AdPanels.Interstitial, AdPanels.Banner, DebugPanels.AdTools);
    }
}
