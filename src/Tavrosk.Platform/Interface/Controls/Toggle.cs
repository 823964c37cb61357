/*
 * Clicks and code set one flag through the same setter, which raises the event.
 */
namespace Tavrosk.Platform;

/// <summary>A switch that each click throws.</summary>
public sealed class Toggle : Component, IClickHandler
{
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            // Stored first, so a listener reading IsOn sees the new value.
            field = value;
            Changed?.Invoke(value);
        }
    }

    void IClickHandler.OnPointerClick() => IsOn = !IsOn;
}
