namespace Tavrosk.Desktop;

/// <summary>What an executable gives the desktop host to play.</summary>
public sealed record Launch(ResourceCatalog Catalog, SceneDefinition FirstScene)
{
    /// <summary>Has the last word on the settings, for instance to keep its data apart from the player's.</summary>
    public Func<Settings, Settings> Configure { get; init; } = settings => settings;
}
