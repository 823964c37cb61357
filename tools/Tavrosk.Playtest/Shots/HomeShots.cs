/*
 * Photographs the home screen as a new player, a veteran and each language see it, and the coin
 * wheel after a turn. Where a picture needs progress or notices, the method writes to the save or
 * calls the UI controller directly.
 */
namespace Tavrosk.Playtest;

internal static class HomeShots
{
    [Shot]
    public static void FirstLaunch(Photographer photographer)
    {
        using var game = Playthrough.Launch().Wait(3);
        photographer.Take("home");
    }

    [Shot]
    public static void Languages(Photographer photographer) => photographer.InEachLanguage("home-languages", _ => { });

    [Shot]
    public static void Veteran(Photographer photographer)
    {
        using var game = Playthrough.Launch().WaitForAds();
        // Fourteen star counts cover the levels from 0 to 13, so completeLevel is a valid index
        // into them.
        var save = SaveData.Instance;
        (save.completeLevel, save.list_LevelStarCount, save.language) = (13, [.. Enumerable.Repeat(3, 14)], Language.Russian);
        save.List_WeaponGot.AddRange([4, 9]);
        // The save is changed first and the game relaunched after it, so that the home screen
        // starts from the new values.
        game.Relaunch().Wheel("listView2", 1).Wait(1.5).Click("btn_Right").Wait(0.2);
        photographer.Take("home-veteran");

        game.Click("btn_Right");
        UIController.Instance.AddMoney(1200, isBreak: true, count: 10);
        UIController.Instance.ShowTips(DataManager.Instance.GetLocalText("1047")!);
        game.Wait(0.9);
        photographer.Take("home-notices");
    }

    [Shot]
    public static void CoinWheel(Photographer photographer)
    {
        using var game = Playthrough.Launch();
        var home = UIController.Instance;
        home._rewards.SetActive(true);
        home.RotateControl();
        // Waits on the flag and not for a fixed time, so the wheel is at rest in the picture
        // however long it turns.
        game.WaitUntil(() => !home._isRotating);
        photographer.Take("home-coin-wheel");
    }
}
