namespace Tavrosk.Content.Rigs;

/// <summary>The templates of the rig factory, and those that its rigs load.</summary>
public static class RigTemplates
{
    public static IReadOnlyList<Template> Machines { get; } =
    [
        .. SwingMachines.All, .. DiscMachines.All, .. CarMachines.All, .. DroneMachines.All,
        .. HangingMachines.All, .. CastMachines.All, .. ObstacleStands.All,
    ];

    /// <summary>The one machine that the factory has no creator for.</summary>
    public static Template Ejector { get; } = CastMachines.Ejector;

    public static IReadOnlyList<Template> HangingLoads { get; } = [.. HangingMachines.Loads];

    public static void Register(ResourceCatalog catalog) =>
        catalog.AddTemplates(TargetManager.ModelFolder, [.. Machines, Ejector, .. HangingLoads]);
}
