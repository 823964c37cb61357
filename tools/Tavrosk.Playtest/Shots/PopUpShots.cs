namespace Tavrosk.Playtest;

internal static class PopUpShots
{
    private static readonly Language[] Languages = [Language.English, Language.Arabic, Language.Chinese, Language.German];

    private static readonly UIPanelType[] OnHomeScreen =
    [
        UIPanelType.RookiePanel, UIPanelType.OnlineRevenuePanel, UIPanelType.GetNewWeaponPanel, UIPanelType.FreeBoxPanel,
        UIPanelType.OpenBoxADAskPanel, UIPanelType.AskOpenBoxPanel, UIPanelType.MaxAskPanel, UIPanelType.LuckyWheelPanel,
        UIPanelType.RankPanel, UIPanelType.RatePanel,
    ];

    /// <summary>Each with the seconds since the one before.</summary>
    private static readonly (string, double)[] MomentsOfABox =
        [("1-flying", 1.1), ("2-opening", 0.85), ("3-card", 1.8), ("4-done", 2.8)];

    [Shot]
    public static void Offers(Photographer photographer)
    {
        foreach (var language in Languages)
        {
            using var game = Launch(language);
            game.Save.list_LevelStarCount[1] = 3;
            foreach (var type in OnHomeScreen)
                Take(type);
            UIManager.Instance.PushPanel(UIPanelType.RatePanel);
            game.Click("RateObj/btn_Yes").Wait(0.8);
            photographer.Take($"popup-{language}-RateReward");
            game.Click("RewardObj/btn_Get").Play();
            Take(UIPanelType.SuperWeaponPanelTANK);
            Take(UIPanelType.TryWeaponPanelTANK);

            void Take(UIPanelType type)
            {
                UIManager.Instance.PushPanel(type);
                game.Wait(type == UIPanelType.LuckyWheelPanel ? 3.6 : 2.5);
                photographer.Take($"popup-{language}-{type}");
                UIManager.Instance.PopPanel(game.TopPanel!.Owner.Name);
                UIController.Instance.Stage.RestoreShowcase();
                game.Wait(0.4);
            }
        }
    }

    [Shot]
    public static void RewardBox(Photographer photographer)
    {
        foreach (var language in Languages)
        {
            using var game = Launch(language);
            RewardBoxPanel.Open(cards: 6, isFreeBox: language != Language.English);
            foreach (var (moment, after) in MomentsOfABox)
            {
                game.Wait(after);
                photographer.Take($"box-{language}-{moment}");
            }
        }
    }

    /// <summary>The rank list in its fastest glide, and a box with its cards coming out, against the level list.</summary>
    [Shot]
    public static void Costs(Photographer photographer)
    {
        using var game = Launch(Language.English);
        photographer.Measure("level list", game.Host, frames: 60);
        game.Save.list_LevelStarCount[1] = 3;
        UIManager.Instance.PushPanel(UIPanelType.RankPanel);
        photographer.Measure("rank list gliding", game.Host, frames: 60);
        photographer.Measure("rank list at rest", game.Wait(2).Host, frames: 60);
        game.Click("RankPanel(Clone)/bg/content/btn_Close");
        RewardBoxPanel.Open(cards: 10);
        photographer.Measure("reward box", game.Wait(2).Host);
    }

    private static Playthrough Launch(Language language)
    {
        var game = Playthrough.Launch();
        game.Save.language = language;
        return game.Relaunch().Wait(3);
    }
}
