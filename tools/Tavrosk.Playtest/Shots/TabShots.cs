/*
 * Photographs the tabs around the home screen and what they lead to: tanks, shop, trophies,
 * settings, profile and cards. Plain tabs need just a click, given to InEachLanguage as a
 * callback. The others first prepare a save or play a little, and this comes before the screen is
 * opened so that it shows the prepared state.
 */
using Tavrosk.Game;

namespace Tavrosk.Playtest;

internal static class TabShots
{
    [Shot]
    public static void Tanks(Photographer photographer) =>
        photographer.InEachLanguage("tab-tanks", game => game.Click("btn_Weapon"));

    [Shot]
    public static void HeavyTanks(Photographer photographer)
    {
        using var game = Playthrough.Launch().Click("btn_Weapon");
        // The wheel turns by -6 before each picture, so the second shows the list 12 down.
        photographer.Strip("tab-tanks-heavy", 2, 540, 960, _ => game.Wheel("Card/Tanks", -6).Wait(1));
    }

    [Shot]
    public static void TrophyInBattle(Photographer photographer)
    {
        using var game = Playthrough.LaunchAt(level: 4).Play();
        // First throws if the level has no collider tagged as a trophy, so the level chosen must
        // have one.
        game.ShootAt(Scene.FindAll<Collider>().First(collider => collider.Owner.Tag == Tags.Trophy));
        // The waits are 0.8 and 1.8 seconds, which puts the second picture 2.6 seconds after the
        // shot.
        photographer.Strip("trophy-shot", 2, 540, 960, i => game.Wait(0.8 + i));
    }

    [Shot]
    public static void Shop(Photographer photographer) =>
        photographer.InEachLanguage("tab-shop", game => game.Click("btn_Shop"));

    [Shot]
    public static void ShopPayouts(Photographer photographer)
    {
        using var game = Playthrough.Launch().WaitForAds().Click("btn_Shop").Click("btn_Free");
        // The ad is watched and not skipped, since the picture is of the payout.
        game.Click("btn_AdFree").WatchAd().Wait(0.6);
        photographer.Take("tab-shop-paid");
    }

    [Shot]
    public static void Trophies(Photographer photographer) => photographer.InEachLanguage("tab-trophies", OpenTrophyRoom);

    [Shot]
    public static void TrophyRecharge(Photographer photographer) => photographer.InEachLanguage("trophy-recharge", game =>
    {
        // The room is opened first, so the recharge panel lies over it.
        OpenTrophyRoom(game);
        UIManager.Instance.PushPanel(UIPanelType.RefreshTrophyPanel);
    });

    [Shot]
    public static void Settings(Photographer photographer) =>
        photographer.InEachLanguage("tab-settings", game => game.Click("btn_Setting"));

    [Shot]
    public static void LanguageMenu(Photographer photographer)
    {
        using var game = Playthrough.Launch().Click("btn_Setting").Click("dropdown_Language").Wait(1);
        photographer.Take("tab-settings-languages");
    }

    [Shot]
    public static void Profile(Photographer photographer) =>
        photographer.InEachLanguage("profile", game => game.Click("btn_PlayerInfo"));

    [Shot]
    public static void Cards(Photographer photographer) => photographer.InEachLanguage("cards", _ =>
    {
        // Written inside the callback, so that the cards are there in each language's run.
        var cards = SaveData.Instance.AllGotcardsData;
        cards["T1"] = new CardData(2, 10, 10, 5, 0.5f, false, false, isMAXLevel: true);
        cards["T2"] = new CardData(6, 8, 7, 1, 1, false, false, false);
        cards["T3"] = new CardData(4, 7, 7, 1, 0.67f, false, false, false);
        // The panel is instantiated directly and not pushed through UIManager, so the stage tab is
        // hidden by hand.
        UIController.Instance.StageTab.SetActive(false);
        // The resource path ends in the class's name, so renaming WeaponPanel changes which
        // template is looked up.
        Resources.Require<Template>(UIManager.TemplateFolder + nameof(WeaponPanel)).Instantiate(UIManager.Instance.CanvasTransform);
    });

    private static void OpenTrophyRoom(Playthrough game)
    {
        // Gives the first five trophies times of 0, 130, 260, 390 and 520, so that the room shows
        // them at different stages. GetTrophy comes before the write, and the tab is clicked after
        // both.
        for (var trophy = 0; trophy < 5; trophy++)
        {
            TrophyPanel.Tab.GetTrophy(trophy);
            SaveData.Instance.List_TrophyTime[trophy] = 130 * trophy;
        }
        game.Click("btn_Trophy");
    }
}
