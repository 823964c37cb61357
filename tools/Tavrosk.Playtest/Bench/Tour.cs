using Tavrosk.Content.Levels;

namespace Tavrosk.Playtest;

/// <summary>The frames of one stretch of play.</summary>
internal sealed record Stretch(string Name, List<FrameCost> Frames);

/// <summary>One pass over the game: every layout is loaded from the level list, and each tier's heaviest is fought to its result.</summary>
internal sealed class Tour(Playthrough game, TimedHost host)
{
    private const int ChainLength = 3;
    private const double ChainSeconds = 1.5;
    private const int SweepFrames = 90;

    public List<Stretch> Loads { get; } = [];
    public List<Stretch> Battles { get; } = [];

    /// <summary>The battles' frames in which the finger was down and the sight was moving.</summary>
    public List<FrameCost> Aiming { get; } = [];

    private static StagePanel Stage => UIController.Instance.Stage;
    private static SceneObject Layout => TargetManager.Instance.polePosList[0].Children[0].Owner;

    public Tour Play()
    {
        // The last tier comes first: a win loads the level after it, which by then has had its first load timed.
        var tiers = Enumerable.Range(1, TargetManager.LayoutCount).GroupBy(level => GameManager.TierAfter(level - 1)).Reverse();
        foreach (var tier in tiers)
            Fight(tier.MaxBy(LoadAndWeigh));
        return this;
    }

    /// <summary>A layout weighs as much as it has triangles.</summary>
    private int LoadAndWeigh(int level)
    {
        Loads.Add(new Stretch($"load {level}", host.Record(() => GoTo(level))));
        return Layout.GetAllInChildren<MeshRenderer>().Sum(look => look.Mesh.Indices.Length / 3);
    }

    private void GoTo(int level)
    {
        game.Save.completeLevel = level - 1;
        Stage.MoveToNextLevel();
        game.WaitUntil(() => game.Battle.nowLevel == level && !Stage.IsLoading).Host.Frames(2);
    }

    private void Fight(int level)
    {
        GoTo(level);
        var barrels = LayChain();
        var opening = host.Record(() => game.Play().AimAt(() => barrels[0].Transform.Position));
        var aiming = host.Record(Sweep);
        var chain = host.Record(() => SetOff(barrels));
        var isWon = false;
        var rest = host.Record(() => isWon = Gunner.FightWell(game));
        Aiming.AddRange(aiming);
        Battles.Add(new Stretch($"battle {level}", [.. opening, .. aiming, .. chain, .. rest]));
        Campaign.ReturnHome(game, isWon);
        while (game.TopPanel is { } offer)
            UIManager.Instance.PopPanel(offer.Owner.Name);
    }

    /// <summary>A car may drive into the shell's way, so it may take more than one.</summary>
    private void SetOff(List<TargetInfo> barrels)
    {
        while (barrels.TrueForAll(IsStanding) && game.Battle is { gameState: GameState.Battle, BulletNumber: > 0 })
            game.ShootAt(barrels[0]).Wait(ChainSeconds);
        if (barrels.Count(IsStanding) > barrels.Count - 2)
            throw new InvalidOperationException($"No barrel set off another in level {game.Battle.nowLevel}.");
    }

    private static bool IsStanding(TargetInfo barrel) => barrel.Exists() && barrel.Owner.IsActiveInHierarchy;

    /// <summary>
    /// Not every layout has barrels that set each other off, so each is given some at its foot, far enough in front that
    /// nothing of the layout that moves, such as level 39's carts, pushes them apart before the shot.
    /// </summary>
    private static List<TargetInfo> LayChain()
    {
        var chain = Arrangements.Level(0, "Chain").Add(Arrangements.Row(Pieces.Barrel, ChainLength, gap: 0.8f).At(0, -4));
        var barrels = new Template(chain.Name, chain.Build).Instantiate(Layout.Transform).GetAllInChildren<TargetInfo>();
        TargetManager.Instance.levelAllTarget.AddRange(barrels);
        return barrels;
    }

    private void Sweep()
    {
        var start = Finger.Position;
        for (var frame = 1; frame <= SweepFrames; frame++)
            game.MoveTo(start + new Vector2(60 * float.SinPi(2f * frame / SweepFrames), 0));
    }
}
