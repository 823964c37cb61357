namespace Tavrosk.Platform;

/// <summary>Shows the log inside the game.</summary>
public interface ILogViewer
{
    void Open(Action closed);
}

/// <summary>A scrolling list of the recent log lines and tracked events as they were when it was opened, newest first.</summary>
public sealed class LogViewer : Component, ILogViewer
{
    public required SnappingList list;
    public required Button close, showLog, showEvents;

    /// <summary>The colour of each <see cref="LogLevel"/>.</summary>
    public required IReadOnlyList<Color> inks;

    private List<LogLine> lines = [];
    private Action? onClosed;

    /// <summary>Also switches the log on, since whoever looks at it wants it kept.</summary>
    public void Open(Action closed)
    {
        onClosed = closed;
        Log.Enabled = true;
        Owner.SetActive(true);
        Show(Log.Recent);
    }

    protected override void OnCreate()
    {
        showLog.Clicked += () => Show(Log.Recent);
        showEvents.Clicked += () =>
            Show(Providers.Attribution.RecentEvents.Select(sent => new LogLine(LogLevel.Info, sent.ToString())));
        close.Clicked += () =>
        {
            Owner.SetActive(false);
            onClosed?.Invoke();
        };
    }

    private void Show(IEnumerable<LogLine> oldestFirst)
    {
        lines = [.. oldestFirst.Reverse()];
        list.Initialize(lines.Count, Row);
    }

    private ListItem Row(SnappingList source, int index)
    {
        var item = source.NewItem("line");
        var label = item.GetInChildren<Label>()!;
        label.Color = inks[(int)lines[index].Level];

        // JSON has no spaces to wrap at, and on one line it would shrink past reading.
        label.Text = lines[index].Text.Replace("\",\"", "\", \"");
        return item;
    }
}
