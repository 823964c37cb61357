namespace Tavrosk.Platform;

/// <summary>Drives a run without a window, on a virtual clock. A fault in any callback is thrown at the caller.</summary>
public class HeadlessHost : IDisposable
{
    private readonly List<Exception> faults = [];

    public HeadlessHost(ResourceCatalog catalog, Settings settings, VirtualClock clock)
    {
        Clock = clock;
        var dataLock = DataLock.Take(settings.DataDirectory);
        Run = new Run(catalog, settings, clock);
        Run.Provide(dataLock);
        Run.Faults.Recorded += faults.Add;
    }

    public Run Run { get; }
    public VirtualClock Clock { get; }

    public void Start(SceneDefinition firstScene)
    {
        Run.Start(firstScene);
        ThrowFaults();
    }

    public virtual void Step(Action? draw = null)
    {
        Clock.Advance(TimeSpan.FromSeconds(Time.FrameLength));
        Run.Step(draw);
        ThrowFaults();
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            Step();
    }

    /// <summary>Lets unscaled time pass.</summary>
    public void Seconds(double seconds) => Frames((int)Math.Round(seconds / Time.FrameLength));

    /// <summary>Plays until the condition holds. False when it still does not after <paramref name="seconds"/>.</summary>
    public bool Until(Func<bool> condition, double seconds)
    {
        for (var waited = 0.0; !condition(); waited += Time.FrameLength)
        {
            if (waited >= seconds)
                return false;
            Step();
        }
        return true;
    }

    public void Quit()
    {
        Run.Quit();
        ThrowFaults();
    }

    public virtual void Dispose()
    {
        Run.Dispose();
        ThrowFaults();
    }

    private void ThrowFaults()
    {
        if (faults.Count == 0)
            return;
        var failure = new AggregateException("A callback of the game failed.", faults);
        faults.Clear();
        throw failure;
    }
}
