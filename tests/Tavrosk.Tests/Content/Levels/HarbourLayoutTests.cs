/*
 * Shoots the barrel in a few levels and expects a target elsewhere to go down with it. That target
 * is the one nearest to the given spot, picked before the shot.
 */
namespace Tavrosk.Tests;

public class HarbourLayoutTests
{
    [Theory]
    [InlineData(22, 0, 5.2f, 0)]
    [InlineData(23, -1.9f, 5, 2)]
    [InlineData(24, -0.7f, 5.5f, 2)]
    [InlineData(28, 0, 3, 0.9f)]
    public void The_barrel_brings_down_what_stands_beyond_its_blast(int level, float x, float y, float z)
    {
        using var rehearsal = new Rehearsal(level);
        var spot = Rehearsal.Spot(x, y, z);
        var top = rehearsal.Game.Targets.MinBy(target => Vector3.Distance(target.Transform.Position, spot))!;
        var barrel = rehearsal.Layout.GetInChildren<TongBAOZHA>()!.Transform;
        // The barrel's X changes with time, so the shot waits until it is within 0.3 of the
        // spot's.
        rehearsal.Game.Wait(2).WaitUntil(() => MathF.Abs(barrel.Position.X - spot.X) < 0.3f);

        rehearsal.Shoot(barrel.Position, seconds: 4);

        Assert.False(top.Owner.IsActive, $"{top.Owner} is still there.");
    }
}
