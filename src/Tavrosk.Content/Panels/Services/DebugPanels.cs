/*
 * Builds three tools for developers: a debug menu, a panel of switches that make advertisements
 * fail, and a log viewer. Each template ends in a view component that receives its controls and
 * does the work. MenuEntry and LogRow are the patterns for what the menu and the log repeat. Texts
 * are given as plain labels, where other panels would pass text ids.
 */
using Tavrosk.Game.Kelda;

namespace Tavrosk.Content.Panels;

/// <summary>The tools of a test device. They are for developers, so their words are not translated.</summary>
internal static class DebugPanels
{
    private const float LogRowHeight = 60;

    private static readonly Template MenuEntry = new("Entry", root =>
    {
        // Plate and ButtonLook are given the same colour and flag; change both together, or the
        // entry's look will not match its plate.
        root.Sized(520, 104).Add(new Image(Plates.Button(Theme.Slate, false))).Solid();
        root.AddLabel("Text", size: 30).Stretched(20, 8, 20, 16).Wrapping();
        root.With(new Button()).Add(new ButtonLook(Theme.Slate, false));
    });

    /// <summary>
    /// Rows fill the whole LogRowHeight without a gap, so the thin rule at the bottom is what parts
    /// them.
    /// </summary>
    private static readonly Template LogRow = new("line", root =>
    {
        root.Sized(620, LogRowHeight).AddLabel("Text", size: 21).Stretched(6, 3, 6, 3).Aligned(Anchor.Left).Wrapping().Quiet();
        root.AddImage("Rule", null).Tinted(Theme.Slate.WithAlpha(0.5f)).Sized(620, 2).Docked(Anchor.Bottom);
    });

    public static Template Menu { get; } = new(MDebug.ViewTemplate, root =>
    {
        root.AsCanvas(ServicePanels.MenuOrder);
        var content = root.AddCard("Content").Sized(580, 200).Docked(Anchor.Top, 0, -250).Owner;
        // The height of 200 above is only a start, since the column fits itself to the entries it
        // holds.
        content.Add(new ColumnLayout { Padding = 30, Spacing = 12, FitsContent = true });
        var name = content.AddLabel("BIName", size: Theme.HeadingSize).Sized(460, 56).Tinted(Theme.Amber);
        // A real child of the column, not just a template; the view receives it as the pattern for
        // its entries.
        var entry = content.AddChild(MenuEntry);
        var button = root.AddRoundButton("btn_Debug", Icons.Gear, Theme.Violet, 72).At(Anchor.Left, 46, 0);
        // Covers the whole screen but starts hidden, so it does not block the game until the view
        // shows it.
        var mask = root.AddImage("Mask", null).Stretched().Tinted(Theme.Dim).Solid().Hidden();
        root.Add(new MDebugView
        {
            _biName = name, _BtnDebug = button, _Content = content, _BtnTemplate = entry, _Mask = mask.Owner,
        });
    });

    public static Template AdTools { get; } = new(LocalAds.TestTools, root =>
    {
        // The title is null because that argument is a text id; the ribbon below carries the
        // untranslated words instead.
        var card = root.AsCanvas(ServicePanels.ToolOrder).AddPopUp(null, 620, 470);
        card.AddRibbon("Title", Theme.Violet).Sized(490, 112).At(Anchor.Top, 0, -8).WithLabel("Advertisement tests");
        root.Add(new AdTestTools
        {
            noRewarded = Switch("NoRewarded", "No rewarded fill", 85),
            noInterstitial = Switch("NoInterstitial", "No interstitial fill", -25),
            showFailure = Switch("ShowFailure", "Fail to show", -135),
            close = card.AddCloseButton("btn_CloseTools"),
        });

        // One call makes a row and its toggle: "NoRewarded" gives a tile called NoRewardedRow with
        // a toggle called NoRewarded. Rows are 96 high and placed 110 apart, which leaves 14
        // between them; a fourth would need a taller card.
        Toggle Switch(string name, string text, float y)
        {
            var row = card.AddTile(name + "Row").Sized(540, 96).At(0, y).Owner;
            // The right margin of 160 keeps long texts clear of the toggle.
            row.AddLabel("Text", text).Stretched(26, 6, 160, 12).Aligned(Anchor.Left);
            return row.AddToggle(name).At(Anchor.Right, -84, 3);
        }
    });

    public static Template LogViewer { get; } = new(MDebugView.LogViewerName, root =>
    {
        // Modal and at 130, so it lies over the debug menu at 120. AdTools has the same order.
        root.With(new Canvas { SortOrder = ServicePanels.ToolOrder, IsModal = true }).Stretched();
        var card = root.AddCard("Card").Stretched(24, 70, 24, 80).Owner;
        // The two tabs are centred 70 below the card's top and are 80 high, so they end at 110;
        // the well begins at 126, just beneath them.
        var lines = card.AddWell("Well").Stretched(26, 126, 26, 32).Owner.AddViewport("Lines").Stretched(10);
        // The list gets LogRowHeight, the height LogRow is built with, so that rows neither
        // overlap nor leave holes. The tabs' centres are 236 apart, a gap of 16 at their width of
        // 220.
        root.Add(new LogViewer
        {
            list = lines.Add(new SnappingList { RowHeight = LogRowHeight, Templates = [LogRow], Snaps = false }),
            showLog = card.AddButton("btn_Log", Theme.Violet).Sized(220, 80).At(Anchor.TopLeft, 140, -70).WithLabel("Log"),
            showEvents = card.AddButton("btn_Events", Theme.Blue).Sized(220, 80).At(Anchor.TopLeft, 376, -70).WithLabel("Events"),
            close = card.AddCloseButton("btn_CloseLog"),
            inks = [Theme.Cream, Theme.Amber, Theme.Coral.Lighter(0.3f)],
        });
    });
}
