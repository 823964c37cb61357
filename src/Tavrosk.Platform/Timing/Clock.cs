namespace Tavrosk.Platform;

/// <summary>The date and the time of day.</summary>
public static class Clock
{
    public static DateTime Now => DateTime.SpecifyKind(Run.Current.Clock.GetLocalNow().DateTime, DateTimeKind.Local);
    public static DateTime UtcNow => Run.Current.Clock.GetUtcNow().UtcDateTime;
}

/// <summary>A clock that moves only when it is told to.</summary>
public sealed class VirtualClock : TimeProvider
{
    private DateTimeOffset now = new(2026, 6, 1, 9, 0, 0, TimeSpan.Zero);

    public override DateTimeOffset GetUtcNow() => now;

    public void Advance(TimeSpan span) => now += span;
}
