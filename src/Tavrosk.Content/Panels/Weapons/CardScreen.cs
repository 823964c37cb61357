/*
 * Builds the card screen: a list with two weapon cards to a row, each with a preview, figures, a
 * card-count bar and buttons to buy and level up. The gallery comes first, since the cells and the
 * panel share it. The list comes before the panel that holds it, and the snap callback is joined
 * last, when both exist. AddCell fills a WeaponItem with the widgets it makes.
 */
using Tavrosk.Content.Effects;

namespace Tavrosk.Content.Panels;

/// <summary>The card screen, which can stand in for the weapon shop.</summary>
internal static class CardScreen
{
    private const float RowHeight = 404;
    private const float CellWidth = 328;

    public static Template Screen { get; } = new(nameof(WeaponPanel), root =>
    {
        var page = root.AddPage("cards.title", Theme.Violet);
        var tanks = Gallery.OfTanks(root);
        // Cells sit at 0.51 of a width either side of the middle, not 0.5, which parts them:
        // centres at -167.28 and 167.28 leave 6.56 between cells 328 wide.
        var row = new Template(WeaponPanel.RowTemplateName, node => node.Sized(2 * CellWidth, RowHeight).Add(new WeaponListItem
        {
            mItemList = [AddCell(node, -0.51f, tanks), AddCell(node, 0.51f, tanks)],
        }));
        var list = page.AddList(row, RowHeight, top: Pages.BelowTitle, bottom: 26);
        var panel = root.Add(new WeaponPanel
        {
            list_RenderWeapon = tanks.Pictures, listView2 = list, weaponcontent = list.Owner,
        });
        // A plain assignment, so it replaces any handler the list already had.
        list.SnapFinished = panel.OnEndDrag;
    });

    private static WeaponItem AddCell(SceneObject row, float side, Gallery tanks)
    {
        var cell = row.AddTile("Cell").Sized(CellWidth, RowHeight - 10).At(side * CellWidth, 0).Owner;
        var window = cell.AddImage("Window", Showcases.Sky).Sized(300, 186).At(Anchor.Top, 0, -107).Owner;
        var bar = cell.AddBar("cardSlider", Theme.Violet).Sized(256, 38).At(Anchor.Top, 18, -280);
        var levelUp = cell.AddSpriteButton("levelUpBtn", Plates.Tile(Color.White)).Sized(280, 68).At(Anchor.Bottom, 0, 52);
        levelUp.Owner.AddLabel("Text", size: 30).Stretched(12, 6, 12, 12);
        bar.Owner.AddIcon("Icon", Icons.Card, 56).At(Anchor.Left, -16, 2);
        // The light becomes a sibling of the handle, not its child: it shares the handle's
        // coordinates but does not move along with it. The item gets both. A bar without a handle
        // would fail here.
        var light = bar.Handle!.Transform.Parent!.Owner.AddIcon("Light", Plates.Glow, 48).At(Anchor.Left, 0, 0);
        // The slash takes the middle 20 units, from -10 to 10. The counts are 80 wide at -50 and
        // 50 and aligned towards it, so they meet its edges, whatever their digits.
        bar.Owner.AddLabel("Of", "/", 26).Sized(20, 34);

        // levelUp_bg is the Image on the button's own object, so AddSpriteButton has to put one
        // there. text_Money reads the out variable of btn_Buy and must stay below it.
        var item = cell.Add(new WeaponItem
        {
            DisplayContent = tanks.Displays,
            sprite_Got = Plates.Tile(Theme.Slate.Lighter(0.1f)),
            sprite_NotGot = Plates.Tile(Color.Lerp(Theme.Navy, Theme.Slate, 0.4f)),
            rawImage_Gun = window.AddPicture("rawImage_Gun"),
            text_Name = window.AddLabel("text_Name", size: 34).Sized(90, 44).Docked(Anchor.TopLeft, 14, -6).Aligned(Anchor.Left),
            text_Power = AddFigure(cell, "text_Power", Icons.Power, x: -70),
            text_Bullet = AddFigure(cell, "text_Bullet", Icons.Shell, x: 84),
            cardSlider = bar,
            currentCardsText = bar.Owner.AddLabel("currentCardsText", size: 26).Sized(80, 34).At(-50, 0).Aligned(Anchor.Right),
            text_TotalCards = bar.Owner.AddLabel("text_TotalCards", size: 26).Sized(80, 34).At(50, 0).Aligned(Anchor.Left),
            lightrec = light.Widget,
            sliderHandlePos = bar.Handle,
            levelUpBtn = levelUp,
            levelUp_bg = levelUp.Require<Image>(),
            levelupEFF = window.AddChild("levelupEFF").Sized(0).AddStarBurst(),
            btn_Buy = window.AddButton("btn_Buy", Theme.Amber).Sized(140, 58).Docked(Anchor.BottomRight, -6, 6)
                .WithIcon(Icons.Coin).WithLabel("", out var price),
            text_Money = price,
        });
        item.btn_Buy.Clicked += item.btn_BuyClick;
        return item;
    }

    /// <summary>
    /// The given name goes to the chip, while the returned label is called "Amount". Its left inset
    /// of 34 keeps the number off the icon and leaves 124 - 34 - 12 = 78 units for it.
    /// </summary>
    private static Label AddFigure(SceneObject cell, string name, Sprite icon, float x)
    {
        var chip = cell.AddImage(name, Plates.Chip).Sized(124, 42).At(Anchor.Top, x, -230).Owner;
        chip.AddIcon("Icon", icon, 48).At(Anchor.Left, 8, 0);
        return chip.AddLabel("Amount", size: 28).Stretched(34, 2, 12, 2);
    }
}
