namespace Tavrosk.Game;

/// <summary>The gun of a battle. Holding the finger down aims, and lifting it over the aim overlay fires.</summary>
public sealed partial class WeaponScript : Component
{
    private const float SightRange = 100;

    /// <summary>The names by which the gun knows the HUD's back button and the two parts of its aim overlay.</summary>
    private const string BackButton = "back", AimOverlay = "Miaozhun", Crosshair = "zhunxin";

    /// <summary>The gun's row in the weapon table.</summary>
    public int id;

    public WeaponData mData = null!;
    public WeaponType weaponType;

    /// <summary>The weapon's card record. The gun never sets it; only the free revive reads it.</summary>
    public CardData? nowCardData;

    public Animator? animator;
    public bool isReloading;

    /// <summary>Looks through the sight. Shells start from it.</summary>
    public Camera gunCamera = null!;

    public bool aimFOVLerp;
    public float aimFOV, defaultFov = 40, fovSpeed = 15;

    public bool weaponSway;
    public float swayAmount = 0.02f, maxSwayAmount = 0.06f, swaySmoothValue = 4;
    public Vector3 initialSwayPosition;

    /// <summary>The aim overlay is on show.</summary>
    public bool isMiaozhun;

    /// <summary>Switched on when aiming starts.</summary>
    public SceneObject? sceneRendercamera;

    /// <summary>Shown and hidden by the gun's animations.</summary>
    public SceneObject? arrow;

    public void InitData() => weaponType = mData.Type;

    /// <summary>A tank's gun is ready again as soon as it has shells.</summary>
    public void Reload() { }

    /// <summary>The recoil is all the shaking that a shot gives.</summary>
    public void ShakeScreen() { }

    public void PlayWeaponAudioSource(float _num) => PoleTools.Instance.PlayWeaponFireAudio(_num);

    public void GameObjectActiveChange(int state) => arrow?.SetActive(state != 0);

    public void AnimationCheck() => isReloading = animator?.State is "Reload" or "Reload 0";

    protected override void OnCreate() => animator = Get<Animator>();

    protected override void OnStart()
    {
        InitData();
        initialSwayPosition = Transform.LocalPosition;
    }

    protected override void OnFrame()
    {
        ReportSight();
        var game = GameManager.Instance;
        if (game.CantMoveScreen)
            return;
        var touched = game.canvas.Raycast(Finger.Position)?.Name;
        if (touched == BackButton)
            return;

        if (Finger.IsDown && !isReloading && game.gameState == GameState.Battle)
            Aim();
        else if (!isAutoFireing)
            ZoomTowards(defaultFov);

        if (Finger.WentUp && touched is AimOverlay or Crosshair)
            Fire();
    }

    protected override void OnLateFrame()
    {
        if (!weaponSway)
            return;
        var offset = Vector2.Clamp(-Finger.Axis * swayAmount, new Vector2(-maxSwayAmount), new Vector2(maxSwayAmount));
        var goal = initialSwayPosition + new Vector3(offset, 0);
        Transform.LocalPosition = Maths.Lerp(Transform.LocalPosition, goal, Time.Delta * swaySmoothValue);
    }

    private SceneObject? InSight(LayerMask layers) =>
        Probe.Ray(gunCamera.Transform.Position, gunCamera.Transform.Forward, SightRange, layers)?.Collider.Owner;

    /// <summary>Tells the HUD what the thing in the sight is worth.</summary>
    private void ReportSight()
    {
        EventCenter.Broadcast(EventTypeEnum.Center, weaponType != WeaponType.SR);
        if (InSight(Layers.Target) is not { } seen)
        {
            EventCenter.Broadcast(EventTypeEnum.CloseTextName);
            return;
        }
        if (!SaveData.Instance.isScore || !Finger.IsDown)
            return;

        // A target pays once, so one that has paid is named no more than what is not a target.
        var target = seen.GetInParents<TargetInfo>();
        var isWorthNaming = seen.Tag == Tags.Plane
            || (seen.Tag == Tags.Target && seen.Get<ZhalanItem>() is { isMaintTarget: true } && target?.IsUnscored() is true);
        if (isWorthNaming && target is not null)
            EventCenter.Broadcast(EventTypeEnum.TextName, true, target.score, false);
        else if (seen.Tag == Tags.BulletBox)
            EventCenter.Broadcast(EventTypeEnum.TextName, true, GameManager.Instance.addBulletNum, true);
    }

    private void Aim()
    {
        if (GameManager.Instance.BulletNumber > 0 && !isMiaozhun)
        {
            isMiaozhun = true;
            BattlePanel.Current?.miaozhun.SetActive(true);
            sceneRendercamera?.SetActive(true);
        }
        ZoomTowards(aimFOV);
    }

    private void ZoomTowards(float fieldOfView)
    {
        if (aimFOVLerp)
            gunCamera.FieldOfView = Maths.Lerp(gunCamera.FieldOfView, fieldOfView, fovSpeed * Time.Delta);
    }
}
