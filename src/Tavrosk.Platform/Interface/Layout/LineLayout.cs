namespace Tavrosk.Platform;

/// <summary>
/// Children in one line. When the line is too short for them, those with a preferred size give way in proportion.
/// </summary>
public abstract class LineLayout(int axis) : ChildLayout
{
    protected override void Arrange(List<Widget> children)
    {
        var (rigid, yielding) = (Spacing * Math.Max(children.Count - 1, 0), 0f);
        foreach (var child in children)
        {
            if (child.Get<LayoutElement>() is { } element)
                yielding += element.PreferredSize[axis];
            else
                rigid += child.Size[axis];
        }

        var own = Owner.Widget;
        if (FitsContent)
            own.Size = own.Size.WithElement(axis, rigid + yielding + 2 * Padding);
        var squeeze = yielding > 0 ? Maths.Clamp01((own.Size[axis] - 2 * Padding - rigid) / yielding) : 1;

        var widest = axis == 0 ? new Vector2(float.MaxValue) : new Vector2(own.Size.X - 2 * Padding, float.MaxValue);
        var along = 0f;
        foreach (var child in children)
        {
            var size = child.Get<LayoutElement>() is { } element
                ? Vector2.Min(element.PreferredSize * Vector2.One.WithElement(axis, squeeze), widest)
                : child.Size;
            var start = StartOf(size.WithElement(axis, rigid + yielding * squeeze));
            Put(child, start + Vector2.Zero.WithElement(axis, along), size);
            along += size[axis] + Spacing;
        }
    }
}

/// <summary>From left to right.</summary>
public sealed class RowLayout() : LineLayout(axis: 0);

/// <summary>From top to bottom. No preferred width is granted beyond the column's own.</summary>
public sealed class ColumnLayout() : LineLayout(axis: 1);
