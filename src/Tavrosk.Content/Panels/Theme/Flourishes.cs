namespace Tavrosk.Content.Panels;

/// <summary>Turns a widget steadily clockwise.</summary>
public sealed class Spinning(float degreesPerSecond) : Component
{
    protected override void OnFrame() => Transform.Rotate(Vector3.Back, degreesPerSecond * Time.UnscaledDelta);
}

/// <summary>Makes a widget swell and shrink gently, to draw the eye. It owns the widget's scale.</summary>
public sealed class Pulsing(float amount = 0.04f, float period = 1.2f) : Component
{
    protected override void OnFrame() =>
        Transform.LocalScale = new Vector3(1 + amount * (float)Math.Sin(Time.UnscaledNow * Math.Tau / period));
}

/// <summary>Keeps a click on a pop-up's card from reaching the background, which may close it.</summary>
public sealed class ClickSink : Component, IClickHandler
{
    void IClickHandler.OnPointerClick() { }
}
