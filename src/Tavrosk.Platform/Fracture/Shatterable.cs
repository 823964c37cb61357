namespace Tavrosk.Platform;

/// <summary>Marks an object that a blast aimed at a place, not at the object itself, may shatter.</summary>
public sealed class Shatterable : Component;
