/*
 * Plays the game with a chosen tank and checks how its gun aims and how its shells fly. Arm hands
 * the tank to the player and returns its weapon, whose camera serves as the sight. The tests then
 * drag a finger or create a shell from the pool, and read the result from the sight, the main
 * camera and the clock.
 */
using Tavrosk.Content.Weapons;

namespace Tavrosk.Tests;

public sealed class GunTemplateTests : IDisposable
{
    private readonly Playthrough game = Playthrough.Launch();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Compares the two lists in order, so a tank must stand at the same index as its row, and
    /// neither list may be longer.
    /// </summary>
    [Fact]
    public void Each_tank_is_built_for_the_class_that_the_weapon_table_gives_it() =>
        Assert.Equal(DataManager.Instance.list_WeaponData.Select(row => row.Type), Tanks.All.Select(tank => tank.Type));

    [Theory]
    [InlineData(1, 30, 18)]
    [InlineData(-1, -30, -7)]
    public void Dragging_right_and_up_aims_right_and_up_and_the_horizon_stays_level(int sign, float rightwards, float upwards)
    {
        var sight = Arm(0).gunCamera.Transform;
        game.Press(Screen.Size / 2);
        // Moves the finger in 36 steps of 10 units on both axes, 360 in all. The same drag ends 18
        // degrees up but only 7 down, so the expected angles are not mirrored.
        for (var i = 1; i <= 36; i++)
            game.MoveTo(Screen.Size / 2 + new Vector2(10 * i * sign));
        game.Wait(0.3);

        Near.Equal(Quaternion.Euler(-upwards, 180 + rightwards, 0) * Vector3.Forward, sight.Forward);
        // A right vector without height means that the sight has not rolled.
        Assert.Equal(0, sight.Right.Y, 3);
    }

    [Theory]
    [InlineData(0, true, false, 0.18, 0.28)]
    [InlineData(2, true, false, 0.18, 0.28)]
    [InlineData(4, true, true, 1.7, 2.3)]
    [InlineData(0, false, false, 0.4, 0.7)]
    [InlineData(4, false, true, 2, 3)]
    public void Only_a_snipers_shell_is_ridden_and_every_flight_ends_soon(
        int tank, bool hits, bool isRidden, double atLeast, double atMost)
    {
        TargetManager.Instance.polePosList.ForEach(row => row.Owner.SetActive(false));
        var gun = Arm(tank);
        var sight = gun.gunCamera.Transform;
        // The wall stands 18 units ahead for a hit. For a miss it stands as far behind, so the
        // flight has to end without it.
        new SceneObject("Wall").At(sight.Position + (hits ? 18 : -18) * sight.Forward).Add(new BoxCollider(2, 2, 0.1f));
        // Unscaled time keeps the measured length true even if the flight changes Time.Scale.
        var start = Time.UnscaledNow;

        var shell = GameObjectPool.Instance.CreateObject(gun.item_bullet, sight.Position, sight.Rotation);
        game.WaitUntil(() => shell.Transform.Position.Z < 12);
        Assert.Equal(isRidden, Camera.Main != gun.gunCamera);
        game.WaitUntil(() => !shell.IsActive);
        Assert.InRange(Time.UnscaledNow - start, atLeast, atMost);

        // Leaves time for the view and the speed of the game to return to normal after the flight.
        game.Wait(1.1);
        Assert.Equal((1, gun.gunCamera), (Time.Scale, Camera.Main));
    }

    private WeaponScript Arm(int tank)
    {
        GameManager.Instance.InitPlayerController(tank);
        game.Wait(2);
        return GameManager.Instance.script_nowWeapon!;
    }
}
