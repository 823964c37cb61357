/*
 * Photographs battles at set moments: one fought to a win, the extras, a barrel chain, and the HUD
 * and results in each language. A picture shows whatever the waits before it have led to, so
 * changing one wait moves the later pictures of that game too. Win sets the score directly where a
 * picture needs a victory but no shooting.
 */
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
        // The waits add up: the blast is taken 0.75 seconds after the release, and the score 1.65
        // seconds after it.
        game.Wait(0.65);
        photographer.Take("battle-5-blast");
        game.Wait(0.9);
        photographer.Take("battle-6-score");
        Gunner.FightWell(game);
        game.Wait(2);
        photographer.Take("battle-7-success");
    }

    /// <summary>The cars, planes and bullet boxes that Play adds on the levels that have them, once the gun has them in view.</summary>
    [Shot]
    public static void Extras(Photographer photographer)
    {
        foreach (var level in new[] { 3, 6 })
        {
            using var game = Playthrough.LaunchAt(level).Play();
            // The first picture waits 0 seconds and the second 2.5.
            photographer.Strip($"battle-extras-{level}", 2, 540, 960, i => game.Wait(i * 2.5));
        }
    }

    /// <summary>One shell on the first barrel of a row, and the others go off after it, each on its own fuse.</summary>
    [Shot]
    public static void BarrelChain(Photographer photographer)
    {
        using var game = Playthrough.LaunchAt(level: 42).Play();
        // The barrel at one end of the row, so the chain has the whole row to run along. MinBy
        // gives null if the level has no barrel.
        var barrel = game.Targets.Where(target => target.Owner.Tag == Tags.Barrel).MinBy(target => target.Transform.Position.X)!;
        game.AimAt(() => barrel.Transform.Position).Release();
        photographer.Strip("battle-barrel-chain", 5, 405, 720, i => game.Wait(i == 0 ? 0.3 : 0.25));
    }

    [Shot]
    public static void Hud(Photographer photographer)
    {
        photographer.InEachLanguage("battle-ready", game => game.Click("btn_Play"), after: 0.6);
        photographer.InEachLanguage("battle-go", game => game.Click("btn_Play"), after: 1.55);
        // Waits for the state and not for SuccessPanel, unlike Results, so the picture comes at
        // the moment of winning.
        photographer.InEachLanguage("battle-finish",
            game => Win(game).WaitUntil(() => game.Battle.gameState == GameState.Success));
    }

    [Shot]
    public static void Results(Photographer photographer)
    {
        photographer.InEachLanguage("battle-fail", game =>
        {
            game.Play().Battle.BulletNumber = 0;
            game.WaitFor<FailPanel>();
        });
        photographer.InEachLanguage("battle-success", game => Win(game).WaitFor<SuccessPanel>(), after: 2);
    }

    private static Playthrough Win(Playthrough game)
    {
        // C# evaluates the left side's Play() first, so LevelScore is read after the battle has
        // been started.
        game.Play().Battle.NowScore = game.Battle.LevelScore;
        return game;
    }
}
