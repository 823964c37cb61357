namespace Tavrosk.Playtest;

internal static class BattleShots
{
    [Shot]
    public static void Winning(Photographer photographer)
    {
        using var game = Playthrough.LaunchAt(level: 5);
        game.Click("btn_Play").Wait(0.6);
        photographer.Take("battle-1-ready");
        game.Wait(1.5);
        photographer.Take("battle-2-resting");
        var mark = Spotter.BestMark(game.Sight.Position)!;
        game.AimAt(() => mark.Point).Wait(0.3);
        photographer.Take("battle-3-aiming");
        game.Release().Wait(0.1);
        photographer.Take("battle-4-firing");
        game.Wait(0.65);
        photographer.Take("battle-5-blast");
        game.Wait(0.9);
        photographer.Take("battle-6-score");
        Gunner.FightWell(game);
        game.Wait(2);
        photographer.Take("battle-7-success");
    }

    [Shot]
    public static void Losing(Photographer photographer)
    {
        using var game = Playthrough.Launch().Play();
        while (game.Battle.BulletNumber > 0)
            game.ShootAt(() => new Vector3(8, 6, 6));
        game.WaitFor<FailPanel>().Wait(0.5);
        photographer.Take("battle-8-fail");
    }
}
