namespace Tavrosk.Game;

/// <summary>
/// Holds a source that the <see cref="AudioManager"/> does not know, such as a plane's engine, to the player's effect
/// volume.
/// </summary>
public sealed class EffectVolumeFollower : Component
{
    public required AudioSource source;

    protected override void OnEnable() => Follow();

    protected override void OnFrame() => Follow();

    private void Follow() => (source.Volume, source.Mute) = (SaveData.Instance.EffectVolume, SaveData.Instance.MuteEffect);
}
