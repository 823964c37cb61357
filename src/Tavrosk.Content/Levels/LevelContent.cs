using Tavrosk.Content.Models;

namespace Tavrosk.Content.Levels;

/// <summary>Files the layouts and the trophy under the paths that levels are loaded from.</summary>
public static class LevelContent
{
    /// <summary>A set is described only when a layout is looked for that none before it has.</summary>
    private static readonly Func<IReadOnlyList<Layout>>[] Sets =
    [
        () => FirstLayouts.All,
        () => TopplingLayouts.All,
        () => RanchLayouts.All,
        () => OutlawLayouts.All,
        () => QuaysideLayouts.All,
        () => SeafaringLayouts.All,
        () => OutpostLayouts.All,
        () => WinterFairLayouts.All,
        () => NightShiftLayouts.All,
        () => GiantLayouts.All,
    ];

    public static IEnumerable<Layout> Layouts => Sets.SelectMany(set => set());

    /// <summary>All ten trophies, standing on the origin, of which the rules show one.</summary>
    private static Template TrophySlot { get; } = new("奖杯", root =>
    {
        foreach (var (index, trophy) in Trophies.All.Index())
            Pieces.FitTrophy(root.AddChild($"Trophy{index + 1}").At(0, trophy.Size.Y / 2, 0).Turned(0, 180, 0), trophy);
    });

    public static void Register(ResourceCatalog catalog)
    {
        catalog.AddTemplates(TargetManager.ModelFolder, TrophySlot);
        catalog.AddTemplates(TargetManager.ModelFolder,
            Enumerable.Range(1, TargetManager.LayoutCount)
                .Select(number => new Template($"靶子{number}", root => Numbered(number).Build(root))));
    }

    private static Layout Numbered(int number) => Layouts.First(layout => layout.Number == number);
}
