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

    /// <summary>The text of something that fell or was shot down, taken out of it and turned to the player.</summary>
    public static FlyWords? TurnedScoreText(this TargetInfo target)
    {
        if (FlyWords.Under(target.Owner) is not { } words)
            return null;
        words.Transform.TweenAngles(new Vector3(0, 180, 0), 0.02f);
        return words.Detached();
    }
}
