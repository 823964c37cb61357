/*
 * Holds one particle's state; its scale and colour are worked out on demand from Age / Life and
 * its spray.
 */
namespace Tavrosk.Platform;

internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Vector3 Axis;
    public Color Color;
    public float Angle;
    public float Spin;
    public float Size;
    public float Age;
    public float Life;

    public readonly Vector3 ScaleIn(Spray spray) => spray.Shape * Size * spray.Growth.At(Age / Life);

    public readonly Color ColorIn(Spray spray)
    {
        var last = spray.Ageing.Length - 1;
        // With three colours, a quarter of the life gives 0.5, halfway from the first to the
        // second; a lone colour gives 0.
        var place = Age / Life * last;
        var before = Math.Min((int)place, last);
        var color = Color * Color.Lerp(spray.Ageing[before], spray.Ageing[Math.Min(before + 1, last)], place - before);
        return color.WithAlpha(color.A * spray.Opacity.At(Age / Life));
    }
}
