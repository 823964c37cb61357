namespace Tavrosk.Game;

/// <summary>The kinds that are as tough as a car.</summary>
public abstract class HeavyObstacle() : BreakableObstacle(Shattering.ManyFragments)
{
    /// <summary>The texture once it has been hit.</summary>
    public Texture? qichebeigongji;

    protected override int StartingHitPoints => GameManager.Instance.QIche;
    protected override Texture? DamagedLook => qichebeigongji;
}
