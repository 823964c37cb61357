namespace Tavrosk.Platform;

/// <summary>Takes the host's events as they come, and deals them out so that each frame sees one steady state.</summary>
public sealed class InputQueue
{
    private readonly Queue<InputEvent> waiting = new();
    private Vector2 unclamped;

    /// <summary>What receives keys and text instead of the game, while a text field has the focus.</summary>
    public Action<InputEvent>? TextReceiver
    {
        get;
        set
        {
            field = value;
            KeysHeld.Clear();
        }
    }

    /// <summary>For now, the finger and the keys read as if they were at rest.</summary>
    internal bool IsWithheld { get; set; }

    internal Vector2 Position { get; private set; }
    internal Vector2 Motion { get; private set; }
    internal bool IsDown { get; private set; }
    internal bool HasChanged { get; private set; }
    internal float Wheel { get; private set; }
    internal HashSet<Key> KeysHeld { get; } = [];
    internal HashSet<Key> KeysChanged { get; } = [];

    public void Push(InputEvent happening) => waiting.Enqueue(happening);

    internal void BeginFrame()
    {
        (Motion, HasChanged, Wheel) = (Vector2.Zero, false, 0);
        KeysChanged.Clear();

        // The frame of a press or a release sees the finger where that happened; what follows waits for the next.
        while (!HasChanged && waiting.TryPeek(out var next) && !(next is KeyChanged key && KeysChanged.Contains(key.Key)))
            Apply(waiting.Dequeue());
    }

    private void Apply(InputEvent happening)
    {
        switch (happening)
        {
            case FingerMoved moved:
                MoveTo(moved.Position);
                break;
            case FingerChanged changed:
                MoveTo(changed.Position);
                HasChanged = IsDown != changed.IsDown;
                IsDown = changed.IsDown;
                if (HasChanged && IsDown)
                    Motion = Vector2.Zero;
                break;
            case WheelTurned wheel:
                Wheel += wheel.Notches;
                break;
            case var typed when TextReceiver is { } receiver:
                Run.Current.Faults.Guard(() => receiver(typed));
                break;
            case KeyChanged key when key.IsDown ? KeysHeld.Add(key.Key) : KeysHeld.Remove(key.Key):
                KeysChanged.Add(key.Key);
                break;
        }
    }

    /// <summary>A drag that leaves the window goes on, with the finger held at the edge.</summary>
    private void MoveTo(Vector2 position)
    {
        Motion += position - unclamped;
        unclamped = position;
        Position = Vector2.Clamp(position, Vector2.Zero, Screen.Size);
    }
}
