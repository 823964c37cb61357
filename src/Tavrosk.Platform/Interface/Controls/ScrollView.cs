namespace Tavrosk.Platform;

/// <summary>A window on one tall child, which is docked to its top.</summary>
public sealed class ScrollView : Scroller
{
    public required Widget Content { get; init; }

    protected override (double Min, double Max) Range => (0, Content.Size.Y - Owner.Widget.Size.Y);

    protected override void Show()
    {
        // The content may have shrunk since the view came to rest.
        if (IsResting)
            Offset = RestNear(Offset);
        Content.AnchoredPosition = Content.AnchoredPosition with { Y = (float)Offset };
    }
}
