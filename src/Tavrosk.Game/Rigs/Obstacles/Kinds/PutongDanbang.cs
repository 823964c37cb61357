/*
 * Starts with the hit points that GameManager sets for boards, and logs each new count before the
 * base class reacts.
 */
namespace Tavrosk.Game;

/// <summary>A plain board.</summary>
public sealed class PutongDanbang : BreakableObstacle
{
    protected override int StartingHitPoints => GameManager.Instance.putongdangbang;
    protected override bool ShowsScore => false;

    public override void ChangeImage(int xueliang)
    {
        Log.Info($"{xueliang}xueliangf");
        base.ChangeImage(xueliang);
    }
}
