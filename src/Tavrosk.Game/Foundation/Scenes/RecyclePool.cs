namespace Tavrosk.Game;

/// <summary>Returns a pooled effect to its pool once all of its particles are gone.</summary>
public sealed class RecyclePool : Component
{
    private List<ParticleEffect> particleSystems = [];

    protected override void OnStart() => particleSystems = Owner.GetAllInChildren<ParticleEffect>();

    protected override void OnFrame()
    {
        if (!particleSystems.Exists(static effect => effect.IsPlaying))
            Owner.SetActive(false);
    }
}
