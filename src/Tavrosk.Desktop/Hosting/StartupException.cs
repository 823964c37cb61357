namespace Tavrosk.Desktop;

/// <summary>Why the game cannot start here, in one sentence for whoever tried.</summary>
public sealed class StartupException(string sentence) : Exception(sentence);
