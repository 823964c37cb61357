namespace Tavrosk.Content.Sounds;

/// <summary>
/// The tape that a recipe lays its sounds on, each at the cursor. On a looping track whatever runs off the end comes in
/// again at the start, so a loop has no seam to hide.
/// </summary>
internal sealed partial class Track(float[] samples, bool loops, int seed)
{
    private const float Rate = AudioClip.SampleRate;

    /// <summary>Frequencies are worked out afresh only once in this many samples.</summary>
    private const int GlideStep = 16;

    private readonly Random random = new(seed);
    private int cursor;

    public float Length => samples.Length / Rate;

    /// <summary>Moves the cursor, in seconds from the start.</summary>
    public Track At(float seconds)
    {
        cursor = Count(seconds);
        return this;
    }

    /// <summary>Moves the cursor on.</summary>
    public Track Then(float seconds) => At(cursor / Rate + seconds);

    /// <summary>A chance number. A recipe draws the same ones every time.</summary>
    public float Between(float least, float most) => least + (most - least) * random.NextSingle();

    /// <param name="warble">How far the pitch wavers, as a share of itself.</param>
    public Track Tone(Timbre timbre, Glide hertz, Envelope envelope, float gain = 1, float warble = 0, float warbleHertz = 6)
    {
        float phase = 0, step = 0;
        for (int i = 0, count = Count(envelope.Length); i < count; i++)
        {
            if (i % GlideStep == 0)
                step = hertz.At((float)i / count) * (1 + warble * MathF.Sin(MathF.Tau * warbleHertz * i / Rate)) / Rate;
            Add(i, gain * envelope.LevelAt(i / Rate) * timbre.At(phase));
            phase += step;
            if (phase >= 1)
                phase -= 1;
        }
        return this;
    }

    /// <summary>
    /// Filtered noise, about as strong as a tone of the same gain however little of it the filter lets through.
    /// </summary>
    public Track Noise(Pass pass, Glide hertz, Envelope envelope, float gain = 1, float resonance = 0.7f)
    {
        var filter = new Filter(pass, resonance);
        var bandwidth = pass switch
        {
            Pass.Low => hertz.Through,
            Pass.Band => 1.5f * hertz.Through / resonance,
            _ => Rate / 2 - hertz.Through,
        };
        gain *= 0.6f * MathF.Sqrt(Rate / 2 / bandwidth);

        // A linear congruential generator: much faster than Random, and the ear cannot tell.
        var state = random.Next();
        for (int i = 0, count = Count(envelope.Length); i < count; i++)
        {
            if (i % GlideStep == 0)
                filter.Tune(hertz.At((float)i / count));
            state = unchecked(state * 1664525 + 1013904223);
            Add(i, gain * envelope.LevelAt(i / Rate) * filter.Next(state / (float)int.MaxValue));
        }
        return this;
    }

    /// <summary>Strikes something that rings for <paramref name="seconds"/>.</summary>
    public Track Strike(Resonator thing, float hertz, float seconds, float gain = 1)
    {
        const float highestAudible = 16000;
        foreach (var overtone in thing.Overtones)
        {
            if (hertz * overtone < highestAudible)
                Tone(Timbre.Pure, hertz * overtone, Envelope.Hit(seconds), gain / 2);
            gain *= -thing.Brightness;
            seconds *= (1 + thing.Brightness) / 2;
        }
        return this;
    }

    /// <summary>Lays a recording of a lower sample rate.</summary>
    public Track Recording(ReadOnlySpan<short> recording, int sampleRate)
    {
        var stretch = Rate / sampleRate;
        var smoothing = Filter.At(Pass.Low, sampleRate * 0.4f);
        for (int i = 0, count = (int)((recording.Length - 1) * stretch); i < count; i++)
        {
            var index = (int)(i / stretch);
            Add(i, smoothing.Next(float.Lerp(recording[index], recording[index + 1], i / stretch - index) / short.MaxValue));
        }
        return this;
    }

    /// <summary>Lays a sound at even steps from the cursor, and tells it how far along it is, from 0 to just under 1.</summary>
    public Track Repeat(int count, float over, Action<float> sound)
    {
        var start = cursor;
        for (var i = 0; i < count; i++)
        {
            cursor = start + Count(over * i / count);
            sound((float)i / count);
        }
        cursor = start;
        return this;
    }

    /// <summary>
    /// Lays a sound at chance moments after the cursor, thickest at first, and tells it how strong to be: the later the
    /// weaker.
    /// </summary>
    public Track Scatter(int count, float over, Action<float> sound) => Repeat(count, 0, along =>
    {
        var lateness = along + Between(0, 1f / count);
        Then(over * lateness * lateness);
        sound((1 - 0.85f * lateness) * Between(0.5f, 1));
    });

    private static int Count(float seconds) => (int)MathF.Round(seconds * Rate);

    private void Add(int offset, float value)
    {
        var index = cursor + offset;
        if (index < samples.Length)
            samples[index] += value;
        else if (loops)
            samples[index % samples.Length] += value;
    }
}
