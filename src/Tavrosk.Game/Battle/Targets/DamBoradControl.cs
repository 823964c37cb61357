namespace Tavrosk.Game;

/// <summary>Marks the root of a shielding board. The rig that carries the board does all its moving.</summary>
public sealed class DamBoradControl : Component;
