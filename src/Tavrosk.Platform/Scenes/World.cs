/*
 * Runs the life of objects from enabling to destruction. Track sorts components into rosters,
 * which StartNewComponents and Send walk while callbacks may change them. Doom and Load only queue
 * their work; EndFrame destroys first and then builds and activates the loads that are due,
 * whereas Open activates its scene at once.
 */
namespace Tavrosk.Platform;

/// <summary>Owns a run's objects: sends their components' steps, and carries out destruction and scene changes.</summary>
internal sealed class World
{
    private readonly Roster<Component> unstarted = new();
    /// <summary>
    /// Ordered by bit, since Send takes the index from the flag's logarithm: 1, 2 and 4 give 0, 1
    /// and 2. It therefore expects a single flag.
    /// </summary>
    private readonly (Steps Step, Roster<Component> Takers)[] steps =
        [(Steps.Physics, new()), (Steps.Frame, new()), (Steps.Late, new())];
    private readonly Queue<IDestructible> doomed = new();
    private readonly List<SceneLoad> loads = [];

    public List<Transform> Roots { get; } = [];
    public SceneDefinition? Current { get; private set; }

    public void Open(SceneDefinition scene)
    {
        var load = Load(scene, inBackground: false);
        load.Build();
        Activate(load);
    }

    public SceneLoad Load(SceneDefinition scene, bool inBackground)
    {
        loads.Add(new SceneLoad(scene, inBackground));
        return loads[^1];
    }

    public void Doom(IDestructible thing) => doomed.Enqueue(thing);

    /// <summary>Follows a component's being enabled or disabled.</summary>
    public void Track(Component component)
    {
        if (!component.HasStarted)
            SetMembership(unstarted, component);
        var taken = StepTable.Of(component.GetType());
        foreach (var (step, takers) in steps)
        {
            if ((taken & step) != 0)
                SetMembership(takers, component);
        }
    }

    public void StartNewComponents()
    {
        foreach (var component in unstarted)
        {
            // Track leaves this roster alone once a component has started, so it is taken off
            // here. Components that join during the walk wait for the next call.
            unstarted.Remove(component);
            component.SendStart();
        }
    }

    public void Send(Steps step)
    {
        foreach (var component in steps[BitOperations.Log2((uint)step)].Takers)
        {
            if (component.HasStarted)
                component.SendStep(step);
        }
    }

    public void Notify(Action<Component> send) => Scene.FindAll<Component>().ForEach(send);

    public void EndFrame()
    {
        DestroyDoomed();
        // Walks a copy, because activation shortens the list and callbacks may ask for more loads.
        // A background load asked for in frame 7 is first built at the end of frame 8.
        foreach (var load in loads.ToArray())
        {
            if (Time.Frame < load.ReadyAtFrame)
                continue;
            load.Build();
            if (load.AllowActivation)
                Activate(load);
        }
    }

    private static void SetMembership(Roster<Component> roster, Component component)
    {
        if (component.IsLive)
            roster.Add(component);
        else
            roster.Remove(component);
    }

    private void Activate(SceneLoad load)
    {
        // The scene asked for last must be the one that stays, so loads that are still held from before it are dropped.
        var overtaken = loads[..loads.IndexOf(load)];
        loads.RemoveRange(0, overtaken.Count + 1);
        foreach (var earlier in overtaken)
        {
            earlier.IsDone = true;
            // Doomed here because the sweep below would spare a root marked to survive. Being
            // doomed twice does no harm: DestroyNow returns at once the second time.
            earlier.Built?.Roots.ForEach(Doom);
        }
        load.IsDone = true;

        var incoming = load.Built!.Roots;
        // Roots join the world's list as soon as they are made, so those still held for this load
        // or a later one must be kept out of the sweep.
        var waiting = loads.SelectMany(later => later.Built?.Roots ?? []).Concat(incoming).ToHashSet();
        foreach (var root in Roots.Where(root => !root.Owner.SurvivesSceneLoads && !waiting.Contains(root.Owner)))
            Doom(root.Owner);
        DestroyDoomed();

        // Set before the release, so that the new scene's first callbacks already see it as
        // current.
        Current = load.Definition;
        incoming.ForEach(root => root.Release());
    }

    private void DestroyDoomed()
    {
        // Runs until the queue is empty, so whatever callbacks doom meanwhile goes in the same
        // pass.
        while (doomed.TryDequeue(out var thing))
        {
            if (thing is Component component)
                component.Owner.RemoveNow(component);
            else
                ((SceneObject)thing).DestroyNow();
        }
    }
}
