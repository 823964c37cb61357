namespace Tavrosk.Platform;

/// <summary>
/// Carries a value to a goal over time. It plays from the moment it is made, reads its start value when it begins to move,
/// goes on while its target is switched off, and ends when the target is destroyed.
/// </summary>
public abstract partial class Tween
{
    public const int Forever = int.MaxValue;

    private readonly float seconds;
    private Ease ease = Ease.OutQuad;
    private float delay;
    private int passes = 1;
    private bool goesBackAndForth;
    private bool isUnscaled;
    private Action? stepped;
    private Action? completed;
    private double elapsed;
    private bool hasBegun;

    private protected Tween(IDestructible? target, float seconds)
    {
        Target = target;
        this.seconds = Math.Max(seconds, 0);
        Unfinished.Add(this);
    }

    /// <summary>What the tween belongs to, for <see cref="Kill(IDestructible)"/> and for ending with it.</summary>
    public IDestructible? Target { get; }

    public bool IsPlaying => !IsOver && !IsPaused;
    public bool IsPaused { get; private set; }

    /// <summary>Completed or killed.</summary>
    public bool IsOver { get; private set; }

    private static Roster<Tween> Unfinished => Roster<Tween>.Current;

    /// <summary>Stops the tweens of exactly this target where they are, without completing them.</summary>
    public static void Kill(IDestructible target)
    {
        foreach (var tween in Unfinished)
        {
            if (tween.Target == target)
                tween.Kill();
        }
    }

    /// <summary>The default is <see cref="Ease.OutQuad"/>.</summary>
    public Tween Eased(Ease pace)
    {
        ease = pace;
        return this;
    }

    public Tween Delayed(float bySeconds)
    {
        delay = bySeconds;
        return this;
    }

    /// <summary>Plays that many passes, each from the start or, back and forth, every second one in reverse.</summary>
    public Tween Looped(int times = Forever, bool backAndForth = false)
    {
        (passes, goesBackAndForth) = (Math.Max(times, 1), backAndForth);
        return this;
    }

    /// <summary>Keeps its speed whatever the time scale is.</summary>
    public Tween Unscaled()
    {
        isUnscaled = true;
        return this;
    }

    /// <summary>Called after each write of the value. It replaces an earlier step callback.</summary>
    public Tween OnStep(Action callback)
    {
        stepped = callback;
        return this;
    }

    /// <summary>Called each time the tween reaches its end. It replaces an earlier completion callback.</summary>
    public Tween OnComplete(Action callback)
    {
        completed = callback;
        return this;
    }

    public void Pause() => IsPaused = true;

    public void Play() => IsPaused = false;

    /// <summary>Jumps back to the start value that it first read and plays again, also once it is over.</summary>
    public void Restart()
    {
        if (Target is { IsDestroyed: true })
            return;
        (elapsed, IsPaused, IsOver) = (0, false, false);
        Unfinished.Add(this);
        if (hasBegun)
            Write(0);
    }

    public void Kill()
    {
        IsOver = true;
        Unfinished.Remove(this);
    }

    internal static void AdvanceAll()
    {
        foreach (var tween in Unfinished)
        {
            try
            {
                tween.Advance();
            }
            catch (Exception fault)
            {
                tween.Kill();
                Run.Current.Faults.Record(fault);
            }
        }
    }

    private protected abstract void ReadStart();

    private protected abstract void Write(float progress);

    private void Advance()
    {
        if (Target is { IsDestroyed: true })
            Kill();
        var delta = isUnscaled ? Time.UnscaledDelta : Time.Delta;
        if (!IsPlaying || delta == 0)
            return;
        elapsed += delta;
        if (elapsed < delay)
            return;
        if (!hasBegun)
            ReadStart();
        hasBegun = true;

        var isAtEnd = elapsed - delay + Timeline.Tolerance >= (double)seconds * passes;
        var played = isAtEnd ? passes : (elapsed - delay) / seconds;
        var pass = Math.Min((int)played, passes - 1);
        var share = (float)(played - pass);
        Write(ease.At(goesBackAndForth && pass % 2 == 1 ? 1 - share : share));
        stepped?.Invoke();
        if (!isAtEnd || IsOver)
            return;
        Kill();
        completed?.Invoke();
    }
}
