using System.Diagnostics;
using Tavrosk.Content;
using Tavrosk.Desktop;

namespace Tavrosk.Playtest;

/// <summary>What one frame took, in milliseconds by the wall clock, and what it allocated.</summary>
internal readonly record struct FrameCost(double Whole, double Drawing, long Bytes)
{
    public double Simulation => Whole - Drawing;
}

/// <summary>Draws its frames with the real renderer, as fast as they come, and notes what each has cost.</summary>
internal sealed class TimedHost : HeadlessHost
{
    private const int Width = 540;
    private const int Height = 960;

    private readonly OffscreenRenderer renderer;
    private readonly Action drawTimed;
    private List<FrameCost>? costs;
    private double drawing;

    /// <summary>The disk works in the background, as it does for the game's executable.</summary>
    public TimedHost(OffscreenRenderer renderer, Settings settings, VirtualClock clock) : base(GameContent.Catalog, settings, clock)
    {
        (this.renderer, drawTimed) = (renderer, Draw);
        Run.Provide(DiskQueue.InBackground(Run));
    }

    public int FramesPerPicture { get; set; } = 1;

    /// <summary>The frames that pass while the player does something. What the player thinks between them is not counted.</summary>
    public List<FrameCost> Record(Action play)
    {
        var recorded = costs = [];
        play();
        costs = null;
        return recorded;
    }

    public override void Step(Action? draw = null)
    {
        drawing = 0;
        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        base.Step(Time.Frame % FramesPerPicture == 0 ? drawTimed : null);
        costs?.Add(new FrameCost(MillisecondsSince(start), drawing, GC.GetAllocatedBytesForCurrentThread() - bytes));
    }

    private static double MillisecondsSince(long start) => Stopwatch.GetElapsedTime(start).TotalMilliseconds;

    private void Draw()
    {
        var start = Stopwatch.GetTimestamp();
        renderer.Draw(Width, Height);
        drawing = MillisecondsSince(start);
    }
}
