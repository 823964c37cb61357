using Tavrosk.Content.Effects;
using Tavrosk.Content.Models;
using static Tavrosk.Platform.Shapes;

namespace Tavrosk.Content.Weapons;

/// <summary>What the guns fire, and the cameras that ride a sniper's shell.</summary>
internal static class Shells
{
    /// <summary>The launch force of 200, for one step of 0.02 s, gives this mass 80 units a second.</summary>
    private const float Mass = 0.05f;

    /// <summary>Enough for 44 units, which is past the fence behind the last row.</summary>
    private const float Lifetime = 0.55f;

    /// <summary>
    /// Slow motion covers the way from the muzzle to the first rows, 2 s or so. A shell that misses then speeds away.
    /// </summary>
    private const float SlowFrom = 0.05f, SlowUntil = 0.3f;

    /// <summary>
    /// A shell's model is described ten times its size. After a hit the bullet puts the follow camera at the camera's own
    /// local height above the ground, and at this scale one number suits both uses.
    /// </summary>
    private const float ModelScale = 0.1f;

    /// <summary>The scale that the shotgun gives to its pellets.</summary>
    private static readonly Vector3 PelletScale = new(0.025f, 0.025f, 0.05f);

    /// <summary>
    /// The shell starts at the gunner's eye. Its picture starts at the muzzle, and joins it before the first row.
    /// </summary>
    private static readonly Curve Rise = new((BattleEffects.TrailDelay, -0.75f), (0.23f, 0));

    private static readonly Model Shell = new(() => Group(
        Lathe(12, (0.8f, -2.4f), (1, -1.9f), (1, 0.4f)).Painted(Palette.Gold),
        Lathe(12, (1, 0.4f), (0.88f, 1.3f), (0.55f, 2.1f), (0.1f, 2.7f)).Painted(Palette.Red),
        Cylinder(1.06f, 0.35f, 12).At(0, -1.2f, 0).Painted(Palette.Rust),
        Block(0.14f, 1.2f, 1).At(0, -2.1f, 1.05f).Ring(4).Painted(Palette.Red),
        Cylinder(0.5f, 0.1f, 12).At(0, -2.42f, 0).Painted(Palette.Cream)).AlongZ(), Material.Glossy);

    private static readonly Model Pellet = new(() => Sphere(0.9f, 8).Painted(Palette.Cream), Material.Glowing);

    private static readonly Template RightCamera = FollowCamera("SlowCamera", side: 1);
    private static readonly Template LeftCamera = FollowCamera("LeftSlowCamera", side: -1);

    /// <param name="name">Pools go by name, so each tank's shell needs its own.</param>
    public static Template For(Tank tank, string name) => new(name, root =>
    {
        var isPellet = tank.Type == WeaponType.ShotGun;
        var scale = isPellet ? PelletScale : Vector3.One;
        root.Layer = Layers.Bullet;
        root.Scaled(scale.X, scale.Y, scale.Z).Add(new Projectile { Mass = Mass, Radius = 0.06f });

        var picture = root.AddChild("Picture").Scaled(1 / scale.X, 1 / scale.Y, 1 / scale.Z);
        var model = picture.AddChild("Model").Scaled(ModelScale).SetActive(false);
        var script = root.Add(new BulletScript
        {
            destroyAfter = Lifetime,
            minDestroyTime = Lifetime,
            maxDestroyTime = 2 * Lifetime,
            layer = Layers.Target,
            SlowCamera = RightCamera,
            LeftSlowCamera = LeftCamera,
            bulletObj = model.Transform,
            SP_bullet = model.AddChild("Shell").Showing(isPellet ? Pellet : Shell, castsShadow: false),
            pt = picture.Emit(BattleEffects.ShellTrail(tank.Salvo > 1 ? 0.16f : 0.24f, tank.Tracer)),
        });

        var flight = new AnimationState("Fly", Lifetime).Moves(Rise, height => picture.At(0, height / scale.Y, 0));
        if (tank.Type == WeaponType.SR)
            flight.At(0, script.OpenFollowCam).At(SlowFrom, script.SetTimeScale).At(SlowUntil, () => Time.Scale = 1);
        root.Add(new Animator(flight));
    });

    /// <summary>Behind the shell and a little to one side of it. The bullet rolls it round the line of flight.</summary>
    private static Template FollowCamera(string name, int side) => new(name, root =>
        root.At(3.4f * side, 2.2f, -19).Add(new Camera { Depth = 2, FieldOfView = 50, Sees = Layers.World }));
}
