namespace Tavrosk.Platform;

/// <summary>
/// Plays one of its states at a time. Whenever it is enabled it begins anew: in the first state, with no flag set.
/// </summary>
public sealed class Animator(params AnimationState[] states) : Component
{
    private readonly HashSet<string> flags = [];
    private AnimationState state = states[0];
    private double elapsed;

    /// <summary>Events up to this time have been called; below zero, those at the very start are still due.</summary>
    private double calledUntil;

    /// <summary>The name of the state that is playing.</summary>
    public string State => state.Name;

    /// <summary>Starts that state from its beginning.</summary>
    public void Play(string name) => Enter(Named(name), 0);

    public void SetFlag(string flag, bool value)
    {
        if (value)
            flags.Add(flag);
        else
            flags.Remove(flag);
    }

    internal static void AdvanceAll()
    {
        foreach (var animator in Roster<Animator>.Current)
        {
            try
            {
                animator.Advance();
            }
            catch (Exception fault)
            {
                Run.Current.Faults.Record(fault);
            }
        }
    }

    protected override void OnEnable()
    {
        flags.Clear();
        Enter(states[0], 0);
        Pose();
        Roster<Animator>.Current.Add(this);
    }

    protected override void OnDisable() => Roster<Animator>.Current.Remove(this);

    private void Advance()
    {
        foreach (var (flag, value, exit) in state.Exits)
        {
            if (flags.Contains(flag) != value)
                continue;
            Play(exit);
            break;
        }

        elapsed += Time.Delta;
        Pose();
        var (from, to) = (calledUntil, elapsed + Timeline.Tolerance);
        calledUntil = to;
        foreach (var (time, call) in state.Events)
        {
            if (time > from && time <= to)
                call();

            // An event may have started another state, or switched the object off.
            if (calledUntil != to || !IsLive)
                return;
        }

        if (to >= state.Seconds && state.Next is { } next)
            Enter(Named(next), Math.Max(elapsed - state.Seconds, 0));
    }

    private void Pose()
    {
        foreach (var pose in state.Poses)
            pose(Math.Min((float)elapsed, state.Seconds));
    }

    private void Enter(AnimationState next, double alreadyElapsed) => (state, elapsed, calledUntil) = (next, alreadyElapsed, -1);

    private AnimationState Named(string name)
    {
        foreach (var candidate in states)
        {
            if (candidate.Name == name)
                return candidate;
        }
        throw new KeyNotFoundException($"The animator of {Owner} has no state \"{name}\".");
    }
}
