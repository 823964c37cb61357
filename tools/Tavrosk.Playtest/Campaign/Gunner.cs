namespace Tavrosk.Playtest;

/// <summary>Fights one battle, from "Go" to the result screen, with the finger alone.</summary>
public static class Gunner
{
    /// <summary>How long the dust is left to settle after a shot.</summary>
    private const double Pause = 1.3;

    /// <summary>How long to watch for something to come into sight, before firing blind.</summary>
    private const double Patience = 6;

    /// <summary>Takes the spotter's best mark for every shell. True when the level is won.</summary>
    public static bool FightWell(Playthrough game) => Fight(game, () =>
    {
        for (var deadline = Time.Now + Patience; Time.Now < deadline && IsUndecided(game); game.Wait(0.1))
        {
            if (Spotter.BestMark(game.Sight.Position) is not { } mark)
                continue;
            game.AimAt(() => mark.Point);
            if (IsOnTarget(game, mark))
                return;
        }
        game.AimAt(() => game.Sight.Position + game.Sight.Forward);
    });

    /// <summary>Fires at random points of the layout's outline.</summary>
    public static bool FightCarelessly(Playthrough game, Random chance)
    {
        var outline = game.Targets.Aggregate(Bounds.Empty, (bounds, target) => bounds.Including(target.Transform.Position));
        return Fight(game, () =>
        {
            var point = outline.Min + outline.Size * new Vector3(chance.NextSingle(), chance.NextSingle(), chance.NextSingle());
            game.AimAt(() => point);
        });
    }

    private static bool Fight(Playthrough game, Action aim)
    {
        while (IsUndecided(game))
        {
            aim();
            game.Fire().Wait(Pause);
        }
        return game.WaitUntil(() => game.TopPanel is SuccessPanel or FailPanel, seconds: 20).TopPanel is SuccessPanel;
    }

    private static bool IsUndecided(Playthrough game) => game.Battle is { gameState: GameState.Battle, BulletNumber: > 0 };

    private static bool IsOnTarget(Playthrough game, Mark mark) =>
        Probe.Ray(game.Sight.Position, game.Sight.Forward, 100)?.Collider == mark.Collider;
}
