/*
 * Measures one call's elapsed time, processor time and allocation, and condenses repeated
 * measurements into medians.
 */
using System.Diagnostics;

namespace Tavrosk.Playtest;

/// <summary>Times are in milliseconds. That of the processor, over all threads, is the steadier one on a busy machine.</summary>
public readonly record struct DrawingCost(double Wall, double Processor, double Bytes)
{
    public static DrawingCost Of(Action draw)
    {
        // Counts this thread's allocations only, whereas the processor time covers the whole
        // process.
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var (processor, start) = (Environment.CpuUsage.TotalTime, Stopwatch.GetTimestamp());
        draw();
        return new DrawingCost(
            Stopwatch.GetElapsedTime(start).TotalMilliseconds,
            (Environment.CpuUsage.TotalTime - processor).TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread() - bytes);
    }

    public static DrawingCost Median(List<DrawingCost> costs)
    {
        return new DrawingCost(Middle(cost => cost.Wall), Middle(cost => cost.Processor), Middle(cost => cost.Bytes));

        // Each figure is sorted by itself, so the three medians may come from different runs. Of 4
        // costs it takes the third smallest; an empty list throws.
        double Middle(Func<DrawingCost, double> figure) => costs.Select(figure).Order().ElementAt(costs.Count / 2);
    }

    public override string ToString() => FormattableString.Invariant($"{Wall:F1} ms, {Processor:F1} ms of processor, {Bytes} bytes");
}
