namespace Tavrosk.Game;

/// <summary>A mark that a layout may carry on a rig; it has no behaviour.</summary>
public sealed class PoleTempControl : Component;
