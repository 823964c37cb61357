namespace Tavrosk.Platform;

public sealed class BoxCollider(Vector3 size) : Collider
{
    public BoxCollider(float width, float height, float depth) : this(new Vector3(width, height, depth)) { }

    /// <summary>A box that fills the bounds, such as those of a mesh.</summary>
    public BoxCollider(Bounds bounds) : this(bounds.Size) => Centre = bounds.Centre;

    public override Vector3 ClosestPoint(Vector3 point) =>
        Transform.ToWorld(Bounds.Around(Centre, size).ClosestPoint(Transform.ToLocal(point)));

    internal override Vector3 Farthest(Vector3 direction) => Vector3.CopySign(size / 2, direction);

    /// <summary>
    /// Worked out directly, since boxes are the commonest shapes and the floor and the boards the most extreme ones.
    /// </summary>
    private protected override bool Meets(in Sweep sweep, out float distance, out Vector3 normal)
    {
        (distance, normal) = (0, Vector3.Zero);
        if (!Matrix4x4.Invert(Transform.Matrix, out var toLocal))
            return false;
        var local = new Sweep(
            Vector3.Transform(sweep.Origin, toLocal), Vector3.TransformNormal(sweep.Direction, toLocal), sweep.Length);
        var reach = size / 2 + new Vector3(sweep.Radius) / Vector3.Abs(Transform.Scale);
        var meets = local.Enters(Centre - reach, Centre + reach, out distance, out var face);
        normal = Vector3.TransformNormal(face, Matrix4x4.Transpose(toLocal)).Normalized;
        return meets;
    }
}
