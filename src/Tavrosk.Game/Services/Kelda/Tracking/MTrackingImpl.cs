namespace Tavrosk.Game.Kelda;

/// <summary>An adapter to a service that counts events.</summary>
public interface MTrackingImpl
{
    void TrackEvent(string id);

    void TrackEvent(string id, (string, string)[] list);

    /// <summary>The same adapter, when it can also report ids.</summary>
    MAttributionImpl? GetAttribution();
}

/// <summary>An adapter to a service that knows the device's ids and where the installation came from.</summary>
public interface MAttributionImpl
{
    /// <summary>Calls back at once with the ids at hand, and again for each that arrives later.</summary>
    void GetID(Action<MFatId> callfunc);

    void GetAttribution(Action<MAttributionData> callfunc);

    void RequestIdfa(Action<string?> callfunc);
}

public sealed record MAttributionData(string network);
