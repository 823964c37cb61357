namespace Tavrosk.Platform;

/// <summary>Cuts an object's children off at its rectangle, for the eye and for the pointer.</summary>
public sealed class Mask : Component;
