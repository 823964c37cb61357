namespace Tavrosk.Platform;

/// <summary>
/// Turns what the audio sources are playing into one stereo signal. The game's thread calls <see cref="Listen"/> after each
/// frame; the device's thread calls <see cref="Render"/> whenever it runs short, so a slow frame leaves no gap in the sound.
/// </summary>
public sealed class Mixer
{
    public const int Channels = 2;

    /// <summary>No sample is ever louder than this, however many sounds pile up.</summary>
    public const float Ceiling = 0.95f;

    /// <summary>Per sample: after a pile-up, the limiter lets go over about a fifth of a second.</summary>
    private const float Release = 1 - 5f / AudioClip.SampleRate;

    private readonly Lock gate = new();
    private readonly List<Playback> playbacks = [];
    private float recentPeak;

    /// <summary>Takes note of what the current run is playing, and how loud.</summary>
    public void Listen()
    {
        var listener = Camera.Main?.Transform;
        lock (gate)
        {
            playbacks.RemoveAll(static playback => playback.IsOver);
            foreach (var source in Roster<AudioSource>.Current)
            {
                if (source.HeardTake != source.Take)
                    Begin(source, listener);
            }
            foreach (var playback in playbacks)
                playback.Follow(listener);
        }
    }

    /// <summary>Fills the buffer with the next samples, left and right in turn.</summary>
    public void Render(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var playback in playbacks)
                playback.AddTo(output);
        }
        Limit(output);
    }

    private void Begin(AudioSource source, Transform? listener)
    {
        source.HeardTake = source.Take;
        playbacks.Add(new Playback(source, listener));

        // Neither thread can afford to make a clip: it starts late instead.
        if (source.Clip is { IsReady: false } clip)
            Task.Run(clip.Prepare);
    }

    private void Limit(Span<float> output)
    {
        for (var i = 0; i < output.Length; i += Channels)
        {
            var peak = Math.Max(Math.Abs(output[i]), Math.Abs(output[i + 1]));
            recentPeak = Math.Max(peak, Math.Max(recentPeak * Release, Ceiling));
            output[i] = output[i] / recentPeak * Ceiling;
            output[i + 1] = output[i + 1] / recentPeak * Ceiling;
        }
    }
}
