namespace Tavrosk.Playtest;

public sealed record LevelOutcome(
    int Level, bool IsWon, int Tries, int Tank, int Score, int LevelScore, int ShellsLeft, int Coins)
{
    public override string ToString() =>
        $"level={Level} {(IsWon ? "won" : "lost")} tries={Tries} tank={Tank} score={Score}/{LevelScore} shells_left={ShellsLeft} coins={Coins}";
}

/// <summary>Plays levels in their order, and takes no rewarded advertisement.</summary>
/// <param name="tank">The only tank to use. Without one, the player buys what the coins allow.</param>
public sealed class Campaign(int seed, int? tank = null, bool isCareless = false)
{
    public const int LastLevel = 100;

    private const int MostTries = 3;

    private readonly Random chance = new(seed);

    public IEnumerable<LevelOutcome> Play(int first, int last)
    {
        using var game = Playthrough.LaunchAt(first, tank ?? 0, seed);
        for (var level = first; level <= last; level++)
        {
            if (tank is null && !isCareless)
                Quartermaster.Prepare(game);
            var outcome = Attempt(game, level, tries: 1);
            while (!outcome.IsWon && !isCareless && outcome.Tries < MostTries)
                outcome = Attempt(game, level, outcome.Tries + 1);
            yield return outcome;

            // A lost level bars the way, but the rest should still be reported on.
            if (outcome.IsWon)
                continue;
            game.Save.completeLevel = level;
            game.Relaunch();
        }
    }

    internal static void ReturnHome(Playthrough game, bool isWon)
    {
        game.Click(isWon ? "btn_Get" : "btn_No").Wait(0.6).SkipAd().Wait(0.3);
        if (game.TopPanel is RatePanel prompt)
            game.Click(prompt.btn_No.Owner).Wait(0.3);
    }

    private LevelOutcome Attempt(Playthrough game, int level, int tries)
    {
        game.Play();
        if (game.Battle.nowLevel != level)
            throw new InvalidOperationException($"Play started level {game.Battle.nowLevel} instead of {level}.");

        // The success screen loads the next level behind it, so this one's goal is noted now.
        var goal = game.Battle.LevelScore;
        var isWon = isCareless ? Gunner.FightCarelessly(game, chance) : Gunner.FightWell(game);
        var (score, shellsLeft) = (game.Battle.NowScore, game.Battle.BulletNumber);
        ReturnHome(game, isWon);
        return new LevelOutcome(level, isWon, tries, game.Save.nowSelectWeapon, score, goal, shellsLeft, game.Save.Money);
    }
}
