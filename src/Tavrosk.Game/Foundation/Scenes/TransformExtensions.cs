namespace Tavrosk.Game;

/// <summary>Searches below a transform, and edits of single coordinates.</summary>
public static class TransformExtensions
{
    public static void InitTransformLocal(this Transform node)
    {
        node.LocalPosition = Vector3.Zero;
        node.LocalScale = Vector3.One;
        node.LocalRotation = Quaternion.Identity;
    }

    public static void SetPositionX(this Transform node, float x) => node.Position = node.Position with { X = x };
    public static void SetPositionY(this Transform node, float y) => node.Position = node.Position with { Y = y };
    public static void SetPositionZ(this Transform node, float z) => node.Position = node.Position with { Z = z };
    public static void SetLocalPositionX(this Transform node, float x) => node.LocalPosition = node.LocalPosition with { X = x };
    public static void SetLocalPositionY(this Transform node, float y) => node.LocalPosition = node.LocalPosition with { Y = y };
    public static void SetLocalPositionZ(this Transform node, float z) => node.LocalPosition = node.LocalPosition with { Z = z };

    /// <summary>The shallowest node with that tag, which may be the root itself.</summary>
    public static Transform? FindChild_ByTag(this Transform root, string tagName) =>
        root.BFSVisit(static (node, tag) => node.Owner.Tag == tag && node.Exists() ? node : null, tagName);

    /// <summary>With <paramref name="recursive"/>, children come before their parents; without it, after them.</summary>
    public static T[] FindComponentsInChildren<T>(this Transform root, bool recursive, bool includeInactive) where T : class
    {
        if (!recursive)
            return [.. root.Owner.GetAllInChildren<T>(includeInactive)];
        var found = new List<T>();
        root.GetChildren(includeInactive, found);
        return [.. found];
    }

    /// <summary>Adds the components at and below the node to the list, children before their parents.</summary>
    public static void GetChildren<T>(this Transform node, bool includeInactive, List<T> list) where T : class
    {
        if (!includeInactive && !node.Owner.IsActive)
            return;
        for (var i = 0; i < node.Children.Count; i++)
            node.Children[i].GetChildren(includeInactive, list);
        if (node.Owner.Get<T>() is { } component)
            list.Add(component);
    }

    /// <summary>
    /// The first descendant of that name, depth first. Only the root's own switch counts, and the search is always deep.
    /// </summary>
    public static Transform? GetChildByName(
        this Transform root, string name, bool recursive = true, bool includeInactive = true) =>
        includeInactive || root.Owner.IsActive
            ? root.DFSVisit((node, _) => node == root ? null : IfNamed(node, name), name)
            : null;

    public static T? GetComponentsInParent<T>(this Transform node) where T : class => node.Owner.GetInParents<T>();

    public static T? FindComponent<T>(this Transform parent, string name, bool reportError = true) where T : class
    {
        if (parent.Find(name) is { } child)
            return ComponentOf<T>(child, reportError);
        if (reportError)
            Log.Error($"Transform is null, name = {name}");
        return null;
    }

    public static T? FindComponent_BFS<T>(this Transform root, string childName) where T : class =>
        ComponentOfMatch<T>(root.BFSVisit(IfNamed, childName), root, childName);

    public static T? FindComponent_DFS<T>(this Transform root, string childName) where T : class =>
        ComponentOfMatch<T>(root.DFSVisit(IfNamed, childName), root, childName);

    /// <summary>Visits the tree level by level, and returns the first result that is neither null nor the fail value.</summary>
    public static T? BFSVisit<T, TParameter>(
        this Transform root, Func<Transform, TParameter, T?> visit, TParameter parameter, T? failValue = default) =>
        FirstResult(BreadthFirst(root), visit, parameter, failValue);

    /// <summary>
    /// Visits each node before its children, and returns the first result that is neither null nor the fail value.
    /// </summary>
    public static T? DFSVisit<T, TParameter>(
        this Transform root, Func<Transform, TParameter, T?> visit, TParameter parameter, T? failValue = default) =>
        FirstResult(root.Owner.Tree().Select(node => node.Transform), visit, parameter, failValue);

    private static IEnumerable<Transform> BreadthFirst(Transform root)
    {
        var waiting = new Queue<Transform>([root]);
        while (waiting.TryDequeue(out var node))
        {
            yield return node;
            foreach (var child in node.Children)
                waiting.Enqueue(child);
        }
    }

    private static T? FirstResult<T, TParameter>(
        IEnumerable<Transform> nodes, Func<Transform, TParameter, T?> visit, TParameter parameter, T? failValue) =>
        nodes.Select(node => visit(node, parameter))
            .FirstOrDefault(result => result is not null && !result.Equals(failValue), failValue);

    private static Transform? IfNamed(Transform node, string name) => node.Owner.Name == name ? node : null;

    private static T? ComponentOfMatch<T>(Transform? match, Transform root, string childName) where T : class
    {
        if (match is not null)
            return ComponentOf<T>(match, reportError: true);
        Log.Error($"cann't find child transform {childName} in {root.Owner.Name}");
        return null;
    }

    private static T? ComponentOf<T>(Transform node, bool reportError) where T : class
    {
        var component = node.Owner.Get<T>();
        if (component is null && reportError)
            Log.Error($"Component is null, type = {typeof(T).Name}");
        return component;
    }
}
