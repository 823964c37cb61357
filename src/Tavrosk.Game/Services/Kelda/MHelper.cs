namespace Tavrosk.Game.Kelda;

public class MHelper
{
    /// <summary>Tries the callback at once, and then every <paramref name="interval"/> seconds until it succeeds.</summary>
    public static IEnumerable<Wait> WaitUntil(Func<bool> callback, int interval)
    {
        while (true)
        {
            var hasSucceeded = callback();
            Log.Info($"WaitUntil running....{hasSucceeded}");
            if (hasSucceeded)
                yield break;
            yield return Wait.Seconds(interval);
        }
    }

    /// <summary>Opens the page on which the player can rate the game.</summary>
    public virtual void Apprais() => Device.OpenStorePage();
}
