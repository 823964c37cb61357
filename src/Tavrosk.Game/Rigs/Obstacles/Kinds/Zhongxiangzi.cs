namespace Tavrosk.Game;

/// <summary>A heavy crate.</summary>
public sealed class Zhongxiangzi : HeavyObstacle;
