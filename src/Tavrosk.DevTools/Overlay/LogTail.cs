namespace Tavrosk.DevTools;

/// <summary>Shows the log's latest lines. It also switches the log on, which the battle's creation has switched off.</summary>
internal sealed class LogTail(Label info, Label error) : Component
{
    protected override void OnCreate() => Log.Enabled = true;

    protected override void OnLateFrame()
    {
        var (lastInfo, lastError) = (info.Text, error.Text);
        foreach (var line in Log.Recent)
            (lastInfo, lastError) = line.Level == LogLevel.Error ? (lastInfo, line.Text) : (line.Text, lastError);
        (info.Text, error.Text) = (lastInfo, lastError);
    }
}
