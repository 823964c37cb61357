/*
 * Route looks up the object under the finger once per call and passes it to hovering, the wheel, a
 * press or drag, and last the release. Nearest climbs from that hit to an object with a matching
 * live handler, and Send notifies the handlers there, recording what they throw so that the rest
 * still hear. Between frames the fields hold who was hovered, pressed and dragged, so that an
 * exit, an up or a drag's end goes to the object that had its beginning.
 */
namespace Tavrosk.Platform;

/// <summary>The frame's pointer phase: turns the finger's state into events for the objects under it.</summary>
internal sealed class PointerRouter
{
    /// <summary>A finger that strays less than this, in screen units, is still clicking.</summary>
    private const float DragThreshold = 12;

    private SceneObject? hovered;
    private SceneObject? pressed;
    private SceneObject? dragged;
    private Vector2 pressedAt;
    private bool isDragging;

    public SceneObject? Selected { get; private set; }

    public void Route()
    {
        // Decided beforehand, so that the click which closes a modal canvas does not reach the game either.
        var isModal = Canvas.Showing.Exists(static canvas => canvas.IsModal);
        Run.Current.Input.IsWithheld = false;
        SendEvents();
        Run.Current.Input.IsWithheld = isModal;
    }

    private void SendEvents()
    {
        var hit = Pointer.Raycast(Finger.Position) is { } top && Pointer.IsHeardBy(top) ? top : null;
        // A drag counts as hovering over nothing, so the hovered object gets its exit on the frame
        // after the drag begins.
        Hover(isDragging ? null : Nearest<IHoverHandler, IHoverHandler>(hit));
        if (Finger.Wheel != 0)
            Send<IWheelHandler>(Nearest<IWheelHandler, IWheelHandler>(hit), static handler => handler.OnWheel(Finger.Wheel));

        if (Finger.WentDown)
            Press(hit);
        else if (Finger.IsDown || Finger.WentUp)
            Drag();
        // Coming after Press, this lets a press and release within one frame still click. Drag has
        // also run by now, so a last jump past the threshold ends as a drag, not a click.
        if (Finger.WentUp)
            Release(hit);
    }

    private static SceneObject? Nearest<TEither, TOr>(SceneObject? node)
    {
        for (; node is not null; node = node.Transform.Parent?.Owner)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is { IsLive: true } and (TEither or TOr))
                    return node;
            }
        }
        return null;
    }

    private static void Send<T>(SceneObject? node, Action<T> notify)
    {
        // An earlier handler may switch the object off; the others on it must still hear of the same event.
        for (var i = 0; node.Exists() && i < node.Components.Count; i++)
        {
            try
            {
                if (node.Components[i] is { Enabled: true } and T handler)
                    notify(handler);
            }
            catch (Exception fault)
            {
                Run.Current.Faults.Record(fault);
            }
        }
    }

    private void Hover(SceneObject? node)
    {
        if (node == hovered)
            return;
        Send<IHoverHandler>(hovered, static handler => handler.OnPointerExit());
        hovered = node;
        Send<IHoverHandler>(hovered, static handler => handler.OnPointerEnter());
    }

    private void Press(SceneObject? hit)
    {
        // One search covers both kinds, so a child that only handles presses keeps the click from
        // a parent that handles clicks. A press on nothing clears the selection.
        Selected = pressed = Nearest<IPressHandler, IClickHandler>(hit);
        dragged = Nearest<IDragHandler, IDragHandler>(hit);
        pressedAt = Finger.Position;
        Send<IPressHandler>(pressed, static handler => handler.OnPointerDown());
    }

    private void Drag()
    {
        if (dragged is null)
            return;
        // Measured straight from the press: 9 across and 8 up is about 12.04 and starts the drag,
        // 8 and 8 is about 11.3 and does not.
        if (!isDragging && Vector2.Distance(pressedAt, Finger.Position) > DragThreshold)
        {
            isDragging = true;
            Unpress();
            Send<IDragHandler>(dragged, static handler => handler.OnDragBegin());
        }
        if (isDragging)
            Send<IDragHandler>(dragged, static handler => handler.OnDrag());
    }

    private void Release(SceneObject? hit)
    {
        // Taken before Unpress clears the field. After a drag has begun, pressed is already null,
        // so no click follows.
        var clicked = pressed == Nearest<IPressHandler, IClickHandler>(hit) ? pressed : null;
        Unpress();
        if (clicked?.Get<Button>() is not { Interactable: false })
            Send<IClickHandler>(clicked, static handler => handler.OnPointerClick());
        if (isDragging)
            Send<IDragHandler>(dragged, static handler => handler.OnDragEnd());
        (dragged, isDragging) = (null, false);
    }

    private void Unpress()
    {
        Send<IPressHandler>(pressed, static handler => handler.OnPointerUp());
        pressed = null;
    }
}
