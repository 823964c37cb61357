namespace Tavrosk.Content.Sounds;

/// <summary>
/// The wind and the birds, heard while the player is behind the gun. The game starts the same clip at Play, but on
/// the source that the turret takes over at "Go".
/// </summary>
internal sealed class Breeze : Component
{
    private AudioSource source = null!;

    protected override void OnCreate()
    {
        var clip = Resources.Require<AudioClip>(GameDefines.AUDIO_DIRECTORY + AudioType.环境音);
        source = Owner.Add(new AudioSource { Clip = clip, Loop = true });
        Owner.Add(new EffectVolumeFollower { source = source });
    }

    protected override void OnFrame()
    {
        var isBehindGun = GameManager.Instance.gunObj is { IsActive: true };
        if (isBehindGun && !source.IsPlaying)
            source.Play();
        else if (!isBehindGun && source.IsPlaying)
            source.Stop();
    }
}
