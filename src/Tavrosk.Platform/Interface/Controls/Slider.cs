namespace Tavrosk.Platform;

/// <summary>
/// A number in a range, shown from left to right. With no graphic that takes the pointer, it is a progress bar.
/// </summary>
public sealed class Slider : Component, IPressHandler, IDragHandler
{
    /// <summary>Raised for every new value, whether the player or the game set it.</summary>
    public event Action<float>? Changed;

    public float Min { get; init; }
    public float Max { get; init; } = 1;

    /// <summary>Filled as far as the value goes.</summary>
    public required Image Fill { get; init; }

    /// <summary>Travels the width of its parent.</summary>
    public Widget? Handle { get; init; }

    public float Value
    {
        get => Math.Clamp(field, Min, Max);
        set
        {
            var before = Value;
            field = float.IsNaN(value) ? Min : value;
            Show();
            if (Value != before)
                Changed?.Invoke(Value);
        }
    }

    void IPressHandler.OnPointerDown() => FollowFinger();

    void IPressHandler.OnPointerUp() { }

    void IDragHandler.OnDragBegin() { }

    void IDragHandler.OnDrag() => FollowFinger();

    void IDragHandler.OnDragEnd() { }

    protected override void OnCreate() => Show();

    private void FollowFinger()
    {
        var track = Handle?.Transform.Parent?.Owner.Widget ?? Owner.Widget;
        Value = Maths.Lerp(Min, Max, (track.ToLocal(Finger.Position).X - track.Corner.X) / track.Size.X);
    }

    private void Show()
    {
        Fill.Fill = (Value - Min) / (Max - Min);
        if (Handle is not null)
            Handle.AnchorMin = Handle.AnchorMax = new Vector2(Fill.Fill, 0.5f);
    }
}
