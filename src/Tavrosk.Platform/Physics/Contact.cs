namespace Tavrosk.Platform;

/// <summary>The beginning of a touch.</summary>
/// <param name="Other">The object whose collider was touched, or the projectile that struck.</param>
/// <param name="Collider">The collider that was touched. A projectile has none.</param>
public readonly record struct Contact(SceneObject Other, Collider? Collider, Vector3 Point)
{
    /// <summary>Tells the listeners on a collider's object, and those on the object of the body that it belongs to.</summary>
    internal void ReportTo(Collider collider)
    {
        var body = collider.Body;
        ReportTo(collider.Owner);
        if (body is not null && body.Owner != collider.Owner)
            ReportTo(body.Owner);
    }

    internal void ReportTo(SceneObject receiver)
    {
        for (var i = 0; i < receiver.Components.Count; i++)
        {
            if (receiver.Components[i] is not (IContactListener listener and Component { IsLive: true }))
                continue;
            try
            {
                listener.OnContact(this);
            }
            catch (Exception fault)
            {
                Run.Current.Faults.Record(fault);
            }
        }
    }
}

/// <summary>
/// A component that hears when its object begins to touch another. It is told after the step, so it may change the scene.
/// </summary>
public interface IContactListener
{
    void OnContact(Contact contact);
}
