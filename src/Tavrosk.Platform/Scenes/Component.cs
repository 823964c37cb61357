namespace Tavrosk.Platform;

/// <summary>
/// A behaviour on a scene object. It is created and enabled when its object is first active in the hierarchy, and starts
/// on the next frame, before any of its steps. Its constructor runs before it has an object: set up in <see cref="OnCreate"/>.
/// </summary>
public abstract class Component : IDestructible
{
    private Stage stage;
    private bool hasScheduled;

    private enum Stage { Dormant, BeingCreated, Created, Ending }

    public SceneObject Owner { get; internal set; } = null!;
    public Transform Transform => Owner.Transform;
    public bool IsDestroyed { get; private set; }

    /// <summary>The component's own switch. Its routines go on while it is off.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Owner is not null)
                Reconcile();
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsLive { get; private set; }

    internal bool HasStarted { get; private set; }

    public T? Get<T>() where T : class => Owner.Get<T>();

    public T Require<T>() where T : class => Owner.Require<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class => Owner.GetInChildren<T>(includeInactive);

    public T? GetInParents<T>() where T : class => Owner.GetInParents<T>();

    /// <summary>
    /// Runs the routine's first stretch at once. It ends when the object is switched off, and does not start on one that is.
    /// </summary>
    public Routine StartRoutine(IEnumerable<Wait> body) => Schedule(body, isDelayedCall: false);

    public void StopAllRoutines() => Run.Current.Scheduler.Stop(this, delayedCalls: false);

    /// <summary>Makes a call after some scaled time, even if the object has been switched off by then.</summary>
    public Routine CallAfter(double seconds, Action call) => Schedule(Delayed(seconds, call), isDelayedCall: true);

    public void CancelDelayedCalls() => Run.Current.Scheduler.Stop(this, delayedCalls: true);

    /// <summary>Removes this component from its object at the end of the frame.</summary>
    public void Remove() => Run.Current.World.Doom(this);

    protected virtual void OnCreate() { }
    protected virtual void OnEnable() { }
    protected virtual void OnStart() { }
    protected virtual void OnPhysicsStep() { }
    protected virtual void OnFrame() { }
    protected virtual void OnLateFrame() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }
    protected virtual void OnApplicationFocus(bool hasFocus) { }
    protected virtual void OnApplicationPause(bool isPaused) { }
    protected virtual void OnApplicationQuit() { }

    /// <summary>Sends whatever callbacks the switches now call for. Any of them may flip the switches again.</summary>
    internal void Reconcile()
    {
        if (stage == Stage.Dormant && Owner.IsActiveInHierarchy)
        {
            stage = Stage.BeingCreated;
            Send(static component => component.OnCreate());
            stage = Stage.Created;
        }
        if (!Owner.IsActiveInHierarchy && hasScheduled)
            StopAllRoutines();
        SetLive(stage == Stage.Created && Enabled && Owner.IsActiveInHierarchy);
    }

    internal void SendStart()
    {
        HasStarted = true;
        Send(static component => component.OnStart());
    }

    internal void SendStep(Steps step) => Send(step switch
    {
        Steps.Physics => static component => component.OnPhysicsStep(),
        Steps.Frame => static component => component.OnFrame(),
        _ => static component => component.OnLateFrame(),
    });

    internal void SendFocus(bool hasFocus) => Send(component => component.OnApplicationFocus(hasFocus));

    internal void SendPause(bool isPaused) => Send(component => component.OnApplicationPause(isPaused));

    internal void SendQuit() => Send(static component => component.OnApplicationQuit());

    internal void DestroyNow()
    {
        if (stage == Stage.Ending)
            return;
        var wasCreated = stage != Stage.Dormant;
        stage = Stage.Ending;
        SetLive(false);
        IsDestroyed = true;
        if (wasCreated)
            Send(static component => component.OnDestroy());
        if (hasScheduled)
        {
            StopAllRoutines();
            CancelDelayedCalls();
        }
    }

    private static IEnumerable<Wait> Delayed(double seconds, Action call)
    {
        yield return Wait.Seconds(seconds);
        call();
    }

    private Routine Schedule(IEnumerable<Wait> body, bool isDelayedCall)
    {
        hasScheduled = true;
        return Run.Current.Scheduler.Start(this, body, isDelayedCall);
    }

    private void SetLive(bool live)
    {
        if (IsLive == live)
            return;
        IsLive = live;
        Run.Current.World.Track(this);
        Send(live ? static component => component.OnEnable() : static component => component.OnDisable());
    }

    private void Send(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception fault)
        {
            Run.Current.Faults.Record(fault);
        }
    }
}
