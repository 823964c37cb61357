/*
 * Builds the row of tab buttons at the foot of the home screen and hands its parts to the
 * UIController. AddTo makes the bar, its plinth and the buttons, gives the buttons to a
 * MainButtonTween, then fills the controller's fields and connects three click handlers. Each
 * button carries a TabLook, which finds that tween through its parents on late frames, so the
 * buttons must stay below the object that holds it.
 */
using SkiaSharp;

namespace Tavrosk.Content.Panels;

/// <summary>The five tab buttons. They stand on a plinth that leaves room for the advertisement banner.</summary>
internal static class BottomBar
{
    private const float GrowthSpeed = 14;
    private const float BannerHeight = 64;

    private static readonly string[] Names = ["Shop", "Trophy", "Stage", "Weapon", "Setting"];

    /// <summary>
    /// Each slab starts 4 units lower than the one before, so a strip of the earlier colour stays
    /// visible along the top edge.
    /// </summary>
    private static readonly Sprite Plinth = new((canvas, size) =>
    {
        var area = SKRect.Create(size);
        canvas.Slab(area, 0, Theme.Ink);
        canvas.Slab(area.Inset(0, 4, 0, 0), 0, Theme.Slate.Lighter(0.25f));
        canvas.Slab(area.Inset(0, 8, 0, 0), 0, Color.Lerp(Theme.Navy, Theme.Slate, 0.6f), Theme.Ink);
    });

    public static void AddTo(SceneObject screen, UIController home)
    {
        const float Height = MainButtonTween.ButtonHeight;
        var bar = screen.AddChild("DownPanel").Sized(Screen.Width, Height).At(Anchor.Bottom, 0, UIController.BottomBarHome.Y);
        // The negative margins let the plinth reach 10 above the bar and a banner's height below
        // it. The row layout has to ignore it, or it would take a place among the tabs.
        bar.AddImage("Plinth", Plinth).Stretched(0, -10, 0, -BannerHeight).Solid().Owner
            .Add(new LayoutElement { IsIgnored = true });
        // The order of Names picks the icon here and the controller's field below, so all three
        // must change together.
        var buttons = Names.Select((name, i) => AddTabButton(bar, name, Icons.Tabs[i])).ToList();
        bar.Add(new RowLayout { Alignment = Anchor.Bottom });
        bar.Add(new MainButtonTween { items = buttons.ConvertAll(button => button.Owner), speed = GrowthSpeed });

        home.tr_DownPanel = bar.Transform;
        (home.btn_Shop, home.btn_Trophy, home.btn_Stage, home.btn_Weapon, home.btn_Setting) =
            (buttons[0], buttons[1], buttons[2], buttons[3], buttons[4]);
        home.btn_Shop.Clicked += home.btn_ShopClick;
        home.btn_Trophy.Clicked += home.btn_TrophyClick;
        home.btn_Setting.Clicked += home.btn_SettingClick;
        (home.select_Shop, home.select_Stage, home.select_Weapon) =
            (Mark(home.btn_Shop), Mark(home.btn_Stage), Mark(home.btn_Weapon));
        (home.redpoint1, home.redpoint2) = (AddDot(home.btn_Weapon), AddDot(home.btn_Shop));

        static Transform Mark(Button button) => button.Require<TabLook>().Mark.Transform;
    }

    private static Button AddTabButton(SceneObject bar, string name, Sprite icon)
    {
        var node = bar.AddChild($"btn_{name}");
        node.Add(new LayoutElement { PreferredSize = new Vector2(Screen.Width / Names.Length, MainButtonTween.ButtonHeight) });
        node.Add<LayoutElementTween>();
        // The initialisers run from top to bottom, which makes the plate the first child, then the
        // mark, then the icon over both.
        node.Add(new TabLook
        {
            Plate = node.AddTile("Plate").Stretched(3, 2, 3, 4).Solid(),
            Mark = node.AddTile("Select", Theme.Blue).Stretched(3, 2, 3, 4),
            Icon = node.AddIcon("Icon", icon, 74).At(Anchor.Top, 0, -44).Transform,
        });
        node.AddCaption($"tab.{name.ToLowerInvariant()}", 23).Sized(122, 32).At(Anchor.Bottom, 0, 31);
        return node.Add<Button>();
    }

    private static SceneObject AddDot(Button button) =>
        button.Owner.AddBadge("redpoint").Sized(34).At(Anchor.TopRight, -20, -16).WithLabel("!").Owner;
}
