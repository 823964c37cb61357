using SkiaSharp;

namespace Tavrosk.Content.Panels;

/// <summary>The level list's tab. Its controls leave the middle of the picture to the coming level.</summary>
internal static class LevelTab
{
    /// <summary>The height above the screen's bottom of the middle of the list and of the box slots.</summary>
    public const float DeckY = 338;

    private const float RowHeight = 84;
    private const float WindowInset = 12;
    private const float TitleHeight = 44;
    private const float OffersY = -TopBar.Height - 58;

    private static readonly Sprite Shade = new((canvas, size) =>
        canvas.Slab(SKRect.Create(size), 0, Theme.Ink.WithAlpha(0), Theme.Ink.WithAlpha(0.6f)));

    private static readonly Template Row = new(StagePanel.RowTemplateName, row =>
    {
        var content = row.Sized(150, RowHeight).AddGroup("Content").With(new CanvasGroup());
        var plate = content.AddTile("bg").Sized(140, 76);
        var number = content.AddLabel("text_Level", size: 44).Sized(116, 54).At(0, 5);
        var group = content.AddChild("Stars").Sized(0).At(0, -29);
        var stars = Enumerable.Range(-1, 3).Select(place => group.AddIcon("Socket", Icons.StarEmpty, 32).At(place * 32, 0).Owner);
        row.Add(new LevelItem
        {
            mContentRootObj = content,
            bg = plate.Transform,
            text_Level = number,
            starList = [.. stars.Select(socket => socket.AddIcon("Star", Icons.Star, 36).Owner)],
        });
    });

    public static Template Tab { get; } = new(nameof(UIPanelType.StagePanel), root =>
    {
        var tab = root.Stretched().AddGroup("content");
        var stage = new StagePanel
        {
            image_BlackScreen = root.AddImage("image_BlackScreen", null).Stretched().Tinted(Theme.Ink.WithAlpha(0)),
            image_BlackBg = tab.AddImage("image_BlackBg", Shade).Sized(Screen.Width, 420).Docked(Anchor.Bottom),
            listView2 = AddList(tab),
        };
        TankShowcase.AddTo(tab, root, stage);
        BoxSlots.AddTo(tab, root, stage);
        stage.btn_Play = tab.AddButton("btn_Play").Sized(340, 116).At(Anchor.Bottom, 0, 294)
            .WithIcon(Icons.Play).WithCaption("home.play").Pulsing();
        root.Add(stage);
    });

    /// <summary>The home screen's two offers, which come and go with this tab.</summary>
    public static void AddOffers(SceneObject tab, UIController home)
    {
        home.btn_OnlineRevenue = AddOffer(tab, "btn_OnlineRevenue", Icons.CoinBag, "home.income").At(Anchor.TopLeft, 70, OffersY);
        home.btn_Airdrop = AddOffer(tab, "btn_Airdrop", Icons.Parachute, "home.airdrop").At(Anchor.TopRight, -70, OffersY);
        home.tr_AirdropPos = tab.AddChild("AirdropPos").At(Anchor.TopLeft, 200, OffersY).Transform;
    }

    /// <summary>The name plate on the top edge of the list or of the box slots. It ends where the list's window begins.</summary>
    public static void AddTitle(SceneObject tile, string textId) =>
        tile.AddImage("Title", Plates.Bead(Theme.Amber)).Sized(140, TitleHeight).At(Anchor.Top, 0, TitleHeight / 2 - WindowInset)
            .Owner.AddCaption(textId, Theme.SmallSize).Stretched(12, 4, 12, 6);

    /// <summary>A drum that shows three of the list's rows, with a frame round the chosen one.</summary>
    private static SnappingList AddList(SceneObject tab)
    {
        var drum = tab.AddTile("Levels", Theme.Navy).Sized(172, 262).At(Anchor.BottomLeft, 98, DeckY).Owner;
        var view = drum.AddGroup("Window").Stretched(6, WindowInset, 6, WindowInset).With(new Mask()).AddViewport("listView2");
        drum.AddImage("Chosen", Plates.Frame).Sized(156, 92).At(0, -1).Tinted(Theme.Amber).Transform.SiblingIndex = 0;
        AddTitle(drum, "home.level");
        return view.Sized(160, 2 * StagePanel.RowOffset + RowHeight)
            .Add(new SnappingList { RowHeight = RowHeight, Templates = [Row] });
    }

    private static Button AddOffer(SceneObject tab, string name, Sprite icon, string captionId)
    {
        var button = tab.AddSpriteButton(name, Plates.Tile(Theme.Blue)).Sized(104, 104);
        button.Owner.AddIcon("Icon", icon, 90).At(0, 12);
        button.Owner.AddCaption(captionId, 22).Sized(124, 32).At(Anchor.Bottom, 0, 8);
        return button;
    }
}
