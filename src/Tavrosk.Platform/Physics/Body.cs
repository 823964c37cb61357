namespace Tavrosk.Platform;

/// <summary>
/// Makes an object fall, tumble and be pushed, with the colliders on it and below it as its shape. Writing its transform
/// teleports it. An ancestor that leaps takes it along; one that glides does not, since what it lies on carries it already.
/// </summary>
public sealed class Body : Component
{
    /// <summary>A kinematic body follows its transform, carries what lies on it and is moved by nothing.</summary>
    public bool IsKinematic { get; set => Change(ref field, value); }

    public float Mass
    {
        get;
        set => Change(ref field, value > 0 ? value : throw new ArgumentOutOfRangeException(nameof(value)));
    } = 1;

    /// <summary>The share of its speed that the body loses in a second, to a first approximation.</summary>
    public float Drag { get; set => Change(ref field, value); }

    public float AngularDrag { get; set => Change(ref field, value); } = 0.3f;
    public bool UsesGravity { get; set => Change(ref field, value); } = true;

    public Vector3 Velocity
    {
        get => Solid is { } solid ? solid.Rigid.Velocity : Vector3.Zero;
        set => Simulated?.Rigid.Velocity = value;
    }

    /// <summary>A body that has come to rest costs nothing until something disturbs it.</summary>
    public bool IsAsleep => Solid is { Rigid.IsActive: false };

    internal bool IsDynamic => IsLive && !IsKinematic;
    internal DynamicSolid? Solid { get; set; }

    /// <summary>A body joins the simulation when first needed, so its tree can be placed in the frame that made it.</summary>
    private DynamicSolid? Simulated => IsDynamic ? PhysicsWorld.Current.SolidOf(this) : null;

    /// <summary>Pushes for the length of one physics step.</summary>
    public void AddForce(Vector3 force) => Simulated?.Rigid.ApplyImpulse(force * Time.PhysicsStep);

    public void AddImpulse(Vector3 impulse, Vector3 point) => Simulated?.Rigid.ApplyImpulse(impulse, point);

    /// <summary>Pushes away from a centre for one step, with a force that falls off linearly to nothing at the radius.</summary>
    public void AddExplosionForce(float force, Vector3 centre, float radius)
    {
        if (Simulated is not { } solid)
            return;
        Vector3 position = solid.Rigid.Position;
        var strength = force * (1 - Vector3.Distance(position, centre) / radius);
        if (strength <= 0)
            return;
        var away = position == centre ? Vector3.Up : (position - centre).Normalized;

        // The blast catches the near side first, which sets the body spinning.
        AddImpulse(away * strength * Time.PhysicsStep, Vector3.Lerp(position, solid.Bounds.ClosestPoint(centre), 0.5f));
    }

    protected override void OnEnable() => PhysicsWorld.Current.Enlist(this);

    protected override void OnDisable() => PhysicsWorld.Current.Enlist(this);

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        if (IsLive)
            PhysicsWorld.Current.Enlist(this);
    }
}
