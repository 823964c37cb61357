namespace Tavrosk.Platform;

public enum ButtonState { Resting, Hovered, Pressed, Disabled }

/// <summary>
/// Something to click. It needs a graphic that takes the pointer, on its object or below; its looks follow its state.
/// </summary>
public sealed class Button : Component, IClickHandler, IPressHandler, IHoverHandler
{
    private bool isHovered;
    private bool isPressed;

    public event Action? Clicked;
    public event Action<ButtonState>? StateChanged;

    /// <summary>While this is false, nothing on the button's object hears of a click.</summary>
    public bool Interactable { get; set => Change(ref field, value); } = true;

    public ButtonState State => !Interactable ? ButtonState.Disabled
        : !isHovered ? ButtonState.Resting
        : isPressed ? ButtonState.Pressed : ButtonState.Hovered;

    void IClickHandler.OnPointerClick() => Clicked?.Invoke();

    void IPressHandler.OnPointerDown() => Change(ref isPressed, true);

    void IPressHandler.OnPointerUp() => Change(ref isPressed, false);

    void IHoverHandler.OnPointerEnter() => Change(ref isHovered, true);

    void IHoverHandler.OnPointerExit() => Change(ref isHovered, false);

    private void Change(ref bool flag, bool value)
    {
        var before = State;
        flag = value;
        if (State != before)
            StateChanged?.Invoke(State);
    }
}
