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

    /// <summary>
    /// Damages and scores the target. It stays in the level's list until the end of a shell's hit takes it out.
    /// </summary>
    public static void TakeBlast(this TargetInfo target)
    {
        if (target.Owner.Tag == Tags.Barrel)
            target.Require<TongBAOZHA>().Explord();
        target.PlayBreakSound();
        target.Get<ZhalanItem>()?.Xueliang -= 1;
        GameManager.Instance.NowScore += target.score;

        var blasted = TargetManager.Instance.exploedTarget;
        if (!blasted.Contains(target))
            blasted.Add(target);
    }
}
