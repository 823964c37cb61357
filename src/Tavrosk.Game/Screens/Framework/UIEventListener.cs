namespace Tavrosk.Game;

/// <summary>
/// Turns the pointer's events on an object into events that carry that object. This is how panels bind their buttons.
/// </summary>
public sealed class UIEventListener : Component, IClickHandler, IHoverHandler, IPressHandler
{
    public delegate void UIEventProxy(SceneObject gb);

    public event UIEventProxy? OnClick;
    public event UIEventProxy? OnMouseEnter;
    public event UIEventProxy? OnMouseExit;
    public event UIEventProxy? OnMouseDown;
    public event UIEventProxy? OnMouseUp;

    /// <summary>The object's listener, which it is given on first use.</summary>
    public static UIEventListener GET(SceneObject gb) => gb.Get<UIEventListener>() ?? gb.Add<UIEventListener>();

    /// <summary>Removes every click handler.</summary>
    public void DesOnClickEvent() => OnClick = null;

    void IClickHandler.OnPointerClick() => OnClick?.Invoke(Owner);

    void IHoverHandler.OnPointerEnter() => OnMouseEnter?.Invoke(Owner);

    void IHoverHandler.OnPointerExit() => OnMouseExit?.Invoke(Owner);

    void IPressHandler.OnPointerDown() => OnMouseDown?.Invoke(Owner);

    void IPressHandler.OnPointerUp() => OnMouseUp?.Invoke(Owner);
}
