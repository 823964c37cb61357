namespace Tavrosk.Platform;

/// <summary>
/// Plays one clip at a time, until it ends or the object is switched off. It keeps its own time, which the time scale does
/// not slow, so it behaves the same with and without speakers.
/// </summary>
public sealed class AudioSource : Component
{
    /// <summary>Keeps a sound that is hard to one side from vanishing in the other ear.</summary>
    private const float WidestPan = 0.7f;

    /// <summary>Up to this distance a placed sound is at full volume; beyond it, doubling the distance halves it.</summary>
    private const float FullVolumeRange = 10;

    /// <summary>The sources that are playing now, oldest first.</summary>
    public static IReadOnlyList<AudioSource> Playing => [.. Started().Where(source => source.IsPlaying)];

    /// <summary>Giving the source another clip stops it.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field is not null && field != value)
                Stop();
            field = value;
        }
    }

    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>The playing speed: 2 is an octave up and half as long.</summary>
    public float Pitch { get; set => field = Math.Max(value, 0); } = 1;

    public bool Loop { get; set; }
    public bool Mute { get; set; }

    /// <summary>
    /// At 0 the sound is the same everywhere; at 1 it comes wholly from where the source is, as the main camera hears it.
    /// </summary>
    public float SpatialBlend { get; set => field = Maths.Clamp01(value); }

    public bool IsPlaying => IsStarted && !IsPaused;
    public bool IsPaused { get; private set; }

    /// <summary>How many seconds into the clip the source is.</summary>
    public double Position { get; private set; }

    /// <summary>Playing or paused.</summary>
    internal bool IsStarted { get; private set; }

    /// <summary>Counts the starts, so that the mixer can tell a restart from playing on.</summary>
    internal int Take { get; private set; }

    /// <summary>The last take that the mixer has picked up.</summary>
    internal int HeardTake { get; set; }

    /// <summary>True when the last take was cut short rather than played to its end.</summary>
    internal bool WasStopped { get; private set; }

    /// <summary>Starts the clip from its beginning. A source that is switched off stays silent.</summary>
    public void Play()
    {
        if (Clip is null || !IsLive)
            return;
        (IsStarted, IsPaused, WasStopped, Position) = (true, false, false, 0);
        Take++;
        Roster<AudioSource>.Current.Add(this);
    }

    public void Stop()
    {
        if (!IsStarted)
            return;
        WasStopped = true;
        Finish();
    }

    public void Pause() => IsPaused = IsStarted;

    /// <summary>Goes on from where <see cref="Pause"/> held the clip.</summary>
    public void Resume() => IsPaused = false;

    /// <summary>How loud the source is in the left and the right ear of a listener.</summary>
    internal Vector2 GainsAt(Transform? listener)
    {
        if (Mute || IsPaused)
            return Vector2.Zero;
        if (SpatialBlend == 0 || listener is null)
            return new Vector2(Volume);

        var offset = Transform.Position - listener.Position;
        var pan = WidestPan * Vector3.Dot(offset.Normalized, listener.Right);
        var nearness = FullVolumeRange / Math.Max(offset.Length(), FullVolumeRange);
        var placed = nearness * Vector2.Min(new Vector2(1 - pan, 1 + pan), Vector2.One);
        return Volume * Vector2.Lerp(Vector2.One, placed, SpatialBlend);
    }

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;
        Position += Time.FrameLength * Pitch;
        if (Loop)
            Position %= Clip!.Length;
        else if (Position >= Clip!.Length)
            Finish();
    }

    protected override void OnDisable() => Stop();

    private static IEnumerable<AudioSource> Started()
    {
        foreach (var source in Roster<AudioSource>.Current)
            yield return source;
    }

    private void Finish()
    {
        (IsStarted, IsPaused, Position) = (false, false, 0);
        Roster<AudioSource>.Current.Remove(this);
    }
}
