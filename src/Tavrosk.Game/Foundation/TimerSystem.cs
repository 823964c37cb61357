namespace Tavrosk.Game;

public sealed class Timer(Action<object?>? tAction, float tRemainingTime, object? tUserData = null)
{
    public object? userData = tUserData;
    public float remainingTime = tRemainingTime;
    public Action<object?>? action = tAction;
}

/// <summary>One-shot timers that are counted in physics steps, and actions that run on every frame.</summary>
public sealed class TimerSystem : Component
{
    private readonly List<Timer> _timerList = [];
    private readonly List<Timer> _timerRemoveList = [];
    private Action? onUpdate;

    /// <summary>The one that was created last.</summary>
    public static TimerSystem? Instance => Run.Current.Find<TimerSystem>();

    public float UpdateTime => (float)Time.Now;

    /// <summary>The game time of the latest physics step.</summary>
    public float FixedTime => (float)(Math.Floor(Time.Now / Time.PhysicsStep) * Time.PhysicsStep);

    public void AddTimer(Action<object?>? action, float remainingTime, object? userData = null) =>
        _timerList.Add(new Timer(action, remainingTime, userData));

    /// <summary>The first timer with that action goes at the end of the next physics step, in which it can still fire.</summary>
    public void RemoveTimer(Action<object?> action)
    {
        if (_timerList.Find(timer => timer.action == action) is { } match)
            _timerRemoveList.Add(match);
    }

    public void ClearTimer()
    {
        _timerList.Clear();
        _timerRemoveList.Clear();
    }

    public void RegistUpdate(Action action) => onUpdate += action;

    public void UnregistUpdate(Action action) => onUpdate -= action;

    public void OnUpdate() => onUpdate?.Invoke();

    protected override void OnCreate() => Run.Current.Provide(this);

    protected override void OnFrame() => OnUpdate();

    protected override void OnPhysicsStep()
    {
        // By index, because an action may add timers, and those are counted from this step on.
        for (var i = 0; i < _timerList.Count; i++)
        {
            var timer = _timerList[i];
            timer.remainingTime -= Time.PhysicsStep * Time.Scale;
            if (timer is { remainingTime: <= 0, action: not null })
                Fire(timer);
        }
        foreach (var timer in _timerRemoveList)
            _timerList.Remove(timer);
        _timerRemoveList.Clear();
    }

    /// <summary>Guarded, so that an action which throws neither fires again on every step nor holds up the others.</summary>
    private void Fire(Timer timer)
    {
        Run.Current.Faults.Guard(() => timer.action!(timer.userData));
        _timerRemoveList.Add(timer);
    }
}
