using System.CommandLine;
using System.Diagnostics;
using Tavrosk.Content;
using Tavrosk.Desktop;

namespace Tavrosk.Playtest;

/// <summary>Starts as the game's executable does, tours the game twice, and prints what that cost.</summary>
internal static class BenchCommand
{
    private const double Mebibyte = 1024 * 1024;

    public static Command Create()
    {
        var details = new Option<bool>("--details") { Description = "Also print a line for each load and battle, on the error stream." };
        var lists = new Option<bool>("--lists") { Description = "Time the level list and the rank list in motion instead." };
        var command = new Command("bench", "Measures the game's speed and memory, with its real renderer.") { details, lists };
        command.SetAction(line =>
        {
            if (line.GetValue(lists))
                MeasureLists();
            else
                Measure(line.GetValue(details));
        });
        return command;
    }

    /// <summary>Drags the level list and has the rank list climb, three times each, from a home screen that has settled.</summary>
    private static void MeasureLists()
    {
        const int Rounds = 3;
        using var renderer = new OffscreenRenderer();
        using var game = Playthrough.LaunchOn((settings, clock) => new TimedHost(renderer, settings, clock));
        var lists = new Lists(game.Wait(2), (TimedHost)game.Host);
        var (levels, ranks) = (new List<FrameCost>(), new List<FrameCost>());
        for (var round = 0; round < Rounds; round++)
        {
            levels.AddRange(lists.DragLevels());
            ranks.AddRange(lists.ClimbRanks());
        }
        Print("level_list_p50_ms", Percentile(levels, 50));
        Print("level_list_p90_ms", Percentile(levels, 90));
        Print("rank_list_p50_ms", Percentile(ranks, 50));
        Print("rank_list_p90_ms", Percentile(ranks, 90));
    }

    private static void Measure(bool withDetails)
    {
        var warmUp = WarmUp.Begin(GameContent.Catalog);
        using var renderer = new OffscreenRenderer();
        using var game = Playthrough.LaunchOn((settings, clock) => new TimedHost(renderer, settings, clock));
        using var process = Process.GetCurrentProcess();
        var firstFrame = DateTime.Now - process.StartTime;

        var host = (TimedHost)game.Host;
        var home = new Stretch("home screen", host.Record(() => game.Wait(2)));
        var tour = new Tour(game, host).Play();
        warmUp.Wait();
        var firstHeap = GC.GetTotalMemory(forceFullCollection: true);

        // The second pass is not timed. It draws enough for the renderer to meet everything again.
        host.FramesPerPicture = FramePacer.MostFramesPerPicture;
        new Tour(game, host).Play();
        var secondHeap = GC.GetTotalMemory(forceFullCollection: true);
        process.Refresh();
        var longestSave = LongestSave(game);

        if (withDetails)
            Describe([home, .. tour.Loads, .. tour.Battles]);
        var frames = tour.Battles.SelectMany(battle => battle.Frames).ToList();
        Print("frame_p50_ms", Percentile(frames, 50));
        Print("frame_p99_ms", Percentile(frames, 99));
        Print("sim_mean_ms", frames.Average(frame => frame.Simulation));
        Print("alloc_bytes_per_frame", tour.Aiming.Average(frame => frame.Bytes));
        Print("level_load_ms", tour.Loads.Max(load => LoadTime(load.Frames)));
        Print("first_frame_ms", firstFrame.TotalMilliseconds);
        Print("peak_mib", process.PeakWorkingSet64 / Mebibyte);
        Print("heap_growth_percent", 100.0 * (secondHeap - firstHeap) / firstHeap);
        Print("save_write_max_ms", longestSave);
    }

    /// <summary>
    /// The longest that a frame waits for a save of a record that two tours have filled, in a second with a change and a save
    /// in every frame while the disk writes in the background. The median of ten such seconds, since on a busy machine any
    /// stretch of code may now and then lose its processor for milliseconds.
    /// </summary>
    private static double LongestSave(Playthrough game)
    {
        const int Seconds = 10;
        var longest = new List<double>();
        for (var second = 0; second < Seconds; second++)
        {
            var slowest = 0.0;
            for (var frame = 0; frame < 1 / Time.FrameLength; frame++)
            {
                game.Save.Money++;
                var start = Stopwatch.GetTimestamp();
                SaveManager.Save();
                slowest = Math.Max(slowest, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                game.Host.Step();
            }
            longest.Add(slowest);
        }
        return longest.Order().ElementAt(Seconds / 2);
    }

    /// <summary>All the game's work from the choice of a level until it stands in its scenery, and the slowest picture meanwhile.</summary>
    private static double LoadTime(List<FrameCost> frames) => frames.Sum(frame => frame.Simulation) + frames.Max(frame => frame.Drawing);

    private static double Percentile(List<FrameCost> frames, int percent) =>
        frames.Select(frame => frame.Whole).Order().ElementAt((frames.Count - 1) * percent / 100);

    private static void Print(string name, double value) => Console.WriteLine(FormattableString.Invariant($"{name}={value:0.##}"));

    private static void Describe(List<Stretch> stretches)
    {
        Console.Error.WriteLine($"{"",-12} frames    p50    p99  worst  all sim  worst sim");
        foreach (var (name, frames) in stretches)
        {
            Console.Error.WriteLine($"{name,-12}{frames.Count,7}{Percentile(frames, 50),7:F1}{Percentile(frames, 99),7:F1}"
                + $"{Percentile(frames, 100),7:F1}{frames.Sum(frame => frame.Simulation),9:F1}{frames.Max(frame => frame.Simulation),11:F1}");
        }
    }
}
