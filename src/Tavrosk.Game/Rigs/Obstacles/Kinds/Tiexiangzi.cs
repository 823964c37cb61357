namespace Tavrosk.Game;

/// <summary>An iron chest.</summary>
public sealed class Tiexiangzi : HeavyObstacle;
