namespace Tavrosk.Content.Scenes;

/// <summary>The scenes 1 to 5: a place for each group of ten levels.</summary>
public static class Environments
{
    public static IReadOnlyList<SceneDefinition> All { get; } =
        [Meadow.Definition, Canyon.Definition, Harbour.Definition, SnowCamp.Definition, Works.Definition];

    public static void Register(ResourceCatalog catalog)
    {
        foreach (var environment in All)
            catalog.AddScene(environment);
    }
}
