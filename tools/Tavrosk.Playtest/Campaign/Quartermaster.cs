namespace Tavrosk.Playtest;

/// <summary>Does a thrifty player's errands on the home screen.</summary>
public static class Quartermaster
{
    /// <summary>Trophies and idle income are worth a visit about this often, in levels.</summary>
    private const int LevelsBetweenRounds = 4;

    private static List<WeaponData> Tanks => DataManager.Instance.list_WeaponData;

    /// <summary>Collects what has piled up now and then, and buys the next tank as soon as the coins allow.</summary>
    public static void Prepare(Playthrough game)
    {
        if (game.Save.completeLevel % LevelsBetweenRounds == 0)
        {
            game.Click("btn_OnlineRevenue").Click("btn_No").Wait(0.3);
            CollectFromTrophies(game);
        }
        if (Tanks.ElementAtOrDefault(game.Save.List_WeaponGot.Max() + 1) is { } next && next.Money <= game.Save.Money)
            Buy(game, next.Id);
    }

    private static void Buy(Playthrough game, int tank)
    {
        game.Click("btn_Weapon").Wait(0.4);
        var cell = Scene.FindAll<WeaponItemTANK>().Single(cell => cell.ID == tank);
        ScrollUntil(game, () => Playthrough.OpenPoint(cell.btn_Buy.Owner) is not null);
        game.Click(cell.btn_Buy.Owner).Click("btn_Stage");
    }

    private static void CollectFromTrophies(Playthrough game)
    {
        game.Click("btn_Trophy").Wait(0.4);
        foreach (var trophy in DataManager.Instance.list_TrophyData.Where(trophy => game.Save.List_TrophyGet[trophy.Id]))
        {
            ScrollUntil(game, () => Cell(trophy) is { } cell && Playthrough.OpenPoint(cell.button_AddMoney.Owner) is not null);
            var cell = Cell(trophy)!;
            while (trophy.Time - game.Save.List_TrophyTime[trophy.Id] > cell.onetime)
                game.Click(cell.button_AddMoney.Owner);
        }
        game.Click("btn_Stage");

        static TrophyItem? Cell(TrophyData trophy) => Scene.FindAll<TrophyItem>().Find(cell => cell.ID == trophy.Id);
    }

    /// <summary>Turns the wheel over the open tab, down to its end and then back up.</summary>
    private static void ScrollUntil(Playthrough game, Func<bool> isInView)
    {
        const int NotchesEachWay = 40;
        for (var notch = 0; notch < 2 * NotchesEachWay && !isInView(); notch++)
            game.MoveTo(Screen.Centre).Send(new WheelTurned(notch < NotchesEachWay ? -1 : 1)).Wait(0.3);
    }
}
