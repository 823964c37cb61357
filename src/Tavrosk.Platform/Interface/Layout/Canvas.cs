namespace Tavrosk.Platform;

/// <summary>
/// The root of a piece of interface. Canvases are painted by sort order, and within one, parents before their children.
/// A canvas inside another is lifted out of it, free of its masks and groups.
/// </summary>
public sealed class Canvas : Component
{
    public int SortOrder { get; init; }

    /// <summary>
    /// While this canvas shows, only the interface hears of the finger: code that polls it, or the keys, sees nothing.
    /// </summary>
    public bool IsModal { get; init; }

    /// <summary>The size that the canvas is laid out for.</summary>
    public Vector2 ReferenceSize => Screen.Size;

    /// <summary>The enabled canvases, from back to front.</summary>
    internal static List<Canvas> Showing => Run.Current.State<Stack>();

    /// <summary>The topmost object of this canvas that takes the pointer at a screen point.</summary>
    public SceneObject? Raycast(Vector2 point) => IsLive ? Raycaster.Hit(Owner, point) : null;

    /// <summary>The frame's layout phase.</summary>
    internal static void LayOutAll()
    {
        for (var i = 0; i < Showing.Count; i++)
            LayOut(Showing[i].Owner);
    }

    /// <summary>Whether a canvas's walk goes into this child.</summary>
    internal static bool Reaches(SceneObject child) =>
        child.IsActive && child.Transform.LocalScale is { X: not 0, Y: not 0 } && child.Get<Canvas>() is null;

    protected override void OnEnable() => Showing.Insert(Showing.FindLastIndex(other => other.SortOrder <= SortOrder) + 1, this);

    protected override void OnDisable() => Showing.Remove(this);

    private static void LayOut(SceneObject node)
    {
        node.Get<Widget>()?.Placed();
        if (node.Get<ChildLayout>() is { IsLive: true } layout)
            layout.Arrange();
        var children = node.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (Reaches(children[i].Owner))
                LayOut(children[i].Owner);
        }
    }

    private sealed class Stack : List<Canvas>;
}
