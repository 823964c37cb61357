namespace Tavrosk.Game;

/// <summary>A large iron drum.</summary>
public sealed class Datietong : BreakableObstacle
{
    /// <summary>The texture once it has been hit.</summary>
    public Texture? tietongbeigongji;

    protected override int StartingHitPoints => GameManager.Instance.tiekuaixueliang2;
    protected override Texture? DamagedLook => tietongbeigongji;
    protected override bool ShowsScore => false;

    protected override FlyWords? FlyWords() => Get<FlyWords>();
}
