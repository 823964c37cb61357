namespace Tavrosk.Platform;

/// <summary>
/// A mono sound. Its length is known from the start, but its samples are made only when first asked for, on any thread:
/// a game can load and play all of its clips without paying for them until somebody listens.
/// </summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples;

    /// <param name="fill">Writes the sound, between -1 and 1, into silence of the clip's length.</param>
    public AudioClip(string name, int sampleCount, Action<float[]> fill)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleCount);
        Name = name;
        Length = (float)sampleCount / SampleRate;
        samples = new Lazy<float[]>(() =>
        {
            var silence = new float[sampleCount];
            fill(silence);
            return silence;
        });
    }

    public string Name { get; }

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length { get; }

    public ReadOnlySpan<float> Samples => samples.Value;

    /// <summary>True once reading <see cref="Samples"/> costs nothing.</summary>
    public bool IsReady => samples.IsValueCreated;

    /// <summary>Makes the samples now, if they have not been made.</summary>
    public void Prepare() => _ = samples.Value;

    public override string ToString() => Name;
}
