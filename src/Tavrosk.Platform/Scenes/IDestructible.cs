using System.Diagnostics.CodeAnalysis;

namespace Tavrosk.Platform;

/// <summary>Something in a scene that a reference can outlive.</summary>
public interface IDestructible
{
    bool IsDestroyed { get; }
}

public static class Destructibles
{
    /// <summary>True when there is one, and it has not been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this IDestructible? thing) => thing is { IsDestroyed: false };
}
