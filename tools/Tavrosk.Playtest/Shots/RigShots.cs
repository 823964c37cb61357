/*
 * Films rigs and layout machines in motion, several to a strip, and shows the rig templates on a
 * sheet. The strips share one open bench, so each callback first clears the range, then sets up
 * its machine and lets it run.
 */
using Tavrosk.Content.Rigs;
using Tavrosk.Game;

namespace Tavrosk.Playtest;

internal static class RigShots
{
    private const int PerPicture = 6;

    /// <summary>Every rig as the player would see it, rolled by the factory and some seconds into its hardest motion.</summary>
    [Shot]
    public static void Factory(Photographer photographer)
    {
        using var bench = RigBench.Open();
        foreach (var (page, creators) in RigFactory.Creators.Chunk(PerPicture).Index())
        {
            // Uses the chunk's own length, as the last page may hold fewer than PerPicture.
            photographer.Strip($"rigs-{page + 1}", creators.Length, 360, 640, i =>
            {
                TargetManager.Instance.ClearAllLevel();
                RigFactory.Create(creators[i], difficulty: 3);
                bench.Seconds(3.2);
            });
        }
    }

    [Shot]
    public static void InLayouts(Photographer photographer)
    {
        using var bench = RigBench.Open();
        // Seven to a strip divides the 14 machines into two full pages, where six would leave a
        // page of two.
        foreach (var (page, machines) in RigBench.Machines.Values.Chunk(PerPicture + 1).Index())
        {
            photographer.Strip($"machinery-{page + 1}", machines.Length, 360, 640, i =>
            {
                // Stage clears the range itself, so no clearing is needed before it.
                RigBench.Stage(machines[i]);
                bench.Seconds(10.5);
            });
        }
    }

    [Shot]
    public static void Templates(Photographer photographer)
    {
        using var sandbox = new Sandbox();
        Template[] all = [.. RigTemplates.Machines, RigTemplates.Ejector, .. RigTemplates.HangingLoads];
        photographer.Sheet("rig-templates", all, new SheetStyle(Columns: 8, Cell: 280));
    }
}
