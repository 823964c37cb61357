namespace Tavrosk.Platform;

/// <summary>
/// Looks along its object's +z. Cameras draw in order of depth, so of those that fill the screen the deepest is seen.
/// </summary>
public sealed partial class Camera : Component
{
    /// <summary>The enabled camera whose picture is on the screen.</summary>
    public static Camera? Main => Filling(null);

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    public float Near { get; set; } = 0.1f;
    public float Far { get; set; } = 600;
    public int Depth { get; set; }
    public LayerMask Sees { get; set; } = LayerMask.All;

    /// <summary>Where the picture goes instead of the screen. It has no sky: what is empty shows the background.</summary>
    public RenderTexture? TargetTexture { get; set; }

    public Color Background { get; set; } = Color.Clear;

    public Vector2 Size => TargetTexture is { } target ? new Vector2(target.Width, target.Height) : Screen.Size;

    /// <summary>The deepest enabled camera that draws into a texture or, given none, onto the screen.</summary>
    public static Camera? Filling(RenderTexture? target)
    {
        Camera? front = null;
        foreach (var camera in Roster<Camera>.Current)
        {
            if (camera.TargetTexture == target && (front is null || camera.Depth >= front.Depth))
                front = camera;
        }
        return front;
    }

    /// <summary>
    /// Where a world point shows in the picture, from the bottom left. Its z is the distance ahead of the camera.
    /// </summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Quaternion.Conjugate(Transform.Rotation) * (point - Transform.Position);
        return new Vector3(Size / 2 + new Vector2(local.X, local.Y) * FocalLength / local.Z, local.Z);
    }

    /// <summary>The direction from the camera through a point of the picture.</summary>
    public Vector3 DirectionThrough(Vector2 screenPoint) =>
        Transform.Rotation * new Vector3(screenPoint - Size / 2, FocalLength).Normalized;

    private float FocalLength => Size.Y / 2 / MathF.Tan(FieldOfView / 2 * Maths.RadiansPerDegree);

    protected override void OnEnable() => Roster<Camera>.Current.Add(this);

    protected override void OnDisable() => Roster<Camera>.Current.Remove(this);
}
