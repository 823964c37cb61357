/*
 * Builds the ranking panel: a header for the player's own standing above a scrolling list.
 * RankItem serves both places, once in the header and once in each row made from the Row template.
 * The finished list and header are handed to RankPanel, which also supplies the row template's
 * name and the number of rows around the middle.
 */
namespace Tavrosk.Content.Panels;

internal static class RankScreen
{
    private const float RowWidth = 604;
    private const float RowHeight = 68;
    /// <summary>
    /// RowsAround rows on either side of a middle one: were it 5, the list would be 11 rows, or
    /// 748, high. Being part of a constant, RowsAround must stay one as well.
    /// </summary>
    private const float ListHeight = (2 * RankPanel.RowsAround + 1) * RowHeight;

    private static readonly Template Row = new(RankPanel.RowTemplateName, row =>
    {
        // The tile is 4 lower than the 68 the list reserves for a row, which leaves a thin gap
        // between neighbours.
        row.Sized(RowWidth, RowHeight - 4).With(new Image(Plates.Tile(Theme.Slate)));
        row.AddIcon("Star", Icons.Star, 40).At(190, 3);
        row.Add(new RankItem
        {
            text_Rank = row.AddLabel("Rank", size: 27).Sized(170, 48).At(-198, 3).Aligned(Anchor.Left).Tinted(Theme.Mist).Counting(),
            image_Country = row.AddImage("Flag", null).Sized(56, 42).At(-76, 3),
            text_Name = row.AddLabel("Name", size: 30).Sized(196, 48).At(64, 3).Aligned(Anchor.Left),
            text_Star = row.AddLabel("Stars", size: 30).Sized(70, 48).At(250, 3).Aligned(Anchor.Left).Tinted(Theme.Amber).Counting(),
        });
    });

    public static Template Template { get; } = new(nameof(UIPanelType.RankPanel), root =>
    {
        var card = root.With(new CanvasGroup()).AddPopUp("rank.title", 690, 1080);
        var me = AddHeader(card);
        // The well is 624 wide and the viewport 616, so 4 of the well's edge shows at each side,
        // and 10 above and below. RowHeight has to match the height used in Row, or rows would
        // overlap or drift apart.
        var list = card.AddWell("Well").Sized(RowWidth + 20, ListHeight + 20).Docked(Anchor.Bottom, 0, 42).Owner
            .AddViewport("RankList").Sized(RowWidth + 12, ListHeight)
            .Add(new SnappingList { RowHeight = RowHeight, Templates = [Row], Snaps = false });
        card.AddDismissButton("btn_Close");
        // The header's name label is reached in two ways, through MyRank and directly as
        // palyerName; both are the same object.
        root.Add(new RankPanel
        {
            AutoPop = true,
            rankListView = list,
            curve = new Curve((0, 0.8f), (0.5f, 1.6f), (1.5f, 0.6f)),
            MyRank = me,
            palyerName = me.text_Name,
        });
    });

    /// <summary>
    /// Fills two fields that list rows leave unset, image_Rank and text_Up, so code that handles
    /// RankItem in general must expect them to be null.
    /// </summary>
    private static RankItem AddHeader(SceneObject card)
    {
        var header = card.AddTile("MyRank", Theme.Blue.Shaded(0.3f)).Sized(RowWidth + 20, 186).Docked(Anchor.Top, 0, -68).Owner;
        header.AddIcon("Glow", Plates.Glow, 180).At(-222, 4);
        header.AddIcon("Player", Icons.Player, 136).At(-222, 6);
        // The chip hands back its label, which becomes text_Star below in place of a label made
        // here.
        header.AddChip("Stars", Icons.Star, out var stars).Sized(134, 54).At(226, 44);
        return header.Add(new RankItem
        {
            image_Country = header.AddImage("Flag", null).Sized(64, 48).At(-170, -46),
            text_Name = header.AddLabel("Name", size: 36).Sized(256, 52).At(2, 44).Aligned(Anchor.Left),
            text_Rank = header.AddLabel("Rank", size: 48).Sized(260, 70).At(4, -30).Aligned(Anchor.Left).Tinted(Theme.Amber).Counting(),
            text_Star = stars,
            image_Rank = header.AddIcon("Rising", Icons.Up, 40).At(160, -30),
            text_Up = header.AddLabel("Rise").Sized(114, 48).At(240, -30).Aligned(Anchor.Left).Tinted(Theme.Green.Lighter(0.5f)).Counting(),
        });
    }
}
