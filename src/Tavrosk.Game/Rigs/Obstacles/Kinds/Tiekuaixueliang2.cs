namespace Tavrosk.Game;

/// <summary>
/// An iron block, which pays its score when it breaks, unless a blast has paid it first. Its floating text stands beside
/// it, under the same parent.
/// </summary>
public sealed class Tiekuaixueliang2 : BreakableObstacle
{
    protected override int StartingHitPoints => GameManager.Instance.tiekuaixueliang2;

    public void AddScore() => Get<TargetInfo>()?.PayOnce();

    protected override FlyWords? FlyWords() => Transform.Parent is { } parent ? Game.FlyWords.Under(parent.Owner) : null;

    protected override void OnBroken()
    {
        base.OnBroken();
        AddScore();
    }
}
