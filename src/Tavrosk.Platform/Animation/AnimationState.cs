namespace Tavrosk.Platform;

/// <summary>
/// One named stretch of an <see cref="Animator"/>: what moves in it, what it calls and when, and what follows it.
/// </summary>
public sealed class AnimationState(string name, float seconds)
{
    public string Name => name;
    public float Seconds => seconds;

    internal List<Action<float>> Poses { get; } = [];
    internal List<(float Time, Action Call)> Events { get; } = [];
    internal List<(string Flag, bool Value, string State)> Exits { get; } = [];

    /// <summary>Without one, the state holds its last pose.</summary>
    internal string? Next { get; private set; }

    /// <summary>Hands <paramref name="pose"/> the seconds spent in the state, on every frame.</summary>
    public AnimationState Moves(Action<float> pose)
    {
        Poses.Add(pose);
        return this;
    }

    /// <summary>Hands <paramref name="set"/> the value of a curve whose keys are in seconds.</summary>
    public AnimationState Moves(Curve curve, Action<float> set) => Moves(time => set(curve.At(time)));

    /// <summary>Makes a call once in each pass, on the first frame that reaches the time.</summary>
    public AnimationState At(float time, Action call)
    {
        Events.Add((time, call));
        return this;
    }

    /// <summary>Leaves for another state as soon as a flag has that value.</summary>
    public AnimationState When(string flag, bool value, string state)
    {
        Exits.Add((flag, value, state));
        return this;
    }

    /// <summary>Goes on to another state when its time is up.</summary>
    public AnimationState Then(string state)
    {
        Next = state;
        return this;
    }

    public AnimationState Looping() => Then(name);
}
