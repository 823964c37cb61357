namespace Tavrosk.Game;

/// <summary>Where a battle stands. Only <see cref="Battle"/> lets the gun aim.</summary>
public enum GameState { Menu, Battle, Success, Fail }
