namespace Tavrosk.Platform;

/// <param name="IsTest">Keeps the events apart from those of real players.</param>
/// <param name="Message">Hears every message of the provider.</param>
public sealed record AttributionSetup(string? AppToken, bool IsTest, Action<string> Message, Action AttributionChanged);

public sealed record TrackedEvent(string Token, IReadOnlyList<(string Key, string Value)> Parameters)
{
    public override string ToString() => string.Join(' ', Parameters.Select(pair => $"{pair.Key}={pair.Value}").Prepend(Token));
}

/// <summary>A service that counts events, and knows where an installation came from.</summary>
public interface IAttributionProvider
{
    /// <summary>The service's own id for this player; null until it has one.</summary>
    string? UserId { get; }

    /// <summary>Where the installation came from; null until that is known.</summary>
    string? Network { get; }

    /// <summary>The latest events, oldest first.</summary>
    IReadOnlyCollection<TrackedEvent> RecentEvents { get; }

    void Start(AttributionSetup setup);

    void Track(TrackedEvent happening);

    /// <summary>The answer comes on another thread.</summary>
    void RequestAdvertisingId(Action<string> answer);

    /// <summary>Asks for leave to follow the player between applications. The answer is the id to do it by, or null.</summary>
    void RequestTrackingId(Action<string?> answer);
}
