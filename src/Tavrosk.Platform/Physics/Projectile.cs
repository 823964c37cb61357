namespace Tavrosk.Platform;

/// <summary>
/// A small, fast ball that flies straight until it strikes a collider, hands over its momentum and stops. It sweeps its way
/// frame by frame, so it passes through nothing however thin and moves smoothly in slow motion. It needs no collider and has
/// none: rays and other projectiles go through it.
/// </summary>
public sealed class Projectile : Component
{
    /// <summary>A force of 200 for one step of 0.02 s gives this default 80 units a second.</summary>
    public float Mass { get; set; } = 0.05f;

    /// <summary>In world units, whatever the object's scale.</summary>
    public float Radius { get; set; } = 0.05f;

    public Vector3 Velocity { get; set; }

    /// <summary>Pushes for the length of one physics step.</summary>
    public void AddForce(Vector3 force) => Velocity += force * Time.PhysicsStep / Mass;

    public void Stop() => Velocity = Vector3.Zero;

    protected override void OnEnable() => Roster<Projectile>.Current.Add(this);

    protected override void OnDisable() => Roster<Projectile>.Current.Remove(this);

    internal void Fly(float seconds)
    {
        var way = Velocity * seconds;
        if (way == Vector3.Zero)
            return;
        var sweep = new Sweep(Transform.Position, way.Normalized, way.Length(), Radius);
        if (Probe.Nearest(sweep, LayerMask.All, solidOnly: true) is not { } hit)
        {
            Transform.Position += way;
            return;
        }

        Transform.Position = sweep.At(hit.Distance);
        hit.Collider.Body?.AddImpulse(Velocity * Mass, hit.Point);
        Stop();
        new Contact(hit.Collider.Owner, hit.Collider, hit.Point).ReportTo(Owner);
        new Contact(Owner, null, hit.Point).ReportTo(hit.Collider);
    }
}
