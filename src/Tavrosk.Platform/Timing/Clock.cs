namespace Tavrosk.Platform;

/// <summary>The date and the time of day.</summary>
public static class Clock
{
    public static DateTime Now => DateTime.SpecifyKind(Run.Current.Clock.GetLocalNow().DateTime, DateTimeKind.Local);
    public static DateTime UtcNow => Run.Current.Clock.GetUtcNow().UtcDateTime;

    /// <summary>
    /// Real time since a fixed moment, for measuring spans. Unlike the time of day it only runs on, and unlike the frames it
    /// keeps up when they fall behind.
    /// </summary>
    public static TimeSpan Elapsed => Run.Current.Clock.GetElapsedTime(0);
}

/// <summary>A clock that moves only when it is told to.</summary>
public sealed class VirtualClock : TimeProvider
{
    private DateTimeOffset now = new(2026, 6, 1, 9, 0, 0, TimeSpan.Zero);

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => now;

    public override long GetTimestamp() => now.UtcTicks;

    public void Advance(TimeSpan span) => now += span;
}
