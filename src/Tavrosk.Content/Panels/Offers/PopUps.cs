namespace Tavrosk.Content.Panels;

/// <summary>The pop-ups that give or offer something, and the rank list.</summary>
internal static class PopUps
{
    public static void Register(ResourceCatalog catalog) => catalog.AddTemplates(
        UIManager.TemplateFolder,
        RewardBoxScreen.Template, RankScreen.Template, LuckyWheelScreen.Template, CoinOffers.Rate, CoinOffers.IdleIncome,
        TankOffers.Airdrop, TankOffers.Super, TankOffers.Trial, TankOffers.Gift,
        Questions.OpenBox, Questions.SlotsFull, Questions.FreeBox, Questions.Consent);
}
