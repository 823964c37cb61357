namespace Tavrosk.Platform;

/// <summary>
/// Lets the object's body swing about its own x axis, which is fixed to another body or to the world. The two do not collide.
/// </summary>
public sealed class Hinge : Component
{
    public Body? ConnectedBody { get; set; }

    internal HingeLink? Link { get; set; }

    /// <summary>There is nothing to hinge without a body, so the object gets one if it has none.</summary>
    protected override void OnCreate()
    {
        if (Get<Body>() is null)
            Owner.Add<Body>();
    }

    protected override void OnEnable() => Roster<Hinge>.Current.Add(this);

    protected override void OnDisable()
    {
        Roster<Hinge>.Current.Remove(this);
        Link?.Dispose();
        Link = null;
    }
}
