namespace Tavrosk.Desktop;

/// <summary>
/// Tells the game of focus and pause in one order, whichever the window manager reports them in:
/// focus lost and then paused, resumed and then focus gained.
/// </summary>
public sealed class Presence(Run run)
{
    private bool hasFocus = true;

    public bool IsMinimised { get; private set; }

    public void SetFocus(bool focus)
    {
        if (focus == hasFocus || IsMinimised)
            return;
        hasFocus = focus;
        run.NotifyFocus(focus);
    }

    public void SetMinimised(bool minimised)
    {
        if (minimised == IsMinimised)
            return;
        SetFocus(false);
        IsMinimised = minimised;
        run.NotifyPause(minimised);
        SetFocus(true);
    }
}
