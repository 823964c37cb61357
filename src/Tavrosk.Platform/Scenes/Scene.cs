namespace Tavrosk.Platform;

/// <summary>The objects that exist now, and the loading of others in their place.</summary>
public static class Scene
{
    private static World World => Run.Current.World;

    /// <summary>The scene that was loaded last.</summary>
    public static SceneDefinition? Current => World.Current;

    public static IReadOnlyList<Transform> Roots => World.Roots;

    /// <summary>The first active object of that name, at any depth. Names joined by slashes lead on to its children.</summary>
    public static SceneObject? Find(string path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        return Roots.SelectMany(root => root.Owner.Tree())
            .Where(node => node.Name == name)
            .Select(node => slash < 0 ? node : node.Transform.Find(path.AsSpan(slash + 1))?.Owner)
            .FirstOrDefault(node => node is { IsActiveInHierarchy: true });
    }

    /// <summary>Every component of that class or interface on an active object.</summary>
    public static List<T> FindAll<T>() where T : class =>
        [.. Roots.Where(root => root.Owner.IsActiveInHierarchy).SelectMany(root => root.Owner.GetAllInChildren<T>())];

    /// <summary>At the end of this frame, replaces all but the roots that survive scene loads.</summary>
    public static void Load(int index) => World.Load(Run.Current.Catalog.Scene(index), inBackground: false);

    public static void Load(string name) => World.Load(Run.Current.Catalog.Scene(name), inBackground: false);

    /// <summary>Builds the scene out of sight; it replaces the current one as soon as it is allowed to.</summary>
    public static SceneLoad LoadInBackground(int index) => World.Load(Run.Current.Catalog.Scene(index), inBackground: true);

    public static SceneLoad LoadInBackground(string name) => World.Load(Run.Current.Catalog.Scene(name), inBackground: true);
}
