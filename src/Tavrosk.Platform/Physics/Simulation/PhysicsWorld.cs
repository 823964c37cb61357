/*
 * Mirrors the live bodies and colliders into a Jitter world and advances it with each Step. Enlist
 * only notes a change; TakeInChanges later turns it into solids, one shared by the colliders of a
 * dynamic body and one for each other collider that is no trigger. In a frame, BeginFrame samples
 * the guided transforms, each Step steers those solids, runs the simulation and reports contacts,
 * and EndFrame writes blended poses back to the dynamic transforms and flies the projectiles.
 */
using Jitter2.Collision;

namespace Tavrosk.Platform;

/// <summary>
/// Keeps the simulation in step with the scene: gives solids to the bodies and colliders that are live, and moves them.
/// </summary>
internal sealed class PhysicsWorld : IBroadPhaseFilter, IDisposable
{
    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    private readonly Roster<DynamicSolid> dynamics = new();
    private readonly Roster<GuidedSolid> guided = new();
    private readonly Roster<Body> changedBodies = new();
    private readonly Roster<Collider> changedColliders = new();
    private readonly ContactQueue contacts = new();
    private Jitter2.World? simulation;
    private long steps;

    public static PhysicsWorld Current => Run.Current.State<PhysicsWorld>();

    /// <summary>
    /// Made on first need, by Guide or Rebuild; Step and Dispose read the field instead, so a world
    /// without solids creates no simulation.
    /// </summary>
    private Jitter2.World Simulation => simulation ??= new Jitter2.World
    {
        Gravity = Gravity,
        SolveMode = Jitter2.SolveMode.Deterministic,
        SubstepCount = 2,
        BroadPhaseFilter = this,
    };

    /// <summary>Notes a change. It is taken in before the next step, when the tree has been placed and completed.</summary>
    public void Enlist(Body body) => changedBodies.Add(body);

    /// <inheritdoc cref="Enlist(Body)"/>
    public void Enlist(Collider collider) => changedColliders.Add(collider);

    /// <summary>The solid of a dynamic body, up to date with its transform.</summary>
    public DynamicSolid SolidOf(Body body)
    {
        // A body enlisted since the last step may have no solid yet. It must be dynamic and
        // enlisted, as Rebuild makes a solid for no other.
        if (body.Solid is null)
            TakeInChanges();
        body.Solid!.ReadTransform();
        return body.Solid;
    }

    public GuidedSolid Guide(Transform transform, Collider? collider)
    {
        var solid = new GuidedSolid(Simulation, transform, collider);
        guided.Add(solid);
        return solid;
    }

    public void Release(GuidedSolid solid)
    {
        guided.Remove(solid);
        solid.Release();
    }

    /// <summary>Once a frame, before its steps.</summary>
    public void BeginFrame()
    {
        foreach (var solid in guided)
            solid.ReadTransform();
    }

    public void Step(Timeline timeline)
    {
        foreach (var collider in Roster<Collider>.Current)
        {
            if (collider.Shape?.HasShifted() == true)
                Enlist(collider);
        }
        TakeInChanges();
        foreach (var solid in dynamics)
        {
            solid.ReadTransform();
            solid.BeginStep();
        }
        // Comes after changes and transforms are taken in, because a joint is set between the
        // solids as they then stand, and a reshaped solid raises Builds, which makes Suits fail.
        LinkHinges();

        // The first step is number 1. Carry skips a rider whose Carried.Step equals this number,
        // and a new solid's is 0, so it can be carried at once.
        steps++;
        foreach (var solid in guided)
        {
            if (!solid.HasMoved)
                continue;
            solid.Steer(timeline.StepShareOfFrame, timeline.PhysicsStep);
            Carrying.Carry(solid.Rigid, solid.Rigid, steps);
        }
        simulation?.Step(timeline.PhysicsStep, multiThread: false);
        contacts.Report();
    }

    /// <summary>Once a frame, after its steps.</summary>
    public void EndFrame(Timeline timeline)
    {
        foreach (var solid in dynamics)
        {
            // A body that turned kinematic after the last step keeps its solid until
            // TakeInChanges; writing that pose would override a transform that now leads.
            if (!solid.Body.IsDynamic)
                continue;
            solid.ReadTransform();
            solid.WriteTransform(timeline.PhysicsBlend);
        }
        foreach (var projectile in Roster<Projectile>.Current)
            projectile.Fly(timeline.Delta);
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        !HangsFrom((ColliderShape)proxyA, (ColliderShape)proxyB) && !HangsFrom((ColliderShape)proxyB, (ColliderShape)proxyA);

    public void Dispose() => simulation?.Dispose();

    private static bool HangsFrom(ColliderShape shape, ColliderShape other) =>
        shape.Solid is DynamicSolid { HingedTo: { } pivot } && other.Collider.Body == pivot;

    private void TakeInChanges()
    {
        // A body that appears, goes or turns kinematic changes whom the colliders below it belong to.
        foreach (var body in changedBodies)
        {
            if (body.IsDynamic != body.Solid is not null)
                body.Owner.GetAllInChildren<Collider>().ForEach(Enlist);
        }
        // Colliders come before bodies, because Reassign enlists the dynamic bodies that lose or
        // gain a collider, and the loop below rebuilds them.
        foreach (var collider in changedColliders)
        {
            changedColliders.Remove(collider);
            Reassign(collider);
        }
        foreach (var body in changedBodies)
        {
            changedBodies.Remove(body);
            Rebuild(body);
        }
    }

    private void Reassign(Collider collider)
    {
        if (collider.Shape?.Solid is GuidedSolid alone)
            Release(alone);
        else if (collider.Shape?.Solid is DynamicSolid shared)
            Enlist(shared.Body);
        // Without a shape, the collider fails the check in Build, so its body's solid is reshaped
        // even when the number of colliders is unchanged.
        collider.Shape = null;

        if (!collider.IsLive || collider.IsTrigger)
            return;
        if (collider.Body is { IsDynamic: true } body)
            Enlist(body);
        else
            Guide(collider.Transform, collider);
    }

    private void Rebuild(Body body)
    {
        if (body.IsDynamic && body.Solid is null)
        {
            dynamics.Add(body.Solid = new DynamicSolid(Simulation, body));
            contacts.Watch(body.Solid.Rigid);
        }
        else if (!body.IsDynamic && body.Solid is { } solid)
        {
            dynamics.Remove(solid);
            solid.Release();
            body.Solid = null;
        }
        body.Solid?.Build();
    }

    private void LinkHinges()
    {
        foreach (var hinge in Roster<Hinge>.Current)
        {
            var solid = hinge.Get<Body>()?.Solid;
            if (hinge.Link?.Suits(hinge, solid) == true)
                continue;
            // The old link goes first: its Dispose clears HingedTo, which the new link may set on
            // the same solid.
            hinge.Link?.Dispose();
            hinge.Link = solid is null ? null : new HingeLink(this, hinge, solid);
        }
    }
}
