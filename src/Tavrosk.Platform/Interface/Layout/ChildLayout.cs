namespace Tavrosk.Platform;

/// <summary>Places an object's active children, in their order, whenever the interface is laid out.</summary>
public abstract class ChildLayout : Component
{
    private readonly List<Widget> members = [];

    public float Spacing { get; set; }
    public float Padding { get; set; }

    /// <summary>Where the children gather when they leave room.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    /// <summary>The layout's own rectangle grows with its children, as the content of a scroll view must.</summary>
    public bool FitsContent { get; set; }

    public void Arrange()
    {
        members.Clear();
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            var child = Transform.Children[i].Owner;
            if (child.IsActive && child.Get<LayoutElement>() is not { IsIgnored: true })
                members.Add(child.Widget);
        }
        Arrange(members);
    }

    protected abstract void Arrange(List<Widget> children);

    protected override void OnEnable() => Arrange();

    /// <summary>Where a block of that size starts, measured from the layout's top left, to the right and down.</summary>
    protected Vector2 StartOf(Vector2 block) =>
        new Vector2(Padding) + (Owner.Widget.Size - new Vector2(2 * Padding) - block) * new Vector2(Alignment.X, 1 - Alignment.Y);

    protected static void Put(Widget child, Vector2 start, Vector2 size)
    {
        child.AnchorMin = child.AnchorMax = Anchor.TopLeft;
        child.Size = size;
        child.AnchoredPosition = new Vector2(start.X, -start.Y - size.Y) + size * child.Pivot;
    }
}
