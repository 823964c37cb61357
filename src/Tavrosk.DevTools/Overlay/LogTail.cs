namespace Tavrosk.DevTools;

/// <summary>Shows the log's latest lines. It also switches the log on, which the battle's creation has switched off.</summary>
internal sealed class LogTail(Label info, Label error) : Component
{
    protected override void OnCreate()
    {
        Log.Enabled = true;
        Log.Written += Show;
    }

    protected override void OnDestroy() => Log.Written -= Show;

    private void Show(LogLine line) => (line.Level == LogLevel.Error ? error : info).Text = line.Text;
}
