namespace Tavrosk.Game;

/// <summary>How a score measures up against all that the level holds.</summary>
public static class Rating
{
    public const float Winning = 0.6f;

    /// <summary>The share of the level's score at which each star is earned.</summary>
    public static IReadOnlyList<float> StarShares { get; } = [0.2f, 0.4f, Winning];

    /// <summary>The share scored so far. A level that holds nothing counts as not begun.</summary>
    public static float Ratio => GameManager.Instance is { LevelScore: not 0 } game ? (float)game.NowScore / game.LevelScore : 0;

    public static int Stars => StarShares.Count(share => Ratio >= share);
}
