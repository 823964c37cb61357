namespace Tavrosk.Platform;

/// <summary>
/// Where an object stands, and its place in the hierarchy. Space is left-handed: +x right, +y up, +z forward.
/// Angles are degrees, applied about z, then x, then y.
/// </summary>
public sealed partial class Transform : IDestructible
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Vector3? assignedAngles;

    private bool isStale = true;
    private int version;
    private Matrix4x4 matrix;
    private Quaternion rotation;
    private Vector3 scale;

    public SceneObject Owner { get; }
    public bool IsDestroyed => Owner.IsDestroyed;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (localPosition != value)
                MarkStale();
            localPosition = value;
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (localRotation != value)
                MarkStale();
            localRotation = value;
            assignedAngles = null;
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (localScale != value)
                MarkStale();
            localScale = value;
        }
    }

    /// <summary>
    /// The angles last assigned, in [0, 360), so that a mover that changes one of them passes 90 degrees smoothly.
    /// Any other write to the rotation forgets them, and they are then worked out from the rotation.
    /// </summary>
    public Vector3 LocalAngles
    {
        get => assignedAngles ?? localRotation.Angles;
        set
        {
            LocalRotation = Quaternion.Euler(value);
            assignedAngles = Maths.WrapAngles(value);
        }
    }

    public Vector3 Position
    {
        get => Fresh().matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().rotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 Angles
    {
        get => Rotation.Angles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>
    /// The product of the scales up to the root. It is exact unless a turned child hangs under an uneven scale.
    /// </summary>
    public Vector3 Scale => Fresh().scale;

    /// <summary>From local space to the world, for row vectors.</summary>
    public ref readonly Matrix4x4 Matrix => ref Fresh().matrix;

    /// <summary>Changes whenever this transform or one above it has moved.</summary>
    public int Version => Fresh().version;

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Forward => Rotation * Vector3.Forward;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    /// <summary>A world point in this transform's space. Under a scale of zero, every point is the origin.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(Matrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Turns about one of the object's own axes.</summary>
    public void Rotate(Vector3 localAxis, float degrees) =>
        LocalRotation = Quaternion.Normalize(localRotation * Quaternion.About(localAxis, degrees));

    /// <summary>Turns by angles about the object's own axes.</summary>
    public void Rotate(Vector3 angles) => LocalRotation = Quaternion.Normalize(localRotation * Quaternion.Euler(angles));

    /// <summary>Moves along the object's own axes.</summary>
    public void Translate(Vector3 localOffset) => Position += Rotation * localOffset;

    public void LookAt(Vector3 point)
    {
        if (point != Position)
            Rotation = Quaternion.Facing(point - Position);
    }

    private void MarkStale()
    {
        if (isStale)
            return;
        isStale = true;
        foreach (var child in children)
            child.MarkStale();
    }

    private Transform Fresh()
    {
        if (!isStale)
            return this;
        matrix = Matrix4x4.Place(localPosition, localRotation, localScale);
        rotation = localRotation;
        scale = localScale;
        if (Parent?.Fresh() is { } parent)
        {
            matrix *= parent.matrix;
            rotation = parent.rotation * rotation;
            scale *= parent.scale;
        }
        isStale = false;
        version++;
        return this;
    }
}
