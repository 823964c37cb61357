namespace Tavrosk.Game;

/// <summary>A clip at a pitch.</summary>
public readonly record struct BreakSound(AudioType Clip, float Pitch)
{
    /// <summary>For whatever has no sound of its own.</summary>
    public static BreakSound Knock => new(AudioType.击中木制物体, 1);

    public void Play() => AudioManager.Instance.PlaySound(Clip, Pitch);
}
