/*
 * Changes a sandbag's texture on a change that leaves its hit points other than 0; at 0 the base
 * class shatters it without calling OnDamaged.
 */
namespace Tavrosk.Game;

/// <summary>A sandbag.</summary>
public sealed class Shadai : BreakableObstacle
{
    /// <summary>The texture once it has been hit.</summary>
    public Texture? shadaibeidongji;

    protected override int StartingHitPoints => GameManager.Instance.shadai;
    protected override Texture? DamagedLook => shadaibeidongji;
    protected override bool ShowsScore => false;

    protected override void OnDamaged()
    {
        Log.Info("及重沙袋");
        Log.Info($"{Xueliang}=xueliang");
        base.OnDamaged();
    }
}
