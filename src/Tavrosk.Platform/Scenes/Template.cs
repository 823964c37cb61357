namespace Tavrosk.Platform;

/// <summary>
/// A named function that builds a tree of objects and wires its references. No callback runs until the tree is whole and placed.
/// </summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public const string InstanceSuffix = "(Clone)";

    public string Name => name;

    /// <summary>Makes an instance whose local placement is the one that the template gives it.</summary>
    public SceneObject Instantiate(Transform? parent = null) => Build(name + InstanceSuffix, parent).Release();

    /// <summary>Makes an instance at a place in the world.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var root = Build(name + InstanceSuffix, parent);
        root.Transform.Position = position;
        root.Transform.Rotation = rotation;
        return root.Release();
    }

    /// <summary>Reads something that the template sets, from an instance that never comes alive.</summary>
    public T Peek<T>(Func<SceneObject, T> read)
    {
        var root = Build(name, null);
        try
        {
            return read(root);
        }
        finally
        {
            root.DestroyNow();
        }
    }

    public override string ToString() => name;

    internal SceneObject Build(string instanceName, Transform? parent)
    {
        var root = new SceneObject(instanceName, parent, isHeld: true) { Source = this };
        try
        {
            build(root);
            return root;
        }
        catch
        {
            root.DestroyNow();
            throw;
        }
    }
}
