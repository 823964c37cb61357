/*
 * Photographs pop-up panels in each language, and the opening of a reward box as a strip. Open
 * pushes a panel straight through UIManager, without the play that would lead to it, and waits for
 * it to settle.
 */
namespace Tavrosk.Playtest;

internal static class PopUpShots
{
    private static readonly UIPanelType[] OnHomeScreen =
    [
        UIPanelType.RookiePanel, UIPanelType.OnlineRevenuePanel, UIPanelType.GetNewWeaponPanel, UIPanelType.FreeBoxPanel,
        UIPanelType.OpenBoxADAskPanel, UIPanelType.AskOpenBoxPanel, UIPanelType.MaxAskPanel, UIPanelType.LuckyWheelPanel,
        UIPanelType.RankPanel, UIPanelType.RatePanel,
    ];

    /// <summary>The flight, the opening, a card and the end, each as the seconds since the one before.</summary>
    private static readonly double[] MomentsOfABox = [1.1, 0.85, 1.8, 2.8];

    [Shot]
    public static void Offers(Photographer photographer)
    {
        foreach (var type in OnHomeScreen)
            photographer.InEachLanguage($"popup-{type}", game => Open(game, type));
        // These two are opened over a battle, so the game is put into play first.
        foreach (var type in (UIPanelType[])[UIPanelType.SuperWeaponPanelTANK, UIPanelType.TryWeaponPanelTANK])
            photographer.InEachLanguage($"popup-{type}", game => Open(game.Play(), type));
        photographer.InEachLanguage("popup-RateReward", game => Open(game, UIPanelType.RatePanel).Click("RateObj/btn_Yes"));
    }

    [Shot]
    public static void RewardBox(Photographer photographer)
    {
        // The block disposes of this game before InEachLanguage runs its own.
        using (var game = Playthrough.Launch())
        {
            RewardBoxPanel.Open(cards: 6);
            // The gaps add up, so the pictures are at 1.1, 1.95, 3.75 and 6.55 seconds.
            photographer.Strip("box-opening", MomentsOfABox.Length, 540, 960, i => game.Wait(MomentsOfABox[i]));
        }
        photographer.InEachLanguage("box-free", _ => RewardBoxPanel.OpenLucky(isFreeBox: true));
    }

    private static Playthrough Open(Playthrough game, UIPanelType type)
    {
        // Index 1 has to exist in the list already, or this throws.
        game.Save.list_LevelStarCount[1] = 3;
        UIManager.Instance.PushPanel(type);
        // The wheel's panel gets 2.6 seconds, longer than the others.
        return game.Wait(type == UIPanelType.LuckyWheelPanel ? 2.6 : 1.5);
    }
}
