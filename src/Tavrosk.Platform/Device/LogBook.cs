namespace Tavrosk.Platform;

/// <summary>One run's share of the <see cref="Log"/>: its switch and its latest lines.</summary>
internal sealed class LogBook
{
    private const int Capacity = 500;

    public event Action<string>? Reported;

    public bool Enabled { get; set; } = true;
    public Queue<LogLine> Lines { get; } = new();

    public void Write(LogLevel level, string text)
    {
        if (!Enabled)
            return;
        if (Lines.Count == Capacity)
            Lines.Dequeue();
        Lines.Enqueue(new LogLine(level, text));
    }

    public void Report(string sentence) => Reported?.Invoke(sentence);
}
