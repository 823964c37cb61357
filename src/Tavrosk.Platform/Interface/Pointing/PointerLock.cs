namespace Tavrosk.Platform;

/// <summary>While this is enabled, the pointer still stops on its object and those below, but none of them hears of it.</summary>
public sealed class PointerLock : Component;
