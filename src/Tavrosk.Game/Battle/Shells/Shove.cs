namespace Tavrosk.Game;

/// <summary>The push that a blast gives to a target just outside it. One without hit points gets a weaker, shorter one.</summary>
internal sealed record Shove(float Force, float ForceOnSpent)
{
    private const float Reach = 10, ReachOnSpent = 4;

    public void Give(TargetInfo target, Vector3 centre)
    {
        var isSpent = target.Get<ZhalanItem>()?.Xueliang == 0;
        target.Get<Body>()?.AddExplosionForce(isSpent ? ForceOnSpent : Force, centre, isSpent ? ReachOnSpent : Reach);
    }
}
