namespace Tavrosk.Game;

/// <summary>The way in which most things on the range break.</summary>
internal static class Shattering
{
    public const int UsualFragments = 7;

    /// <summary>Cars and large crates break into more.</summary>
    public const int ManyFragments = 11;

    /// <summary>Throws the object's pieces the way that the breaker faces.</summary>
    public static void Shatter(
        this Component breaker, SceneObject thing, int fragments = UsualFragments, float force = 3, float radius = 0.2f) =>
        Exploder.Shatter(thing, new Burst(fragments, breaker.Transform.Forward, force, radius));

    /// <summary>Pays the score of something that fell or was shot down, and shows it turned to the player.</summary>
    public static void PayAndShow(this TargetInfo target)
    {
        GameManager.Instance.NowScore += target.score;
        target.ShowScore();
    }

    /// <summary>Shows the score that the target paid, turned to the player.</summary>
    public static void ShowScore(this TargetInfo target)
    {
        if (FlyWords.Under(target.Owner) is not { } words)
            return;
        words.Transform.TweenAngles(new Vector3(0, 180, 0), 0.02f);
        words.Detached().Show(target.score);
    }
}
