/*
 * Builds the shop tab: a daily gift and an advertisement's reward side by side, above three packs
 * of cards sold for coins. The template makes the sheet and both giveaway tiles, adds a ShopPanel
 * that holds their controls, and then fills the panel's remaining fields from what AddPack
 * returns. Rising animates the amber label of the second giveaway whenever that is switched on.
 */
namespace Tavrosk.Content.Panels;

/// <summary>The coin shop's tab.</summary>
internal static class CoinShop
{
    // A card brings its tank with it, so a pack costs about what a tank or two do.
    private static readonly Pack Yellow = new("Yellow", Theme.Amber, Cards: 2, Price: 2500);
    /// <summary>
    /// A card gets cheaper as the pack grows: 1250 coins in yellow, 1000 in blue and 750 in red.
    /// </summary>
    private static readonly Pack Blue = new("Blue", Theme.Blue, Cards: 4, Price: 4000);
    private static readonly Pack Red = new("Red", Theme.Coral, Cards: 8, Price: 6000);

    public static Template Tab { get; } = new(nameof(UIPanelType.ShopPanel), root =>
    {
        var sheet = root.AddSheet("tab.shop", Theme.Coral, out var close);
        var gift = AddGiveaway(sheet, -169, "shop.gift", Icons.Gift, Theme.Green, $"+{ShopPanel.DailyGift}");
        var range = $"{ShopPanel.LeastAdCoins}–{ShopPanel.MostAdCoins}";
        var offer = AddGiveaway(sheet, 169, "shop.coins", Icons.CoinPile, Theme.Blue, range);
        sheet.AddCaption("shop.packs", 34).Sized(600, 48).At(Anchor.Top, 0, -418);

        // The free button and the received well share one spot, so just one of them should be on
        // at a time. The pack fields are set only after this call, so code that runs during it
        // cannot rely on them.
        var shop = root.Add(new ShopPanel
        {
            close = close,
            btn_Free = gift.AddButton("btn_Free").Sized(280, 84).At(Anchor.Bottom, 0, 58).WithCaption("shop.free").Pulsing(),
            obj_Received = gift.AddWell("obj_Received").Sized(280, 70).At(Anchor.Bottom, 0, 58)
                .WithIcon(Icons.Tick).WithCaption("shop.received").Owner,
            btn_AdFree = offer.AddOfferButton("btn_AdFree").Sized(280, 84).At(Anchor.Bottom, 0, 58).WithCaption("shop.watch"),
            obj_MoneyTween = offer.AddLabel("obj_MoneyTween", size: 76).Sized(300, 96).Tinted(Theme.Amber)
                .Hidden().Owner.With(new Rising()),
        });
        (shop.costMoney4yellow, shop.yellowCardNuber, shop.buyYellowCard, shop.yellowCardCost) = AddPack(sheet, -1, Yellow);
        (shop.costMoney4blue, shop.blueCardNuber, shop.buyBlueCard, shop.blueCardCost) = AddPack(sheet, 0, Blue);
        (shop.costMoney4red, shop.redCardNuber, shop.buyRedCard, shop.redCardCost) = AddPack(sheet, 1, Red);
    });

    private static SceneObject AddGiveaway(SceneObject sheet, float x, string titleId, Sprite icon, Color color, string amount)
    {
        var tile = sheet.AddTile("Giveaway").Sized(328, 322).At(Anchor.Top, x, -224).Owner;
        var window = tile.AddImage("Window", Showcases.Lit(color)).Sized(304, 202).At(Anchor.Top, 0, -113).Owner;
        window.AddIcon("Icon", icon, 106).At(0, -1);
        window.AddCaption(titleId, 30).Sized(280, 42).At(Anchor.Top, 0, -26);
        window.AddImage("Amount", Plates.Chip).Sized(190, 46).At(Anchor.Bottom, 0, 26).WithIcon(Icons.Coin).WithLabel(amount);
        return tile;
    }

    /// <summary>
    /// The column, from -1 to 1, sets the tile's place and also the chest's size: 126, 136 or 146.
    /// Price and cards come back with the controls, so the panel gets the same numbers that the
    /// labels show.
    /// </summary>
    private static (int Price, int Cards, Button Buy, Label Cost) AddPack(SceneObject sheet, int column, Pack pack)
    {
        var tile = sheet.AddTile($"{pack.Name}Pack").Sized(216, 304).At(Anchor.Top, column * 225, -598).Owner;
        var window = tile.AddImage("Window", Showcases.Lit(pack.Color)).Sized(194, 192).At(Anchor.Top, 0, -107).Owner;
        window.AddIcon("Chest", Icons.ChestOf(pack.Color.Shaded(0.3f), isOpen: false), 136 + column * 10).At(0, 20);
        window.AddImage("Cards", Plates.Chip).Sized(124, 48).At(Anchor.Bottom, 0, 28)
            .WithIcon(Icons.Card).WithLabel($"×{pack.Cards}");
        var buy = tile.AddButton($"buy{pack.Name}Card", Theme.Amber).Sized(190, 80).At(Anchor.Bottom, 0, 54)
            .WithIcon(Icons.Coin).WithLabel($"{pack.Price}", out var cost);
        return (pack.Price, pack.Cards, buy, cost);
    }

    private sealed record Pack(string Name, Color Color, int Cards, int Price);

    /// <summary>Lifts a label whenever it is switched on, lets it fade, and switches it off.</summary>
    private sealed class Rising : Component
    {
        /// <summary>
        /// Puts back the place and opacity that the last run changed. The fade waits 1.2 seconds
        /// and lasts 0.4, so it ends together with the rise of 1.6.
        /// </summary>
        protected override void OnEnable()
        {
            var label = Require<Label>().At(0, 0);
            label.Alpha = 1;
            label.Widget.TweenAnchoredY(90, 1.6f);
            label.TweenAlpha(0, 0.4f).Delayed(1.2f).OnComplete(() => Owner.SetActive(false));
        }

        /// <summary>
        /// Runs after a full rise too, as the fade's end switches the owner off. After an early
        /// hiding, it keeps old tweens from disturbing the next showing.
        /// </summary>
        protected override void OnDisable()
        {
            Transform.KillTweens();
            Require<Label>().KillTweens();
        }
    }
}
