namespace Tavrosk.Platform;

/// <summary>
/// Throws and moves the particles of some sprays. A <see cref="ParticleRenderer"/> beside it shows them in the world,
/// or a <see cref="ParticleImage"/> in the interface. Switching it off ends them all at once.
/// </summary>
public sealed class ParticleEffect(params Spray[] sprays) : Component
{
    private float elapsed;
    private bool isEmitting;
    private Vector3? lastPosition;

    public bool PlaysOnEnable { get; init; } = true;

    /// <summary>Keeps its speed whatever the time scale is.</summary>
    public bool IsUnscaled { get; init; }

    /// <summary>Moves only when <see cref="Advance"/> is called.</summary>
    public bool IsManual { get; init; }

    /// <summary>True until it throws no more and its last particle has ended.</summary>
    public bool IsPlaying => isEmitting || Count > 0;

    public int Count
    {
        get
        {
            var count = 0;
            foreach (var swarm in Swarms)
                count += swarm.Particles.Length;
            return count;
        }
    }

    internal Swarm[] Swarms { get; } = Array.ConvertAll(sprays, spray => new Swarm(spray));

    /// <summary>
    /// Starts from the beginning; particles in flight fly on. The first are thrown later in the frame, wherever it then stands.
    /// </summary>
    public void Play() => (elapsed, isEmitting, lastPosition) = (0, true, null);

    /// <summary>Throws no more; particles in flight fly on.</summary>
    public void Stop() => isEmitting = false;

    public void Advance(float seconds)
    {
        if (!IsPlaying || seconds <= 0)
            return;
        var travel = Transform.Position - (lastPosition ?? Transform.Position);
        var hasMore = false;
        foreach (var swarm in Swarms)
        {
            swarm.Age(seconds);
            if (isEmitting)
                swarm.Emit(Transform, elapsed, elapsed + seconds, travel);
            hasMore |= elapsed + seconds <= swarm.End;
        }
        isEmitting &= hasMore;
        elapsed += seconds;
        lastPosition = Transform.Position;
    }

    internal static void AdvanceAll()
    {
        foreach (var effect in Roster<ParticleEffect>.Current)
        {
            if (!effect.IsManual)
                effect.Advance(effect.IsUnscaled ? Time.UnscaledDelta : Time.Delta);
        }
    }

    protected override void OnEnable()
    {
        Roster<ParticleEffect>.Current.Add(this);
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Roster<ParticleEffect>.Current.Remove(this);
        Stop();
        foreach (var swarm in Swarms)
            swarm.Clear();
    }
}
