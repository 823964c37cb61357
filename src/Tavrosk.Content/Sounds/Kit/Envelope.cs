namespace Tavrosk.Content.Sounds;

/// <summary>How a sound rises from silence, holds and falls back to it, in seconds.</summary>
internal readonly record struct Envelope(float Rise, float Hold, float Fall, bool FallsGently = false)
{
    public float Length => Rise + Hold + Fall;

    /// <summary>At once there, then dying away like something struck.</summary>
    public static Envelope Hit(float seconds) => new(0.001f, 0, seconds);

    /// <summary>A note that is blown or sung for a while.</summary>
    public static Envelope Held(float seconds) => new(0.012f, seconds, 0.12f);

    /// <summary>Coming and going smoothly.</summary>
    public static Envelope Swell(float rise, float fall) => new(rise, 0, fall, FallsGently: true);

    public float LevelAt(float time)
    {
        if (time < Rise)
            return Smooth(time / Rise);
        if (time < Rise + Hold)
            return 1;
        var left = (Length - time) / Fall;
        return FallsGently ? Smooth(left) : left * left * left * left;
    }

    private static float Smooth(float x) => x * x * (3 - 2 * x);
}
