namespace Tavrosk.Game;

/// <summary>Finds and attaches the named parts of a template.</summary>
public static class ChildNodes
{
    /// <summary>The descendant of that name. At every level the direct children are tried before anything below them.</summary>
    public static Transform? FindTheChildNode(this SceneObject goParent, string childName)
    {
        var found = goParent.Transform.Find(childName);
        for (var i = 0; found is null && i < goParent.Transform.Children.Count; i++)
            found = goParent.Transform.Children[i].Owner.FindTheChildNode(childName);
        return found;
    }

    public static T? GetTheChildNodeComponetScripts<T>(this SceneObject goParent, string childName) where T : Component =>
        goParent.FindTheChildNode(childName)?.Owner.Get<T>();

    /// <summary>Gives the named descendant a fresh component in place of those of that type which it has.</summary>
    public static T? AddChildNodeCompnent<T>(this SceneObject goParent, string childName) where T : Component, new()
    {
        if (goParent.FindTheChildNode(childName)?.Owner is not { } node)
            return null;
        foreach (var old in node.GetAll<T>())
            old.Remove();
        return node.Add<T>();
    }

    public static void AddChildNodeToParentNode(Transform parents, Transform child)
    {
        child.SetParent(parents, keepWorldPlacement: false);
        child.InitTransformLocal();
    }
}
