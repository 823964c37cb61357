namespace Tavrosk.Platform;

/// <summary>
/// An object's rectangle in the interface, hung on its parent's by anchors. The object's transform stands at the pivot, and
/// may be moved like any other: the anchored position follows. The interface's world space is the screen, in screen units.
/// </summary>
public sealed class Widget : Component
{
    private Vector2 anchoredPosition;
    private Vector2 size;
    private Vector2 placedAt;
    private Transform? placedUnder;

    /// <summary>
    /// The parent's point that the bottom left corner hangs on: (0, 0) is its bottom left and (1, 1) its top right.
    /// </summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Centre;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Centre;
    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Centre;

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 ExtraSize { get; set => Change(ref field, value); }

    /// <summary>The way from the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => Placed().anchoredPosition;
        set => Placed().Change(ref anchoredPosition, value);
    }

    public Vector2 Size
    {
        get => Placed().size;
        set => ExtraSize = value - ParentArea().Size * (AnchorMax - AnchorMin);
    }

    /// <summary>The way from the lower anchor to the bottom left corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - ExtraSize * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The way from the upper anchor to the top right corner.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + ExtraSize;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The bottom left corner, in the object's own space.</summary>
    public Vector2 Corner => -Size * Pivot;

    /// <summary>From the object's own space to the screen.</summary>
    public Matrix3x2 ToScreen
    {
        get
        {
            ref readonly var m = ref Transform.Matrix;
            return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    /// <summary>Where a point of the rectangle, given like an anchor, is on the screen.</summary>
    public Vector2 ScreenPoint(Vector2 anchor) => Vector2.Transform(Corner + Size * anchor, ToScreen);

    /// <summary>A screen point in the object's own space. Under a scale of zero, every point is the pivot.</summary>
    public Vector2 ToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(screenPoint, inverse) : Vector2.Zero;

    public bool Contains(Vector2 screenPoint)
    {
        var point = ToLocal(screenPoint) - Corner;
        return ToScreen.GetDeterminant() != 0 && Vector2.Clamp(point, Vector2.Zero, Vector2.Abs(Size)) == point;
    }

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        ExtraSize = max - min;
        AnchoredPosition = min + ExtraSize * Pivot;
    }

    /// <summary>Catches up with whatever was done to the transform behind the widget's back.</summary>
    internal Widget Placed()
    {
        var local = Transform.LocalPosition.AsVector2();
        if (local == placedAt && placedUnder == Transform.Parent)
            return this;
        if (local != placedAt)
            anchoredPosition = local - AnchorPoint();
        Place();
        return this;
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        Placed();
        setting = value;
        Place();
    }

    private void Place()
    {
        placedUnder = Transform.Parent;
        placedAt = AnchorPoint() + anchoredPosition;
        Transform.LocalPosition = new Vector3(placedAt, Transform.LocalPosition.Z);
        size = ParentArea().Size * (AnchorMax - AnchorMin) + ExtraSize;
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Owner.Get<Widget>()?.Placed().Place();
    }

    private Vector2 AnchorPoint()
    {
        var (corner, area) = ParentArea();
        return corner + area * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
    }

    private (Vector2 Corner, Vector2 Size) ParentArea() => Transform.Parent?.Owner.Get<Widget>() is { } parent
        ? (parent.Corner, parent.Size)
        : (Vector2.Zero, Get<Canvas>() is null ? Vector2.Zero : Screen.Size);
}
