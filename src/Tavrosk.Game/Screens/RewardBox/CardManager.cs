namespace Tavrosk.Game;

/// <summary>Marks the object that holds the reward box's card.</summary>
public sealed class CardManager : Component;
