namespace Tavrosk.Platform;

public enum LogLevel { Info, Warning, Error }

public readonly record struct LogLine(LogLevel Level, string Text);

/// <summary>The game's own log. While it is off, an interpolated message is not even formatted.</summary>
public static class Log
{
    private static LogBook Book => Run.Current.LogBook;

    public static bool Enabled
    {
        get => Book.Enabled;
        set => Book.Enabled = value;
    }

    /// <summary>The latest lines, oldest first.</summary>
    public static IReadOnlyCollection<LogLine> Recent => Book.Lines;

    /// <summary>Raised for each line of <see cref="Report"/>. The desktop host prints these on standard error.</summary>
    public static event Action<string> Reported
    {
        add => Book.Reported += value;
        remove => Book.Reported -= value;
    }

    public static void Info(string text) => Book.Write(LogLevel.Info, text);

    public static void Info(ref LogMessage message) => Info(message.Finish());

    public static void Warning(string text) => Book.Write(LogLevel.Warning, text);

    public static void Warning(ref LogMessage message) => Warning(message.Finish());

    public static void Error(string text) => Book.Write(LogLevel.Error, text);

    public static void Error(ref LogMessage message) => Error(message.Finish());

    /// <summary>Tells whoever started the game of something they may have to act on, whether or not the log is on.</summary>
    public static void Report(string sentence) => Book.Report(sentence);
}
