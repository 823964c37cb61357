namespace Tavrosk.Platform;

// A pointer event goes to the nearest object, at or above the one that was hit, that has a handler for it.
// Where the pointer is, and how it has moved, is read from Finger.

/// <summary>Hears of a press and a release on its object, with no drag in between.</summary>
public interface IClickHandler
{
    void OnPointerClick();
}

public interface IPressHandler
{
    void OnPointerDown();

    /// <summary>Follows every press, wherever the pointer is by then.</summary>
    void OnPointerUp();
}

public interface IHoverHandler
{
    void OnPointerEnter();

    void OnPointerExit();
}

public interface IDragHandler
{
    void OnDragBegin();

    /// <summary>Called on every frame of the drag, also when the pointer rests.</summary>
    void OnDrag();

    void OnDragEnd();
}

public interface IWheelHandler
{
    void OnWheel(float notches);
}
