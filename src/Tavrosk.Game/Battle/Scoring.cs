namespace Tavrosk.Game;

/// <summary>
/// Everything that adds to the battle's score pays through here, and a score text rises only with what is paid here, as it
/// is paid. A target of the level pays once per level load, whatever reaches it first; a ring board, a group's foundation
/// and an extra pay by rules of their own, but through <see cref="Pay"/> all the same.
/// </summary>
internal static class Scoring
{
    /// <summary>Adds the amount to the score, and lets it rise from the text given, when there is one.</summary>
    public static void Pay(int amount, FlyWords? text)
    {
        GameManager.Instance.NowScore += amount;
        text?.Show(amount);
    }

    /// <summary>
    /// A target scores once per level load. Until something pays it, it is in the level's list and not among the
    /// blasted, whom the end of the next shell's hit takes out of that list.
    /// </summary>
    public static bool IsUnscored(this TargetInfo target) =>
        TargetManager.Instance is var level && level.levelAllTarget.Contains(target) && !level.exploedTarget.Contains(target);

    /// <summary>Pays the target's score, with the text that its kind shows, unless something has paid it already.</summary>
    public static void PayOnce(this TargetInfo target) => target.PayOnce(() => target.Get<ZhalanItem>()?.ScoreText());

    /// <summary>
    /// Pays the target's score unless something has paid it since the level loaded. The text is asked for only when this
    /// call pays, since readying it may take it out of its object.
    /// </summary>
    public static void PayOnce(this TargetInfo target, Func<FlyWords?> text)
    {
        if (!target.IsUnscored())
            return;
        TargetManager.Instance.exploedTarget.Add(target);
        Pay(target.score, text());
    }
}
