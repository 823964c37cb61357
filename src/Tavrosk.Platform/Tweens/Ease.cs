namespace Tavrosk.Platform;

/// <summary>The pace of a tween. "In" starts gently, "Out" arrives gently.</summary>
public enum Ease { Linear, InQuad, OutQuad, InOutSine, InQuart, OutQuart, InExpo, OutExpo, InBack, OutBack, InBounce, OutBounce }

public static class Easing
{
    /// <summary>Makes a back ease overshoot by a tenth of the way.</summary>
    private const float Overshoot = 1.70158f;

    /// <summary>How much of the way is covered after a share of the time. Both ends are exact.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.InBounce => Ease.OutBounce.Mirrored(t),
        Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
        Ease.OutQuad => Ease.InQuad.Mirrored(t),
        Ease.OutQuart => Ease.InQuart.Mirrored(t),
        Ease.OutExpo => Ease.InExpo.Mirrored(t),
        Ease.OutBack => Ease.InBack.Mirrored(t),
        Ease.OutBounce => Bounce(t * 2.75f),
        _ => t,
    };

    private static float Mirrored(this Ease ease, float t) => 1 - ease.At(1 - t);

    /// <summary>A fall that takes one unit of time, then three hops, each half as long as the one before.</summary>
    private static float Bounce(float time)
    {
        var (apex, halfLength) = time switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - halfLength * halfLength + (time - apex) * (time - apex);
    }
}
