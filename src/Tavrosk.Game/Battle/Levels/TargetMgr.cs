namespace Tavrosk.Game;

/// <summary>A manager with no duties of its own: the level's targets are kept by <see cref="TargetManager"/>.</summary>
public sealed class TargetMgr : MonoSingleton<TargetMgr>;
