namespace Tavrosk.Platform;

/// <summary>A fault that the game cannot go on from. It reaches the host, which shows its message and exits.</summary>
public sealed class FatalException(string message, Exception? cause = null) : Exception(message, cause);
