using Jitter2.Dynamics;

namespace Tavrosk.Platform;

/// <summary>Holds the touches that begin during a step until the step is over.</summary>
internal sealed class ContactQueue
{
    private readonly List<(ColliderShape First, ColliderShape Second, Vector3 Point)> touches = [];

    public void Watch(RigidBody rigid) => rigid.BeginCollide += arbiter =>
    {
        // Two dynamic solids both raise the event; the first of them speaks for the pair.
        if (arbiter.Body1 != rigid && arbiter.Body1.Tag is DynamicSolid)
            return;
        ref var data = ref arbiter.Handle.Data;
        var point = arbiter.Body1.Position + data.Contact0.RelativePosition1;
        touches.Add((ShapeOf(arbiter.Body1, data.Key), ShapeOf(arbiter.Body2, data.Key), point));
    };

    public void Report()
    {
        // The order in which touches are found depends on other worlds in the process; the order of the shapes does not.
        touches.Sort(static (a, b) => (a.First.ShapeId, a.Second.ShapeId).CompareTo((b.First.ShapeId, b.Second.ShapeId)));
        foreach (var (first, second, point) in touches)
        {
            new Contact(second.Collider.Owner, second.Collider, point).ReportTo(first.Collider);
            new Contact(first.Collider.Owner, first.Collider, point).ReportTo(second.Collider);
        }
        touches.Clear();
    }

    private static ColliderShape ShapeOf(RigidBody rigid, ArbiterKey key)
    {
        var index = 0;
        while (rigid.Shapes[index].ShapeId != key.Key1 && rigid.Shapes[index].ShapeId != key.Key2)
            index++;
        return (ColliderShape)rigid.Shapes[index];
    }
}
