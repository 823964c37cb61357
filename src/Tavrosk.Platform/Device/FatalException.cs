namespace Tavrosk.Platform;

/// <summary>Why the game cannot start or go on, in one sentence. It reaches the host, which shows that and exits.</summary>
public sealed class FatalException(string sentence) : Exception(sentence);
