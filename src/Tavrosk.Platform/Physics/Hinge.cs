namespace Tavrosk.Platform;

/// <summary>Lets the object's body swing about an axis that is fixed to another body, or to the world. The two do not collide.</summary>
public sealed class Hinge : Component
{
    public Body? ConnectedBody { get; set; }

    /// <summary>The pivot, in the object's own space.</summary>
    public Vector3 Anchor { get; init; }

    public Vector3 Axis { get; init; } = Vector3.Right;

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
