namespace Tavrosk.Game;

/// <summary>An obstacle that looks damaged while it has hit points, and shatters when they reach exactly 0.</summary>
public abstract class BreakableObstacle : ZhalanItem
{
    private readonly int fragments;

    /// <summary>
    /// It shattered where it could be seen. Shattering switches it off, but what pays for it then shows the score all the
    /// same, from where it stood.
    /// </summary>
    private bool isBrokenInSight;

    protected BreakableObstacle(int fragments = Shattering.UsualFragments)
    {
        this.fragments = fragments;
        xueliang = 1;
    }

    /// <summary>None for the kinds that show no damage.</summary>
    protected virtual Texture? DamagedLook => null;

    protected virtual bool ShowsScore => true;

    public override void ChangeImage(int xueliang)
    {
        if (xueliang == 0)
            OnBroken();
        else
            OnDamaged();
    }

    public void Explode(SceneObject go, int number) => this.Shatter(go, number);

    /// <summary>Cuts the fragments now, so that the frame in which it breaks need not.</summary>
    public void CutAhead() => Exploder.Prepare(Owner, fragments);

    public void ChangeMatrial()
    {
        if (DamagedLook is { } look)
            GetInChildren<MeshRenderer>()?.Texture = look;
    }

    /// <summary>
    /// A main target shows its score, unless it is of a kind that never does, or it cannot be seen: a blast also pays one
    /// that its layout has switched off, and nothing should rise from where nothing stands.
    /// </summary>
    public override FlyWords? ScoreText() =>
        isMaintTarget && ShowsScore && (Owner.IsActiveInHierarchy || isBrokenInSight) ? FlyWords() : null;

    protected override void OnStart()
    {
        base.OnStart();
        CutAhead();
    }

    protected virtual void OnDamaged() => ChangeMatrial();

    /// <summary>Breaking shows no score of itself: a score rises only as something pays for the obstacle.</summary>
    protected virtual void OnBroken()
    {
        isBrokenInSight = Owner.IsActiveInHierarchy;
        Explode(Owner, fragments);
    }

    /// <summary>The obstacle's text, taken out so that it can rise from where the obstacle stood.</summary>
    protected virtual FlyWords? FlyWords() => Game.FlyWords.Under(Owner)?.Detached();
}
