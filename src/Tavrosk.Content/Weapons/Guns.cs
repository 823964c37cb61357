using Tavrosk.Content.Effects;
using Tavrosk.Content.Models;

namespace Tavrosk.Content.Weapons;

/// <summary>
/// Each tank as its gunner has it: root (pans) / Mount (takes the recoil) / Arms (tilt) / the camera, the turret and the gun.
/// </summary>
public static class Guns
{
    /// <summary>Shifts the arms' 20 degrees up and 5 down, so that the ground is in reach from 16 units on.</summary>
    private const float Dip = 2;

    /// <summary>The sight starts on the middle of a layout.</summary>
    private const float StartingTilt = -5;

    /// <summary>How far the muzzle lies below the sight: in the zoomed picture, but clear of the targets.</summary>
    private const float MuzzleDrop = 11.2f;

    /// <summary>How far a volley's pellets fan out from the sight, in degrees.</summary>
    private const float Choke = 2.4f;

    /// <summary>The turret leans back, which shows its roof and keeps its hatches and aerials out of the picture.</summary>
    private const float TurretLean = 28;

    private const float ReloadTime = 0.45f;
    private const float ReloadSound = 1;

    /// <summary>Where the barrel is hinged, seen from the gunner's eye.</summary>
    private static readonly Vector3 Hinge = new(0, -1.02f, 2.6f);

    private static readonly Model Bulb = new(() => Shapes.Sphere(0.032f, 8), Material.Glowing);

    public static void Register(ResourceCatalog catalog) =>
        catalog.AddTemplates("Prefabs/Weapons/", Tanks.All.Select((tank, index) => Gun(tank, index)));

    private static Template Gun(Tank tank, int index)
    {
        var shell = Shells.For(tank, $"Shell{index}");
        return new Template($"{index}", root =>
        {
            var arms = root.SetActive(false).Turned(-90, 0, 0).AddChild("Mount").With(new Gimbal(Dip)).AddChild("Arms")
                .Turned(StartingTilt, 0, 0);
            root.Add(new CameraControl { arms = arms, recoverTime = 30, Enabled = false });
            var turret = arms.AddChild("Turret").At(Hinge).Turned(-TurretLean, 0, 0);
            turret.AddChild("Model").At(-tank.Trunnion).Showing(tank.Turret, castsShadow: false);

            // The recoil shrinks the gun along its y axis. With that axis laid along the barrel, the barrel slams back.
            var length = tank.Barrel.Bounds.Max.Z;
            var gun = arms.AddChild("Gun").At(Hinge).Turned(90 - Elevation(length), 0, 0);
            var barrel = gun.AddChild("Barrel").Turned(-90, 0, 0).Showing(tank.Barrel, castsShadow: false);
            var muzzle = barrel.AddChild("Muzzle").At(0, 0, length);
            var script = gun.Add(new WeaponScript
            {
                gunCamera = arms.AddChild("Camera").Add(new Camera { Depth = 1, Sees = Layers.World }),
                paokou = muzzle,
                tankedibu = arms.AddChild("Base").At(0, -1.35f, 3.8f),
                aimFOVLerp = true,
                aimFOV = tank.Type == WeaponType.SR ? 28 : 32,
                weaponSway = true,
                fireParticle = muzzle.Emit(BattleEffects.SalvoSparks(tank.Tracer)),
                autoFireNum = tank.Salvo,
                item_bullet = shell,
                shotGunBulletPosList = tank.Type == WeaponType.ShotGun ? PelletPoints(arms, tank.Salvo) : [],
                arrow = Lamp(barrel, "LoadedLamp", -1, Palette.Lime),
                sceneRendercamera = Lamp(barrel, "SightLamp", 1, Palette.Orange),
            });
            gun.Add(Animations(script, barrel.Transform));
        });
    }

    /// <summary>The angle that brings the muzzle of a barrel of any length to the same place in the picture.</summary>
    private static float Elevation(float length)
    {
        var hingeOffLine = -(Quaternion.Euler(-MuzzleDrop, 0, 0) * Hinge).Y;
        return MathF.Asin(hingeOffLine / length) / Maths.RadiansPerDegree - MuzzleDrop;
    }

    /// <summary>
    /// The gun tilts the points themselves at random, so each hangs in a holder that fans it out. It fires from 1 to 4.
    /// </summary>
    private static Transform[] PelletPoints(SceneObject arms, int count) => [.. Enumerable.Range(0, count).Select(i =>
    {
        var (sin, cos) = float.SinCosPi(i / 2f + 0.25f);
        return arms.AddChild($"Choke{i}").Turned(0.7f * Choke * sin, Choke * cos, 0).AddChild("Point").Transform;
    })];

    private static SceneObject Lamp(SceneObject barrel, string name, int side, Color color) =>
        barrel.AddChild(name).SetActive(false).At(0.08f * side, barrel.Require<MeshRenderer>().Mesh.Bounds.Max.Y - 0.015f, 0.05f)
            .With(new MeshRenderer(Bulb.Mesh, Bulb.Material) { Tint = color, CastsShadow = false });

    /// <summary>The barrel runs out as the first shell goes in, and then rocks a little on its springs.</summary>
    private static Animator Animations(WeaponScript script, Transform barrel) => new(
        new AnimationState("Reload", ReloadTime)
            .Moves(time => barrel.LocalPosition = Vector3.Down * 0.6f * (1 - Ease.OutBack.At(time / ReloadTime)))
            .At(0, () => script.GameObjectActiveChange(0))
            .At(0.1f, () => script.PlayWeaponAudioSource(ReloadSound))
            .At(ReloadTime, () => script.GameObjectActiveChange(1))
            .Then("Idle"),
        new AnimationState("Idle", 2).Moves(time => barrel.LocalPosition = Vector3.Back * 0.004f * float.SinPi(time)).Looping());
}
