namespace Tavrosk.Platform;

/// <summary>
/// One take of an audio source, as the mixer plays it. It outlives the take by a short fade, so that a stop makes no
/// click.
/// </summary>
internal sealed class Playback(AudioSource source, Transform? listener)
{
    /// <summary>Per sample: a change from full volume to none takes 10 ms.</summary>
    private static readonly Vector2 FastestChange = new(100f / AudioClip.SampleRate);

    private readonly AudioClip clip = source.Clip!;
    private readonly int take = source.Take;
    private Vector2 gains = source.GainsAt(listener);
    private Vector2 wantedGains;
    private double position;
    private float pitch;
    private bool loops, isPaused, isStopped;

    public bool IsOver { get; private set; }

    /// <summary>Copies the source's settings. Only this reads the scene, and only on the game's thread.</summary>
    public void Follow(Transform? listener)
    {
        isStopped |= source.Take != take || source.WasStopped;
        if (isStopped)
            wantedGains = Vector2.Zero;
        else if (source.IsStarted)
            (wantedGains, pitch, loops, isPaused) = (source.GainsAt(listener), source.Pitch, source.Loop, source.IsPaused);
    }

    public void AddTo(Span<float> output)
    {
        if (!clip.IsReady)
        {
            IsOver = isStopped;
            return;
        }

        var samples = clip.Samples;
        for (var i = 0; i < output.Length && !IsOver; i += Mixer.Channels)
        {
            gains += Vector2.Clamp(wantedGains - gains, -FastestChange, FastestChange);
            if ((isPaused || isStopped) && gains == Vector2.Zero)
            {
                IsOver = isStopped;
                return;
            }

            var index = (int)position;
            var next = index + 1 < samples.Length ? samples[index + 1] : loops ? samples[0] : 0;
            var sample = float.Lerp(samples[index], next, (float)(position - index));
            output[i] += sample * gains.X;
            output[i + 1] += sample * gains.Y;

            position += pitch;
            if (position >= samples.Length)
                (position, IsOver) = (position % samples.Length, !loops);
        }
    }
}
