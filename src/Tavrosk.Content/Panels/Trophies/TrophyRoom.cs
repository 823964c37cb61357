/*
 * Builds two templates: the trophy grid, and the pop-up that offers to recharge a trophy for
 * watching an advertisement. The tab sets up its gallery first, because every cell it builds takes
 * the gallery's displays and the panel takes its pictures. AddCell makes the widgets and hands
 * them to a TrophyItem through its fields; rows pass those items to the list, and the list goes to
 * the panel.
 */
namespace Tavrosk.Content.Panels;

/// <summary>The trophy room's tab, and its offer to recharge.</summary>
internal static class TrophyRoom
{
    private const float RowHeight = 306;
    private const float CellWidth = 216;
    /// <summary>
    /// Ten more than CellWidth, which is the gap between neighbours: cells 216 wide at -226, 0 and
    /// 226.
    /// </summary>
    private const float CellPitch = 226;

    private static readonly Sprite Velvet = Showcases.Lit(Theme.Violet.Shaded(0.35f));

    public static Template Tab { get; } = new(nameof(UIPanelType.TrophyPanel), root =>
    {
        var page = root.AddPage("trophy.title", Theme.Amber);
        var trophies = Gallery.OfTrophies(root);
        // Columns are counted from -1 so that the middle one lands at 0. The width of three
        // pitches and this start suit three columns; another TrophyListItem.Columns needs both
        // changed.
        var row = new Template(TrophyPanel.RowTemplateName, node => node.Sized(3 * CellPitch, RowHeight).Add(new TrophyListItem
        {
            mItemList = [.. Enumerable.Range(-1, TrophyListItem.Columns).Select(column => AddCell(node, column, trophies))],
        }));
        page.AddCaption("trophy.hint", 26).Sized(640, 44).At(Anchor.Top, 0, -96).Quiet();
        root.Add(new TrophyPanel
        {
            list_DisplayTrophy = [.. trophies.Displays.Children.Select(display => display.Owner)],
            list_RenderTrophy = trophies.Pictures,
            listView2 = page.AddList(row, RowHeight, top: 128, bottom: 26),
        });
    });

    public static Template RefreshOffer { get; } = new(nameof(UIPanelType.RefreshTrophyPanel), root =>
    {
        var card = root.AddOffer("recharge.title", Theme.Violet, out var window);
        // The enum value is the index, so Icons.Tabs has to keep the order of UIPanelType.
        window.AddIcon("Trophy", Icons.Tabs[(int)UIPanelType.TrophyPanel], 240);
        window.AddIcon("Power", Icons.Power, 120).At(112, -62).Pulsing();
        card.AddPitch("recharge.pitch", window);
        root.Add(new RefreshTrophyPanel
        {
            btn_AD = card.AddAdYes("btn_AD", "recharge.yes"),
            btn_No = card.AddNo("btn_No", "offer.later"),
        });
    });

    private static TrophyItem AddCell(SceneObject row, int column, Gallery trophies)
    {
        var cell = row.AddChild("Cell").Sized(CellWidth, RowHeight - 10).At(column * CellPitch, 0);
        // Both states fill the same cell and are built together; TrophyItem gets each as a whole
        // object.
        var found = cell.AddTile("Found").Stretched().Owner;
        found.AddImage("Window", Velvet).Sized(194, 170).At(Anchor.Top, 0, -96);
        var bar = found.AddImage("Charge", Plates.Groove).Sized(190, 28).At(Anchor.Top, 0, -199).Owner;

        var notFound = cell.AddTile("NotFound", Color.Lerp(Theme.Navy, Theme.Slate, 0.55f)).Stretched().Owner;
        notFound.AddImage("Window", Plates.Glow).Sized(210).At(Anchor.Top, 0, -100).Tinted(Theme.Mist.WithAlpha(0.6f));
        notFound.AddCaption("trophy.level", Theme.SmallSize).Sized(190, 34).At(Anchor.Bottom, 0, 94).Quiet();
        var plaque = notFound.AddImage("Plaque", Plates.Chip).Sized(130, 52).At(Anchor.Bottom, 8, 48).Owner;
        plaque.AddIcon("Lock", Icons.Lock, 56).At(Anchor.Left, 8, 2);

        // The picture hangs from the cell, not from either state, so it does not go away with one
        // of them. The button must stand before text_AddMoney, since its out variable supplies
        // that label.
        return cell.Add(new TrophyItem
        {
            DisplayContent = trophies.Displays,
            Found = found,
            NotFound = notFound,
            rawImage_Trophy = cell.AddPicture("rawImage_Trophy").Sized(170).At(Anchor.Top, 0, -96),
            image_Progress = bar.AddImage("image_Progress", Plates.Candy(Theme.Amber)).Stretched(3),
            text_Progress = bar.AddLabel("text_Progress", size: 22).Stretched(0, -2, 0, -2),
            text_TrophyLevel = plaque.AddLabel("text_TrophyLevel", size: 34).Stretched(38, 2, 14, 2),
            button_AddMoney = found.AddButton("button_AddMoney").Sized(190, 68).At(Anchor.Bottom, 0, 46)
                .WithIcon(Icons.Coin).WithLabel("", out var amount),
            text_AddMoney = amount,
        });
    }
}
