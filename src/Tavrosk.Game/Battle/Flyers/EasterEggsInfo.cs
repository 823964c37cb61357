namespace Tavrosk.Game;

public enum EEasterEggs { Null = -1, Bat, Envelope, Balloon, Ibex }

/// <summary>A bonus that flies out of a broken target, holds still while a shell flies, and ends in the pool.</summary>
public abstract class EasterEggsInfo : Component
{
    protected const float LifeSeconds = 20;

    /// <summary>A new flyer passes through things for this long, so that its target's wreck does not knock it about.</summary>
    private const float GraceSeconds = 1;

    public int Hp;

    /// <summary>What breaking it scores.</summary>
    public int grade;

    /// <summary>The seconds that it lives, for a flyer whose life is a time.</summary>
    public float deadTime = LifeSeconds;

    public AudioType audioType;
    public EParticleType particleType;
    public EEasterEggs eType;

    protected bool lastPause;

    private List<Collider> colliders = [];
    private float time;

    protected virtual bool IsSpent => time > deadTime;

    /// <summary>The part that is seen flying.</summary>
    protected virtual Transform Flyer => Transform;

    /// <summary>Sets the flyer's values and starts its movers.</summary>
    public abstract void Init();

    public virtual void Broken()
    {
        PlayBreakEffect();
        Owner.SetActive(false);
    }

    /// <summary>Answers a hit that leaves it hit points.</summary>
    public abstract void OnHit();

    public void Pause() => SetMoving(false);

    public void Replay() => SetMoving(true);

    protected abstract void SetMoving(bool isMoving);

    protected override void OnCreate()
    {
        colliders = Owner.GetAllInChildren<Collider>();
        Owner.SurvivesSceneLoads = true;
    }

    protected override void OnEnable() => SetAge(0);

    protected override void OnFrame()
    {
        var isPause = GameManager.Instance.isPause;
        if (isPause != lastPause)
            SetMoving(!isPause);
        lastPause = isPause;
        if (isPause)
            return;

        SetAge(time + Time.Delta);
        Fly();
        if (IsSpent || EasterEggsManager.Instance.isLoadScene)
            Owner.SetActive(false);
    }

    /// <summary>What the flyer does in an unpaused frame, besides what its movers do.</summary>
    protected virtual void Fly() { }

    protected void Become(EEasterEggs kind, AudioType sound, EParticleType effect, int worth)
    {
        (eType, audioType, particleType, Hp, grade) = (kind, sound, effect, 1, worth);

        // So that the first frame sets the movers as the battle stands, however the last life left them.
        lastPause = !GameManager.Instance.isPause;
    }

    protected void RestartMovers()
    {
        foreach (var mover in Owner.GetAllInChildren<PoleMove>())
        {
            mover.InitValue();
            mover.Enabled = true;
        }
    }

    protected void PlayBreakEffect()
    {
        AudioManager.Instance.PlaySound(audioType);
        ParticleManager.Instance.PlayParticle(particleType, Flyer.Position, Quaternion.Euler(-90, 0, 0), temp: true);
    }

    private void SetAge(float seconds)
    {
        time = seconds;
        foreach (var collider in colliders)
            collider.IsTrigger = time <= GraceSeconds;
    }
}
