namespace Tavrosk.Content.Levels;

/// <summary>
/// Something in a layout, from one bottle to a whole tower. It knows the room that it takes, so that others can be put exactly
/// on it or beside it. Its origin is the middle of its foot; +x is the player's right and +z leads away from the gun.
/// A piece never changes: every word returns a new one.
/// </summary>
public sealed class Piece
{
    private readonly Part[] parts;

    private Piece(Bounds bounds, Part[] parts) => (Bounds, this.parts) = (bounds, parts);

    public Bounds Bounds { get; }
    public float Width => Bounds.Size.X;
    public float Depth => Bounds.Size.Z;

    /// <summary>How high its top is.</summary>
    public float Height => Bounds.Max.Y;

    /// <summary>A piece of one object. That object is at the piece's foot, and in place, when it is given to be built.</summary>
    public static Piece Of(string name, Vector3 size, Action<SceneObject> build) =>
        new(Bounds.Around(Vector3.Up * size.Y / 2, size), [new Part(name, Vector3.Zero, 0, 1, build)]);

    /// <summary>A piece of one object whose origin is in its middle, as a prop's is.</summary>
    public static Piece Centred(string name, Vector3 size, Action<SceneObject> build) =>
        new(Bounds.Around(Vector3.Up * size.Y / 2, size), [new Part(name, Vector3.Up * size.Y / 2, 0, 1, build)]);

    /// <summary>Pieces that stay where each of them is.</summary>
    public static Piece Together(params IEnumerable<Piece> pieces) =>
        pieces.Aggregate((all, one) => new Piece(all.Bounds.Including(one.Bounds), [.. all.parts, .. one.parts]));

    public static Piece operator +(Piece a, Piece b) => Together(a, b);

    /// <summary>Moved to the right and away from the gun.</summary>
    public Piece At(float x, float z = 0) => Placed(new Vector3(x, 0, z));

    public Piece Raised(float height) => Placed(Vector3.Up * height);

    /// <summary>Turned clockwise as seen from above.</summary>
    public Piece Turned(float degrees) => Placed(Vector3.Zero, yaw: degrees);

    public Piece Scaled(float factor) => Placed(Vector3.Zero, scale: factor);

    /// <summary>Twice, this far to the left and to the right.</summary>
    public Piece OnBothSides(float x, float z = 0) => At(-x, z) + At(x, z);

    /// <summary>With a load standing on its top.</summary>
    public Piece Carrying(Piece load) => this + load.Raised(Height);

    /// <summary>With another score for each of its targets that has one.</summary>
    public Piece Worth(int score) => Then(node =>
        node.GetAllInChildren<TargetInfo>().FindAll(target => target.score > 0).ForEach(target => target.score = score));

    /// <summary>Stuck to whatever it is built under, such as the arm of a rig: it neither falls nor is pushed.</summary>
    public Piece Fixed() => Then(node => node.GetAllInChildren<Body>().ForEach(body => body.IsKinematic = true));

    /// <summary>With something more done to each of its objects, once that is built.</summary>
    public Piece Then(Action<SceneObject> finish) =>
        new(Bounds, [.. parts.Select(part => part with { Build = part.Build + finish })]);

    /// <summary>Makes its objects, as children of the one given and with its foot at that one's origin.</summary>
    public void BuildUnder(SceneObject parent)
    {
        foreach (var part in parts)
            part.Build(parent.AddChild(part.Name).At(part.Position).Turned(0, part.Yaw, 0).Scaled(part.Scale));
    }

    private Piece Placed(Vector3 offset, float yaw = 0, float scale = 1)
    {
        var matrix = Matrix4x4.Place(offset, Quaternion.Euler(0, yaw, 0), new Vector3(scale));
        return new Piece(Bounds.Transformed(matrix), [.. parts.Select(part => part with
        {
            Position = Vector3.Transform(part.Position, matrix), Yaw = part.Yaw + yaw, Scale = part.Scale * scale,
        })]);
    }

    private sealed record Part(string Name, Vector3 Position, float Yaw, float Scale, Action<SceneObject> Build);
}
