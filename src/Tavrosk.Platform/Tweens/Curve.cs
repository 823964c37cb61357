namespace Tavrosk.Platform;

/// <summary>A value over time, straight from key to key and level beyond the ends. Keys come in order of time.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public static Curve Constant(float value) => new((0, value));

    /// <summary>Shapes the way from each key to the next.</summary>
    public Ease Ease { get; init; } = Ease.Linear;

    /// <summary>The time of the last key.</summary>
    public float End => keys[^1].Time;

    public float At(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, Ease.At((time - from.Time) / (to.Time - from.Time)));
        }
        return keys[^1].Value;
    }
}
