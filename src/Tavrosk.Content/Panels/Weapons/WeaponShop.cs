/*
 * Builds the weapon shop's sheet, where each weapon is a wide cell with a preview, two gauges and
 * either a price or an owned mark. One cell template serves two views over the same area: a
 * scrolled grid that gets a first cell at once, and a hidden list that gets the template itself.
 * BuildCell does the work for both, and its cells share the gallery made before them.
 */
using Tavrosk.Content.Effects;

namespace Tavrosk.Content.Panels;

/// <summary>The weapon shop's tab.</summary>
internal static class WeaponShop
{
    private const float CellWidth = 672;
    private const float CellHeight = 196;
    private const float Gap = 10;

    public static Template Tab { get; } = new(nameof(UIPanelType.WeaponPanelTANK), root =>
    {
        var sheet = root.AddSheet("weapon.title", Theme.Green, out var close);
        var tanks = Gallery.OfTanks(root);
        var cell = new Template(WeaponPanelTANK.CellTemplateName, node => BuildCell(node, tanks));
        var cells = sheet.AddScrollView("Tanks").Stretched(20, Pages.BelowTitle, 20, 44).Content.Owner;
        // One column with Gap as spacing puts cells 196 + 10 = 206 apart, the same step as the
        // list's rows below. Change them together, or the two views will differ.
        cells.Add(new GridLayout(columns: 1, new Vector2(CellWidth, CellHeight))
        {
            Spacing = Gap, Padding = 30, FitsContent = true,
        });
        // shopObj is a cell already built inside the grid, whereas the list receives the template
        // to make its own rows.
        root.Add(new WeaponPanelTANK
        {
            close = close,
            WeaponContent = tanks.Displays,
            list_RenderWeapon = tanks.Pictures,
            shopObj = cells.AddChild(cell),
            listView2 = sheet.AddList(cell, CellHeight + Gap, top: Pages.BelowTitle, bottom: 44).Hidden(),
        });
    });

    private static void BuildCell(SceneObject cell, Gallery tanks)
    {
        cell.Sized(CellWidth, CellHeight).Add(new Image(Plates.Tile(Theme.Slate)));
        var window = cell.AddImage("Window", Showcases.Sky).Sized(248, 166).At(Anchor.Left, 137, 3).Owner;
        var picture = window.AddPicture("rawImage_Gun").Sized(240, 168).At(0, 2);
        // It starts without a sprite; the item holds one for owned weapons and one for the rest.
        var title = cell.AddImage("titlelight", null).Sized(88, 52).At(Anchor.TopLeft, 316, -40);
        var power = AddGauge(cell, "Power", Icons.Power, Theme.Amber, y: -4);
        var bullets = AddGauge(cell, "Bullets", Icons.Shell, Theme.Blue, y: -52);
        var burst = window.AddChild("Burst").Sized(0).AddStarBurst();

        // The owned mark and the buy button take almost the same place at the right edge, so they
        // are meant to be shown in turn.
        var owned = cell.AddChild("obj_Got").Sized(160, 100).At(Anchor.Right, -94, -26);
        owned.AddIcon("Seal", Plates.Bead(Theme.Cream), 62).At(0, 20).WithIcon(Icons.Tick);
        owned.AddCaption("weapon.owned", 26).Sized(156, 36).At(0, -30).Tinted(Theme.Green.Lighter(0.55f));

        // The pistol's text id is just the value the caption is built with. The item receives the
        // mTextAdd that AddCaption puts beside the label, not the label, so the type is changed
        // through its key.
        var item = cell.Add(new WeaponItemTANK
        {
            DisplayContent = tanks.Displays,
            rawImage_Gun = picture,
            titlelight = title,
            titlelight_got = Plates.Bead(Theme.Green),
            titlelight_notgot = Plates.Bead(Theme.Amber),
            text_Name = title.Owner.AddLabel("text_Name").Stretched(10, 4, 10, 8),
            text_Type = cell.AddCaption(WeaponItemTANK.TypeTextId($"{WeaponType.Pistol}"), 30)
                .Sized(280, 44).At(Anchor.TopLeft, 512, -39).Aligned(Anchor.Left).Require<mTextAdd>(),
            _Power_Slider = power.Bar,
            text_Power = power.Amount,
            _Bullet_Slider = bullets.Bar,
            text_Bullet = bullets.Amount,
            obj_Got = owned,
            btn_Buy = cell.AddButton("btn_Buy").Sized(172, 80).At(Anchor.Right, -98, -30)
                .WithIcon(Icons.Coin).WithLabel("", out var price),
            text_Money = price,
        });
        // Joined after the item exists; the burst belongs to this cell's window, so a purchase
        // plays it over its own weapon.
        item.Bought += burst.Play;
    }

    /// <summary>
    /// Gives the bar and the number laid over it, for the item to set separately. The two calls are
    /// 48 apart in height, which leaves 4 units between icons 44 high.
    /// </summary>
    private static (Slider Bar, Label Amount) AddGauge(SceneObject cell, string name, Sprite icon, Color color, float y)
    {
        var bar = cell.AddBar(name, color).Sized(164, 34).At(Anchor.Left, 396, y);
        bar.Owner.AddIcon("Icon", icon, 44).At(Anchor.Left, -20, 0);
        return (bar, bar.Owner.AddLabel("Amount", size: 26).Stretched());
    }
}
