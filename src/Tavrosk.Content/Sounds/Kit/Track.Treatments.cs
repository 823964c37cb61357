namespace Tavrosk.Content.Sounds;

// What can be done to everything that has been laid so far.
internal sealed partial class Track
{
    /// <summary>Samples louder than the knee are bent so that they never reach the ceiling.</summary>
    private const float Knee = 0.55f, Ceiling = 0.9f;

    /// <summary>The ear judges a short sound by about this many seconds of it.</summary>
    private const float HearingSpan = 0.15f;

    /// <summary>What an echo loses on its way back.</summary>
    private static readonly Filter Dulling = Filter.At(Pass.Low, 2200);

    /// <summary>Overloads the sound, which gives a low boom the overtones that small speakers need.</summary>
    public Track Drive(float amount)
    {
        foreach (ref var sample in samples.AsSpan())
            sample = Saturate(sample * amount);
        return this;
    }

    /// <summary>Chops the sound, as a rotor or a growl does. A depth of 1 leaves silence between the beats.</summary>
    public Track Flutter(float hertz, float depth)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= 1 - depth * (0.5f + 0.5f * Timbre.Pure.At((float)(i * (double)hertz / Rate % 1)));
        return this;
    }

    /// <summary>Shapes the sound as a mouth would, with two resonances that move over the track's length.</summary>
    public Track Vowel(Glide lower, Glide upper)
    {
        Filter first = new(Pass.Band, resonance: 4), second = new(Pass.Band, resonance: 6);
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % GlideStep == 0)
            {
                first.Tune(lower.At((float)i / samples.Length));
                second.Tune(upper.At((float)i / samples.Length));
            }
            samples[i] = 0.15f * samples[i] + 2 * (first.Next(samples[i]) + second.Next(samples[i]));
        }
        return this;
    }

    /// <summary>Adds three ever fainter, duller returns, unevenly spaced so that they do not ring.</summary>
    public Track Echo(float delay, float strength)
    {
        ReadOnlySpan<float> distances = [1, 1.73f, 2.61f];
        Span<int> lags = stackalloc int[distances.Length];
        Span<float> gains = stackalloc float[distances.Length];
        for (var k = 0; k < distances.Length; k++)
            (lags[k], gains[k]) = (Count(delay * distances[k]), strength / (distances[k] * distances[k]));

        // The returns are worked out as the track is read, from a window of what has just been heard. A loop's start
        // also hears its end, which is therefore worked out first.
        var window = new float[lags[^1] + 1];
        var end = loops ? DulledEnd(Math.Min(window.Length, samples.Length)) : [];
        var filter = Dulling;
        Prime(ref filter);
        for (var i = 0; i < samples.Length; i++)
        {
            window[i % window.Length] = filter.Next(Unsubnormal(i));
            var echoed = samples[i];
            for (var k = 0; k < lags.Length; k++)
            {
                var heard = i - lags[k];
                if (heard >= 0)
                    echoed += gains[k] * window[heard % window.Length];
                else if (loops)
                    echoed += gains[k] * end[^(samples.Length - Modulo(heard, samples.Length))];
            }
            samples[i] = echoed;
        }
        return At(0);
    }

    /// <summary>The last of the track as <see cref="Echo"/> dulls it.</summary>
    private float[] DulledEnd(int length)
    {
        var filter = Dulling;
        Prime(ref filter);
        var end = new float[length];
        for (var i = 0; i < samples.Length; i++)
        {
            var dulled = filter.Next(Unsubnormal(i));
            if (i >= samples.Length - length)
                end[i - (samples.Length - length)] = dulled;
        }
        return end;
    }

    private static int Modulo(int value, int divisor) => (value % divisor + divisor) % divisor;

    /// <summary>
    /// Finishes the track: its loudest moment gets the given level in decibels, nothing clips, and an end is silent.
    /// </summary>
    public void Master(float decibels)
    {
        PassThrough(Filter.At(Pass.High, 28));
        var gain = MathF.Pow(10, decibels / 20) / LoudestMoment();
        foreach (ref var sample in samples.AsSpan())
        {
            sample *= gain;
            var excess = Math.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + (Ceiling - Knee) * Saturate(excess / (Ceiling - Knee)), sample);
        }

        if (loops)
            return;
        for (int i = 0, fade = samples.Length / 12; i < fade; i++)
            samples[^(i + 1)] *= (float)i / fade;
    }

    private static float Saturate(float value) => value / MathF.Sqrt(1 + value * value);

    private float LoudestMoment()
    {
        // Deep bass is strong on paper and faint in the ear. What is heard is filtered as it is measured, so that
        // a long track needs no second copy of itself.
        var filter = Filter.At(Pass.High, 90);
        Prime(ref filter);
        var span = Count(HearingSpan);
        var heard = new float[span];
        double energy = 0, most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var (next, last) = (filter.Next(Unsubnormal(i)), heard[i % span]);
            energy += next * next - (i < span ? 0 : last * last);
            heard[i % span] = next;
            most = energy > most ? energy : most;
        }
        return (float)Math.Sqrt(most / span);
    }

    /// <summary>Passes the whole track through a filter.</summary>
    private void PassThrough(Filter filter)
    {
        Prime(ref filter);
        for (var i = 0; i < samples.Length; i++)
            samples[i] = filter.Next(Unsubnormal(i));
    }

    /// <summary>A loop's filter must have heard the end before it starts, or the seam would click.</summary>
    private void Prime(ref Filter filter)
    {
        if (!loops)
            return;
        foreach (var sample in samples.AsSpan(^Count(HearingSpan)))
            filter.Next(sample);
    }

    /// <summary>
    /// A sample with a little added that is far too small to hear, which keeps a filter's memory out of the subnormal
    /// numbers, which are slow.
    /// </summary>
    private float Unsubnormal(int i) => samples[i] + (i % 2 == 0 ? 1e-12f : 0);
}
