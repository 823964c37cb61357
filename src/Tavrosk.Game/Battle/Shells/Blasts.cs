namespace Tavrosk.Game;

/// <summary>What a blast, of a shell or of a barrel, does to a target inside it.</summary>
internal static class Blasts
{
    private static readonly Dictionary<ETargetType, AudioType> BreakSounds = new()
    {
        [ETargetType.石头] = AudioType.石头破碎, // stone
        [ETargetType.木块] = AudioType.木块破碎, // wooden block
        [ETargetType.罐子] = AudioType.罐子破碎, // jar
        [ETargetType.箱子] = AudioType.箱子破碎, // crate
        [ETargetType.铁板] = AudioType.铁板, // iron plate
        [ETargetType.沙袋] = AudioType.沙袋, // sandbag
    };

    public static void PlayBreakSound(this TargetInfo target)
    {
        if (BreakSounds.TryGetValue(target.targetType, out var sound))
            AudioManager.Instance.PlaySound(sound, 1);
    }

    /// <summary>The targets that a blast can still reach: one that has been scored is neither damaged nor pushed again.</summary>
    public static TargetInfo[] Unscored() => [.. TargetManager.Instance.levelAllTarget.Where(Scoring.IsUnscored)];

    /// <summary>Damages and scores a target that no blast has scored yet.</summary>
    public static void TakeBlast(this TargetInfo target)
    {
        if (target.Owner.Tag == Tags.Barrel)
            target.Require<TongBAOZHA>().Explord();
        target.PlayBreakSound();
        // An iron block that breaks here has paid for itself already.
        target.Get<ZhalanItem>()?.Xueliang -= 1;
        target.PayOnce();
    }
}
