namespace Tavrosk.Content.Sounds;

/// <summary>What makes a struck thing sound like itself: the overtones at which it rings, as multiples of its lowest.</summary>
/// <param name="Brightness">How much of its strength and its ring each overtone hands on to the next.</param>
internal sealed record Resonator(float Brightness, params float[] Overtones)
{
    public static Resonator Wood { get; } = new(0.72f, 1, 1.83f, 2.71f, 4.1f, 5.9f);
    public static Resonator Rock { get; } = new(0.85f, 1, 1.37f, 2.09f, 2.93f, 3.7f);
    public static Resonator Glass { get; } = new(0.7f, 1, 1.58f, 2.32f, 3.41f);
    public static Resonator Iron { get; } = new(0.86f, 1, 1.48f, 2.14f, 2.76f, 3.63f, 4.87f, 6.31f, 8.2f);
    public static Resonator Pipe { get; } = new(0.7f, 1, 2.76f, 5.4f, 8.93f);
    public static Resonator Chime { get; } = new(0.45f, 1, 2, 3.01f, 4.2f);
    public static Resonator Marimba { get; } = new(0.3f, 1, 4, 9.2f);
}
