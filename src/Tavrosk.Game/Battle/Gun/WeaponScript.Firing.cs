namespace Tavrosk.Game;

// A shot: flash, smoke, boom and recoil, and the shells in the pattern of the weapon's class.
public sealed partial class WeaponScript
{
    private const float BurstInterval = 0.01f;
    private const int PelletPoints = 5;

    private static readonly Vector3 PelletScale = new(0.025f, 0.025f, 0.05f);
    private static readonly Vector3 RecoilKick = new(0, -0.1f, 0.09f);

    /// <summary>The muzzle, where the flash shows, and the tank's base, where the smoke does.</summary>
    public SceneObject paokou = null!, tankedibu = null!;

    public Template item_bullet = null!;

    /// <summary>Plays with a volley, and with each shot of a burst.</summary>
    public ParticleEffect? fireParticle;

    public int autoFireNum;
    public bool isAutoFireing;

    /// <summary>Where pellets start, and by its length how many there are: at least five.</summary>
    public Transform[] shotGunBulletPosList = [];

    public float bulletSpawnPointMinRotation = -0.4f, bulletSpawnPointMaxRotation = 0.4f;

    /// <summary>The last single shell.</summary>
    public SceneObject? bullet;

    /// <summary>The angles at which that shell left.</summary>
    public Vector3 bu;

    /// <summary>Where the rig stood before the recoil.</summary>
    public Vector3 pos;

    /// <summary>Counts the shots round the sound channels.</summary>
    public int kaipaoqiehuanyinyuan;

    private Tween? recoil;

    public IEnumerable<Wait> showBullet(SceneObject bullet)
    {
        bullet.SetActive(false);
        yield return Wait.Seconds(0.02);
        bullet.SetActive(true);
    }

    /// <summary>A single shell.</summary>
    public IEnumerable<Wait> BulletPrefab()
    {
        Time.PhysicsStep = GameManager.Instance.nomalFixedUpdate;
        if (GameManager.Instance.ShowSlowCamera)
            yield return Wait.NextFrame;
        bullet = Launch(gunCamera.Transform, inSalvo: false, isLast: false);
        bu = bullet.Transform.LocalAngles;
        GameManager.Instance.CantMoveScreen = true;
    }

    /// <summary>A burst of shells, one behind the other.</summary>
    public IEnumerable<Wait> AutoFire(int Count)
    {
        isAutoFireing = true;
        BeginSalvo();
        for (var i = 0; i < Count; i++)
        {
            fireParticle?.Play();
            Launch(gunCamera.Transform, inSalvo: true, isLast: i == Count - 1);
            yield return Wait.Seconds(BurstInterval);
        }
        isMiaozhun = isAutoFireing = false;
    }

    /// <summary>A scattered volley, whose last pellet flies true.</summary>
    public IEnumerable<Wait> ShotGunFire()
    {
        BeginSalvo();
        for (var i = 0; i < shotGunBulletPosList.Length; i++)
        {
            if (i > 0)
                shotGunBulletPosList[i].LocalAngles = new Vector3(Scatter(), Scatter(), 0);
            var point = shotGunBulletPosList[Math.Max(Dice.Range(0, PelletPoints), 1)];
            var isLast = i == shotGunBulletPosList.Length - 1;
            Launch(isLast ? gunCamera.Transform : point, inSalvo: true, isLast).Transform.LocalScale = PelletScale;
            yield return Wait.NextFrame;
        }

        float Scatter() => Dice.Range(bulletSpawnPointMinRotation, bulletSpawnPointMaxRotation);
    }

    /// <summary>The recoil: the barrel is squeezed, and the whole rig kicks back and down.</summary>
    public IEnumerable<Wait> kaipaozhendong()
    {
        yield return Wait.Seconds(0.01);
        Transform.TweenScaleY(0.8f, 0.2f).Eased(Ease.InBounce).OnComplete(() => Transform.TweenScaleY(1, 0.7f));

        // A shot fired before the rig is back must not take its present place for home, or the gun would sink shot by shot.
        var rig = Transform.Parent!.Parent!;
        if (recoil is not { IsOver: false })
            pos = rig.Position;
        recoil?.Kill();
        recoil = rig.TweenPosition(pos + RecoilKick, 0.1f).Eased(Ease.InBounce)
            .OnComplete(() => recoil = rig.TweenPosition(pos, 0.6f));
    }

    private static void BeginSalvo()
    {
        GameManager.Instance.CantMoveScreen = true;
        Time.PhysicsStep = GameManager.Instance.nomalFixedUpdate;
    }

    private void Fire()
    {
        var game = GameManager.Instance;
        isMiaozhun = false;
        BattlePanel.Current?.miaozhun.SetActive(false);
        Gunpowder.Boom(kaipaoqiehuanyinyuan);
        kaipaoqiehuanyinyuan = (kaipaoqiehuanyinyuan + 1) % Gunpowder.BoomChannels;
        Gunpowder.Show(game.kaipao, paokou.Transform.Position, Gunpowder.MuzzleTime);
        Gunpowder.Show(game.tankeyanwu, tankedibu.Transform.Position, Gunpowder.MuzzleTime, angles: new Vector3(90, 0, 0));
        StartRoutine(kaipaozhendong());
        if (game.BulletNumber < 1)
            return;

        game.BulletNumber--;
        game.ShowSlowCamera = weaponType == WeaponType.SR && IsShotWorthRiding();
        if (weaponType == WeaponType.ShotGun)
            fireParticle?.Play();
        StartRoutine(weaponType switch
        {
            WeaponType.ShotGun => ShotGunFire(),
            WeaponType.SMG => AutoFire(autoFireNum),
            _ => BulletPrefab(),
        });
    }

    /// <summary>The sight is on a target, on a pole, or on a base board that still carries something.</summary>
    private bool IsShotWorthRiding() =>
        InSight(Layers.Target | Layers.MetalPole) is not null
        || (InSight(Layers.BaseBoard)?.Transform.Children.Any(child => child.Owner.IsActiveInHierarchy) ?? false);

    private SceneObject Launch(Transform from, bool inSalvo, bool isLast)
    {
        var shell = GameObjectPool.Instance.CreateObject(item_bullet, from.Position, from.Rotation);
        shell.Transform.SetParent(GameManager.Instance.BulletPool);
        var script = shell.Require<BulletScript>();
        (script.isMTfirearms, script.isMTLastBullet) = (inSalvo, isLast);
        return shell;
    }
}
