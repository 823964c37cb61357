namespace Tavrosk.Content.Levels;

/// <summary>
/// Lets glass ring and fruit splat: plays the sound and the effect of a target's kind at the moment it shatters.
/// </summary>
internal sealed class Splash(ETargetType kind) : Component
{
    protected override void OnDisable()
    {
        // A target is also switched off when its level is cleared away.
        if (Require<ZhalanItem>().Xueliang > 0 && Get<DropDownBreak>() is not { isHITFloor: true })
            return;
        PoleTools.Instance.GetAudioPlay(kind);
        ParticleManager.Instance.PlayParticle(PoleTools.Instance.GetParticlePlay(kind), Transform.Position, Quaternion.Identity,
            temp: true);
    }
}
