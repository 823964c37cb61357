namespace Tavrosk.Platform;

/// <summary>
/// Everything that a game can load, by path. A resource is made on first use and never changes after that,
/// so one catalog serves any number of runs at once.
/// </summary>
public sealed class ResourceCatalog
{
    private readonly Dictionary<string, Lazy<object>> resources = [];
    private readonly List<SceneDefinition> scenes = [];

    public IReadOnlyCollection<string> Paths => resources.Keys;
    internal IReadOnlyList<SceneDefinition> Scenes => scenes;

    public void Add(string path, Func<object> make) => resources.Add(path, new Lazy<object>(make));

    /// <summary>Files templates under a folder, which ends in a slash, by their names.</summary>
    public void AddTemplates(string folder, params IEnumerable<Template> templates)
    {
        foreach (var template in templates)
            Add(folder + template.Name, () => template);
    }

    /// <summary>Gives the scene the next index, starting at 0.</summary>
    public void AddScene(SceneDefinition scene) => scenes.Add(scene);

    /// <summary>The resource at that path, or null when there is none of that type. A text resource is a string.</summary>
    public T? Load<T>(string path) where T : class => resources.GetValueOrDefault(path)?.Value as T;

    public SceneDefinition Scene(int index) =>
        scenes.ElementAtOrDefault(index) ?? throw new KeyNotFoundException($"There is no scene {index}.");

    public SceneDefinition Scene(string name) =>
        scenes.Find(scene => scene.Name == name) ?? throw new KeyNotFoundException($"There is no scene \"{name}\".");
}
