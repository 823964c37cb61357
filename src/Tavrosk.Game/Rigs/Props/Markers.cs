namespace Tavrosk.Game;

/// <summary>Marks a tank that sways. It has no behaviour.</summary>
public sealed class Tankyaobai : Component;

/// <summary>Marks a car that bobs up and down. It has no behaviour.</summary>
public sealed class CheziMoveUpDown : Component;
