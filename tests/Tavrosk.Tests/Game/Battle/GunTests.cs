/*
 * Checks how a gun answers the finger: firing on release, zooming and naming scores while held,
 * recoil and turning. The constructor builds a FiringRange, a screen overlay that takes the
 * pointer, and a rig with the gun 24 units in front of the targets. Click and Send feed finger
 * events and step a frame for each, so the gun reacts as it would in play.
 */
using static Tavrosk.Tests.FiringRange;

namespace Tavrosk.Tests;

public sealed class GunTests : IDisposable
{
    private readonly FiringRange range = new();
    private readonly SceneObject overlay;
    private readonly WeaponScript gun;

    public GunTests()
    {
        overlay = range.Battle.canvas.Owner.AddChild("Miaozhun").Stretched().With(new Image { TakesPointer = true });
        // The mount faces the targets at z = 0. The rig is pitched by -90 and the gun by +90,
        // which cancel out, so the barrel is level.
        var rig = new SceneObject("Mount").At(0, 0, 24).Turned(0, 180, 0).AddChild("Rig").Turned(-90, 0, 0);
        var arms = rig.AddChild("Arms");
        var barrel = arms.AddChild("Gun").Turned(90, 0, 0);
        rig.Add(new CameraControl { arms = arms, recoverTime = 20 });
        gun = barrel.Add(new WeaponScript
        {
            mData = new WeaponData(), gunCamera = barrel.Add<Camera>(), paokou = barrel, tankedibu = barrel, item_bullet = Shell,
            aimFOVLerp = true, aimFOV = 20, autoFireNum = 3,
            shotGunBulletPosList = [.. Enumerable.Range(0, 6).Select(_ => barrel.AddChild("Point").Transform)],
        });
        range.Battle.BulletNumber = 4;
        range.World.Step();
    }

    public void Dispose() => range.Dispose();

    [Theory]
    [InlineData(WeaponType.Pistol, 1)]
    [InlineData(WeaponType.SR, 1)]
    [InlineData(WeaponType.SMG, 3)]
    [InlineData(WeaponType.ShotGun, 6)]
    public void Letting_go_spends_one_bullet_on_the_pattern_of_the_class(WeaponType type, int shells)
    {
        gun.weaponType = type;
        var wall = Thing(Tags.MetalPole, 0).Add<ContactLog>();
        Click();
        range.World.Frames(2);
        // This second click comes only two frames after the first and must not fire: the bullets
        // go from 4 to 3, not to 2.
        Click();
        range.World.Seconds(1);
        // One bullet can send several shells: three in a burst for the SMG, as autoFireNum says,
        // and one from each of the six points for the shotgun. Only the SR asks for the slow
        // camera.
        Assert.Equal((3, shells, type == WeaponType.SR),
            (range.Battle.BulletNumber, wall.Contacts.Count, range.Battle.ShowSlowCamera));
        Assert.False(range.Battle.CantMoveScreen);
    }

    [Theory]
    [InlineData("back", 4, false)]
    [InlineData("Other", 4, false)]
    [InlineData("zhunxin", 0, true)]
    public void No_shell_leaves_off_the_overlay_or_without_bullets(string touched, int bullets, bool flashes)
    {
        (overlay.Name, range.Battle.BulletNumber) = (touched, bullets);
        Click();
        // The name of the touched object decides whether the gun reacts at all. On the sight with
        // no bullets left the flash still comes, but no shell.
        Assert.Equal((bullets, flashes), (range.Battle.BulletNumber, range.Battle.ParticlePool.Children.Count > 0));
        Assert.Empty(range.Battle.BulletPool.Children);
    }

    /// <summary>A target pays once, so the sight names its score only until a shell pays it, though it still stands.</summary>
    [Theory]
    [InlineData(nameof(Tiekuaixueliang2), 0, true)]
    [InlineData(nameof(Tiekuaixueliang2), 1, false)]
    [InlineData(nameof(Zhongxiangzi), 1, false)]
    public void Holding_zooms_in_and_names_the_score_in_the_sight_until_it_is_paid(string kind, int shots, bool isNamed)
    {
        // Three hit points let the target outlast the single shot, so it is paid for but still
        // standing.
        range.Battle.tiekuaixueliang2 = 3;
        var target = kind == nameof(Zhongxiangzi) ? (ZhalanItem)Target<Zhongxiangzi>(0, 25) : Target<Tiekuaixueliang2>(0, 25);
        for (var shot = 0; shot < shots; shot++)
            range.Shoot(0);
        (bool, int, bool)? hint = null;
        EventCenter.AddListener<bool, int, bool>(EventTypeEnum.TextName, (shown, score, isBox) => hint = (shown, score, isBox));
        range.World.Step();
        // Without a finger on the screen the sight names nothing.
        Assert.Null(hint);

        Send(new FingerChanged(Screen.Size / 2, IsDown: true));
        range.World.Seconds(1);
        Assert.Equal((true, 25 * shots), (target.Owner.IsActive, range.Battle.NowScore));
        Assert.Equal(isNamed ? (true, 25, false) : null, hint);
        Assert.Equal(20, gun.gunCamera.FieldOfView, 0.1f);
    }

    [Fact]
    public void The_rig_comes_home_from_shots_that_overlap_their_recoils()
    {
        // Without bullets the clicks still kick the gun, and no shells fly.
        range.Battle.BulletNumber = 0;
        for (var shot = 0; shot < 5; shot++, range.World.Seconds(0.2))
            Click();
        // The shots come 0.2 s apart, before the rig has settled. A recoil that took the displaced
        // position as its home would leave the gun off its mount in the end.
        Assert.True(gun.Transform.Position.Y < -0.02f);
        range.World.Seconds(1);
        Near.Equal(new Vector3(0, 0, 24), gun.Transform.Position, 0.001f);
    }

    [Theory]
    [InlineData(1, 1, false, 6, 6)]
    [InlineData(10, 10, false, 30, 20)]
    [InlineData(-10, -10, false, -30, -5)]
    [InlineData(10, 10, true, 0, 0)]
    public void Dragging_turns_the_gun_within_its_limits(float dx, float dy, bool isBlocked, float right, float up)
    {
        range.Battle.CantMoveScreen = isBlocked;
        // Sideways the finger moves 100 steps of 0.6 dx, upwards 60 steps of dy, so both ways add
        // up to 60 times the given number.
        var step = new Vector2(dx * 0.6f, dy);
        var start = Screen.Size / 2 - step * 50;
        Send(new FingerChanged(start, IsDown: true));
        for (var frame = 1; frame <= 100; frame++)
            Send(new FingerMoved(start + step * new Vector2(frame, Math.Min(frame, 60))));
        range.World.Seconds(0.5);
        // 60 pixels turn the gun by 6 degrees, a tenth of a degree each. 600 pixels would give 60,
        // but the gun stops at 30 to either side, 20 up and 5 down.
        Near.Equal(Quaternion.Euler(-up, 180 + right, 0) * Vector3.Forward, gun.Transform.Forward);
    }

    private void Click()
    {
        Send(new FingerChanged(Screen.Size / 2, IsDown: true));
        Send(new FingerChanged(Screen.Size / 2, IsDown: false));
    }

    private void Send(InputEvent happening)
    {
        range.World.Run.Input.Push(happening);
        range.World.Step();
    }
}
