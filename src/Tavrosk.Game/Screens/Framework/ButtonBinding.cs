namespace Tavrosk.Game;

public static class ButtonBinding
{
    /// <summary>Adds a click handler that has no use for the clicked object.</summary>
    public static void Bind(this Button button, Action click) => UIEventListener.GET(button.Owner).OnClick += _ => click();
}
