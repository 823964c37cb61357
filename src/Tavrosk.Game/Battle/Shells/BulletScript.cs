namespace Tavrosk.Game;

/// <summary>A pooled shell. From being handed out until its first hit or the end of its life, it pauses the battle.</summary>
public sealed partial class BulletScript : Component
{
    /// <summary>The model stays hidden until the shell has left the gun's camera behind at this z.</summary>
    private const float ShownBelowZ = 20;

    private const float BackButtonDelay = 1.5f;
    private const float WhistleDelay = 0.05f;

    /// <summary>How long a shell that hits nothing flies.</summary>
    public float destroyAfter = 1;

    public float minDestroyTime, maxDestroyTime;
    public Routine? DestroyAfterCoruntine;

    /// <summary>The visible model.</summary>
    public Transform bulletObj = null!;

    /// <summary>The part of the model that points along the flight.</summary>
    public SceneObject? SP_bullet;

    public Projectile bulletSelfRigidbody = null!;
    public SceneObject? bullet;

    /// <summary>The trail. The shell advances it, so it is a manual effect.</summary>
    public ParticleEffect? pt;

    /// <summary>The trail is running.</summary>
    public bool isShowweiyan;

    /// <summary>Set by the gun: the shell is part of a salvo, and the last of it.</summary>
    public bool isMTfirearms, isMTLastBullet;

    /// <summary>The launch force has been given.</summary>
    public bool isFirstAdd;

    private bool EndsTheShot => !isMTfirearms || isMTLastBullet;

    public void PlayBulletFlySound() => AudioManager.Instance.PlaySound(AudioType.子弹飞行, 1);

    public void SetFixedUpdateTime() => Time.PhysicsStep = GameManager.Instance.nomalFixedUpdate;

    public IEnumerable<Wait> DestroyTimer() => ExpireAfter(Dice.Range(minDestroyTime, maxDestroyTime));

    public IEnumerable<Wait> FightTime(float dist)
    {
        yield return Wait.Seconds(dist);
        Log.Info($"旋转{dist}");
        bullet?.Transform.Position = bullet.Transform.Position with { Y = MathF.Sin(dist) };
    }

    public IEnumerable<Wait> shotgunBulletSleep(Body rigidbody)
    {
        yield return Wait.Seconds(0.1);
        rigidbody.IsKinematic = false;
    }

    /// <summary>A shell keeps its body, since the pool hands it out again.</summary>
    public void DestroyRigidbody() { }

    protected override void OnCreate() => bulletSelfRigidbody = Require<Projectile>();

    protected override void OnEnable()
    {
        SaveData.Instance.isScore = false;
        isShowweiyan = true;
        EventCenter.Broadcast(EventTypeEnum.TextName, false, 0, false);
        GameManager.Instance.isPause = true;
        CallAfter(WhistleDelay, PlayBulletFlySound);
        bulletObj.LocalAngles = Vector3.Zero;
        BattlePanel.Current?.HidCenter();
        DestroyAfterCoruntine?.Stop();
        DestroyAfterCoruntine = StartRoutine(ExpireAfter(destroyAfter));
    }

    protected override void OnPhysicsStep()
    {
        if (!isFirstAdd)
            bulletSelfRigidbody.AddForce(Transform.Forward * AudioManager.Instance.strenth);
        isFirstAdd = true;

        if (Transform.Position.Z >= ShownBelowZ || bulletObj.Owner.IsActive)
            return;
        GameManager.Instance.isPause = true;
        bulletObj.Owner.SetActive(true);
        var motion = Dice.Range(0, FollowMotions.Length);
        if (EndsTheShot)
            SetCameraFollowType(pit, motion);
    }

    protected override void OnFrame()
    {
        // The trail keeps its real speed in slow motion.
        if (isShowweiyan)
            pt?.Advance(Time.UnscaledDelta);
        if (isFirstAdd)
            SP_bullet?.Transform.LookAt(SP_bullet.Transform.Position + bulletSelfRigidbody.Velocity);
    }

    protected override void OnDisable()
    {
        isExploed = isShowweiyan = isFirstAdd = ishitTarget = false;
        SaveData.Instance.isScore = true;
        CancelDelayedCalls();
        AudioManager.Instance.StopSound(AudioType.子弹飞行);
        bulletSelfRigidbody.Stop();
        bulletObj.Owner.SetActive(false);
        if (EndsTheShot)
            Time.Scale = 1;
        isMTLastBullet = isMTfirearms = false;

        // The first shell of a salvo to end releases both.
        GameManager.Instance.CantMoveScreen = GameManager.Instance.isPause = false;
        GameManager.Instance.StartWaitToDo(BackButtonDelay, static () => BattlePanel.Current?.SetBtnBackState(true));
        bulletObj.KillTweens();
        bulletObj.LocalAngles = Vector3.Zero;
        CameraClone?.Owner.Destroy();
        CameraClone = null;
    }

    private IEnumerable<Wait> ExpireAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Owner.SetActive(false);
    }
}
