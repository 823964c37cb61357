/*
 * Keeps the tree of transforms: one sits in its parent's list, or among the world's roots when it
 * has no parent. Siblings picks the list from Parent, so a move must leave the old list before
 * Parent changes and join the new one afterwards.
 */
namespace Tavrosk.Platform;

public sealed partial class Transform
{
    private readonly List<Transform> children = [];

    internal Transform(SceneObject owner, Transform? parent)
    {
        Owner = owner;
        Parent = parent;
        Siblings.Add(this);
    }

    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => children;
    public Transform Root => Parent?.Root ?? this;

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            // Clamped after the removal: of three siblings two remain, so int.MaxValue becomes 2,
            // the end. A detached transform is in no list and stays out.
            if (Siblings.Remove(this))
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    private List<Transform> Siblings => Parent?.children ?? Run.Current.World.Roots;

    /// <summary>Last among its siblings, which in the interface is in front of them.</summary>
    public void MoveToLast() => SiblingIndex = int.MaxValue;

    public void SetParent(Transform? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        // A parent from its own subtree would close a loop, and walks up to the root would not
        // end.
        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
            throw new InvalidOperationException($"{Owner} cannot be put under {parent.Owner}.");

        var (worldPosition, worldRotation, worldScale) = (Position, Rotation, Scale);
        Detach();
        Parent = parent;
        Siblings.Add(this);
        // The local values may stay equal while the world ones change, and then no setter would
        // mark the tree.
        MarkStale();
        if (keepWorldPlacement)
        {
            Position = worldPosition;
            Rotation = worldRotation;
            var parentScale = parent?.Scale ?? Vector3.One;
            // World scale 2 under a parent of 4 gives a local 0.5. If one axis of the parent is 0,
            // the local scale is left as it was.
            if (parentScale.X * parentScale.Y * parentScale.Z != 0)
                LocalScale = worldScale / parentScale;
        }
        Owner.RefreshActivity();
    }

    /// <summary>True for the transform itself and for everything below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The child of that name, active or not. Names joined by slashes lead further down.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            // A child of the right name whose remaining path leads nowhere is passed over for a
            // later namesake.
            if (name.SequenceEqual(child.Owner.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } match)
                return match;
        }
        return null;
    }

    public Transform Require(string path) =>
        Find(path) ?? throw new InvalidOperationException($"{Owner} has no child \"{path}\".");

    internal void Detach() => Siblings.Remove(this);
}
