namespace Tavrosk.Game;

/// <summary>Plays particle effects by id, at a place in the world.</summary>
public sealed class ParticleManager : MonoSingleton<ParticleManager>
{
    public const string TemplateFolder = "Prefabs/Particle/";

    /// <summary>The effect that was started last.</summary>
    public ParticleEffect? playingParticle;

    /// <param name="temp">Takes the effect from the pool. Without it, a new one is made and stays in the scene.</param>
    public void PlayParticle(EParticleType _etype, Vector3 _particlePos, Quaternion qua, bool temp)
    {
        Log.Info($"{qua}");
        var template = Resources.Require<Template>(TemplateFolder + _etype);
        var instance = temp
            ? GameObjectPool.Instance.CreateObject(template, _particlePos, qua)
            : template.Instantiate(_particlePos, qua);
        if (temp)
            instance.Transform.SetParent(GameManager.Instance.ParticlePool);
        playingParticle = instance.Require<ParticleEffect>();
        playingParticle.Play();
    }

    /// <summary>Does nothing: a template is loaded when it is first played.</summary>
    public void LoadAllParticle(string[] _allname) { }
}
