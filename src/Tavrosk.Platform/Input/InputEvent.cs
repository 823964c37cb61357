namespace Tavrosk.Platform;

/// <summary>Something that the player did, as the host reports it. Positions are in screen units.</summary>
public abstract record InputEvent;

public sealed record FingerMoved(Vector2 Position) : InputEvent;

public sealed record FingerChanged(Vector2 Position, bool IsDown) : InputEvent;

/// <summary>Positive is away from the player.</summary>
public sealed record WheelTurned(float Notches) : InputEvent;

/// <summary>A key that is held may go down repeatedly.</summary>
public sealed record KeyChanged(Key Key, bool IsDown) : InputEvent;

public sealed record TextTyped(string Text) : InputEvent;

/// <summary>The unfinished text of an input method. Each one replaces the last.</summary>
public sealed record TextComposed(string Text) : InputEvent;
