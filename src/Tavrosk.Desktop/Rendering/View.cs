namespace Tavrosk.Desktop;

/// <summary>What a camera sees in a picture. Pictures are drawn top row first, so clip space has y pointing down.</summary>
public readonly struct View
{
    private readonly Plane left, right, top, bottom, near, far;

    public View(Camera camera, int width, int height)
    {
        (Eye, Forward) = (camera.Transform.Position, camera.Transform.Forward);
        var zoom = 1 / MathF.Tan(camera.FieldOfView / 2 * Maths.RadiansPerDegree);
        var depth = camera.Far - camera.Near;
        var projection = new Matrix4x4(
            zoom * height / width, 0, 0, 0,
            0, -zoom, 0, 0,
            0, 0, (camera.Far + camera.Near) / depth, 1,
            0, 0, -2 * camera.Far * camera.Near / depth, 0);
        DirectionToClip = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(camera.Transform.Rotation)) * projection;
        WorldToClip = Matrix4x4.CreateTranslation(-Eye) * DirectionToClip;
        PixelSize = 2 / (zoom * height);

        var axes = Matrix4x4.Transpose(WorldToClip);
        (left, right) = (new Plane(axes.W + axes.X), new Plane(axes.W - axes.X));
        (top, bottom) = (new Plane(axes.W + axes.Y), new Plane(axes.W - axes.Y));
        (near, far) = (new Plane(axes.W + axes.Z), new Plane(axes.W - axes.Z));
    }

    public Vector3 Eye { get; }
    public Vector3 Forward { get; }
    public Matrix4x4 WorldToClip { get; }

    /// <summary>For what is so far away that only the camera's turning moves it.</summary>
    public Matrix4x4 DirectionToClip { get; }

    /// <summary>The width of a pixel at a distance of one unit.</summary>
    public float PixelSize { get; }

    public float DistanceTo(Vector3 point) => Vector3.Dot(point - Eye, Forward);

    public bool MaySee(in Bounds box) =>
        Reaches(box, left) && Reaches(box, right) && Reaches(box, top) && Reaches(box, bottom)
        && Reaches(box, near) && Reaches(box, far);

    private static bool Reaches(in Bounds box, Plane plane) =>
        Plane.DotCoordinate(plane, box.Centre) + Vector3.Dot(Vector3.Abs(plane.Normal), box.Size / 2) >= 0;
}
