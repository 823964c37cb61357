namespace Tavrosk.Content.Sounds;

/// <summary>One cycle of a wave, given by the strengths of its harmonics.</summary>
internal sealed class Timbre
{
    private const int Steps = 1024;

    private readonly float[] cycle = new float[Steps + 1];

    private Timbre(params ReadOnlySpan<float> harmonics)
    {
        for (var i = 0; i <= Steps; i++)
        {
            for (var h = 0; h < harmonics.Length; h++)
                cycle[i] += harmonics[h] * MathF.Sin(MathF.Tau * (h + 1) * i / Steps);
        }
    }

    public static Timbre Pure { get; } = new(1);
    public static Timbre Round { get; } = new(0.8f, 0.45f, 0.22f, 0.1f, 0.04f);
    public static Timbre Hollow { get; } = new(0.9f, 0, 0.3f, 0, 0.14f, 0, 0.06f);
    public static Timbre Brass { get; } = new(0.6f, 0.42f, 0.32f, 0.2f, 0.13f, 0.08f, 0.04f, 0.02f);

    /// <summary>A saw wave: engines, and throats before the mouth has shaped them.</summary>
    public static Timbre Buzz { get; } = new([.. Enumerable.Range(1, 20).Select(harmonic => 0.6f / harmonic)]);

    /// <param name="phase">In [0, 1).</param>
    public float At(float phase)
    {
        var place = phase * Steps;
        var index = (int)place;
        return float.Lerp(cycle[index], cycle[index + 1], place - index);
    }
}
