/*
 * Gives a button to each panel in Unopened, and to the card screen and the coin wheel, so that
 * they can be looked at without playing up to them. The buttons go through one PanelOpener, whose
 * CloseAll is on Escape.
 */
namespace Tavrosk.DevTools;

internal static class PanelsScene
{
    private static readonly (string Text, UIPanelType Type)[] Unopened =
    [
        ("Rank list", UIPanelType.RankPanel),
        ("Super weapon", UIPanelType.SuperWeaponPanelTANK),
        ("Try a weapon", UIPanelType.TryWeaponPanelTANK),
        ("New weapon", UIPanelType.GetNewWeaponPanel),
        ("Lucky wheel", UIPanelType.LuckyWheelPanel),
        ("Consent", UIPanelType.MaxAskPanel),
        ("Box for an ad", UIPanelType.OpenBoxADAskPanel),
        ("Slots are full", UIPanelType.AskOpenBoxPanel),
        ("Free box", UIPanelType.FreeBoxPanel),
    ];

    public static void AddTo(SceneObject tools)
    {
        var opener = tools.With(new AddPanelTest()).Add<PanelOpener>();
        tools.Add(new Shortcuts((Key.Escape, opener.CloseAll)));

        var card = new KeyCard(tools, "Panels").Keys(("Esc", "close the panel"), ("Play", "to try offers in a battle"));
        var button = card.Buttons(columns: 3);
        foreach (var (text, type) in Unopened)
            Offer(text, () => opener.Open(type));
        Offer("Card screen", opener.OpenCards);
        Offer("Coin wheel", opener.SpinCoinWheel);

        // Combined delegates run in order, so the card folds away first and the panel opens after
        // it.
        void Offer(string text, Action open) => button(text).Clicked += card.Fold + open;
    }
}
