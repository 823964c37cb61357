using System.Reflection;
using System.Runtime.ExceptionServices;

namespace Tavrosk.Platform;

/// <summary>
/// One launch of a game, from its first scene to its quitting. All changing state belongs to a run, and every static
/// accessor reads the current one, so a test can quit and launch again, and tests can run side by side.
/// </summary>
public sealed class Run : IDisposable
{
    [ThreadStatic]
    private static Run? current;

    private readonly Dictionary<Type, object> states = [];

    /// <summary>What the states that could not be made threw, so that they are not made again on every frame.</summary>
    private readonly Dictionary<Type, ExceptionDispatchInfo> failedStates = [];
    private bool hasQuit;

    /// <summary>Makes this the thread's current run. Nothing is loaded yet, so the host can still provide services.</summary>
    public Run(ResourceCatalog catalog, Settings settings, TimeProvider clock)
    {
        Catalog = catalog;
        Settings = settings;
        Clock = clock;
        Random = new Random(settings.Seed);
        Faults = new FaultLog(settings.DataDirectory, clock);
        LogBook.Reported += Faults.Note;
        current = this;
    }

    public static Run Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    public ResourceCatalog Catalog { get; }
    public Settings Settings { get; }
    public FaultLog Faults { get; }
    public InputQueue Input { get; } = new();
    public Dispatcher Dispatcher { get; } = new();

    internal TimeProvider Clock { get; }
    internal Random Random { get; }
    internal Timeline Timeline { get; } = new();
    internal World World { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal LogBook LogBook { get; } = new();

    /// <summary>
    /// The run's one instance of <typeparamref name="T"/>, made on first use: what a static field would hold. When making it
    /// fails, every later use throws the same exception, which the fault log writes only once.
    /// </summary>
    public T State<T>() where T : class, new() => Find<T>() ?? Make<T>();

    /// <summary>Registers a service under the type <typeparamref name="T"/>. A disposable one ends with the run.</summary>
    public T Provide<T>(T service) where T : class
    {
        states[typeof(T)] = service;
        return service;
    }

    public T? Find<T>() where T : class => (T?)states.GetValueOrDefault(typeof(T));

    public T Require<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"The run was given no {typeof(T).Name}.");

    /// <summary>Loads the first scene, which runs the creation step of everything in it.</summary>
    public void Start(SceneDefinition firstScene) => World.Open(firstScene);

    /// <summary>Plays one frame of 1/60 s. <paramref name="draw"/> is left out for a frame that nobody will see.</summary>
    public void Step(Action? draw = null)
    {
        Timeline.BeginFrame();
        Input.BeginFrame();
        Dispatcher.Drain(Faults);
        World.StartNewComponents();

        // Components, routines and tweens fail one by one. What else goes wrong costs its phase, and not the player's game.
        Faults.Guard(static () => PhysicsWorld.Current.BeginFrame());
        while (Timeline.BeginPhysicsStep())
        {
            World.Send(Steps.Physics);
            Faults.Guard(static () => PhysicsWorld.Current.Step(Current.Timeline));
        }
        Faults.Guard(static () => PhysicsWorld.Current.EndFrame(Current.Timeline));

        Faults.Guard(static () => Current.State<PointerRouter>().Route());
        World.Send(Steps.Frame);

        Scheduler.Advance();
        Tween.AdvanceAll();
        Animator.AdvanceAll();

        World.Send(Steps.Late);
        Faults.Guard(ParticleEffect.AdvanceAll);
        Faults.Guard(Canvas.LayOutAll);

        draw?.Invoke();
        Scheduler.EndFrame();
        World.EndFrame();
    }

    public void NotifyFocus(bool hasFocus) => World.Notify(component => component.SendFocus(hasFocus));

    public void NotifyPause(bool isPaused) => World.Notify(component => component.SendPause(isPaused));

    /// <summary>Tells the game that it is ending, once.</summary>
    public void Quit()
    {
        if (hasQuit)
            return;
        hasQuit = true;
        World.Notify(component => component.SendQuit());
    }

    /// <summary>Drops the run. Without <see cref="Quit"/> first, this is what a killed process looks like to the game.</summary>
    public void Dispose()
    {
        foreach (var state in states.Values.OfType<IDisposable>().ToArray())
            state.Dispose();
        states.Clear();
        failedStates.Clear();
        if (current == this)
            current = null;
    }

    private T Make<T>() where T : class, new()
    {
        failedStates.GetValueOrDefault(typeof(T))?.Throw();
        try
        {
            return Provide(new T());
        }
        catch (Exception failure)
        {
            // What the constructor throws comes wrapped, since the state is made through reflection. A fatal one must be seen.
            var cause = failure is TargetInvocationException { InnerException: { } inner } ? inner : failure;
            failedStates[typeof(T)] = ExceptionDispatchInfo.Capture(cause);
            if (cause != failure)
                failedStates[typeof(T)].Throw();
            throw;
        }
    }
}
