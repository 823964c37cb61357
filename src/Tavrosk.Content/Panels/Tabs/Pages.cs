namespace Tavrosk.Content.Panels;

/// <summary>What the home screen's tabs stand on: the content that the bar switches, with a card in it.</summary>
internal static class Pages
{
    /// <summary>The height above the screen's bottom at which a card clears the bar's grown button.</summary>
    private const float Foot = 228;

    /// <summary>A sheet that reached higher than it slides would peep up during a battle.</summary>
    private const float Slide = SlidingTab.UpY - SlidingTab.DownY;

    private const float RibbonRise = 48;
    private const float RibbonHeight = 112;

    /// <summary>Where a list on a card may start: below the title ribbon, tails and all, with a little room to spare.</summary>
    public const float BelowTitle = RibbonHeight - RibbonRise + 8;

    extension(SceneObject root)
    {
        /// <summary>A card that fills the room between the bars.</summary>
        public SceneObject AddPage(string titleId, Color ribbon) =>
            AddTitledCard(root.Stretched().AddGroup("content"), titleId, ribbon, Foot, top: 1160);

        /// <summary>
        /// The card of a <see cref="SlidingTab"/>, in its place for when that is up. Its foot is behind the bar.
        /// </summary>
        public SceneObject AddSheet(string titleId, Color ribbon, out Button close)
        {
            var content = root.Stretched().At(0, SlidingTab.UpY).AddGroup("content").At(0, -SlidingTab.UpY);
            var card = AddTitledCard(content, titleId, ribbon, foot: 150, top: Slide - RibbonRise);
            close = card.AddCloseButton("btn_CloseTab").At(Anchor.TopRight, -40, -8);
            return card;
        }

        /// <summary>A list that fills a card, less a margin all round.</summary>
        public SnappingList AddList(Template row, float rowHeight, float top, float bottom) =>
            root.AddViewport("listView2").Stretched(20, top, 20, bottom)
                .Add(new SnappingList { RowHeight = rowHeight, Templates = [row], Snaps = false });
    }

    private static SceneObject AddTitledCard(SceneObject content, string titleId, Color ribbon, float foot, float top)
    {
        var card = content.AddCard("Card").Sized(722, top - foot).At(Anchor.Bottom, 0, (top + foot) / 2).Owner;
        card.AddRibbon("Title", ribbon).Sized(500, RibbonHeight).At(Anchor.Top, 0, RibbonRise - RibbonHeight / 2)
            .WithCaption(titleId);
        return card;
    }
}
