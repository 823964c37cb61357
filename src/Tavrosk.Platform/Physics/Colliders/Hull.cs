/*
 * Answers support queries for a placed collider by bringing each direction into the collider's
 * space, asking the collider there and transforming the point back.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tavrosk.Platform;

/// <summary>A collider's shape moved by a matrix and grown by a margin, in the form that the collision routines take.</summary>
internal readonly record struct Hull(Collider Collider, Matrix4x4 Matrix, float Margin = 0) : ISupportMappable
{
    public Vector3 Centre => Vector3.Transform(Collider.Centre, Matrix);

    public Bounds Bounds => new(
        new Vector3(Farthest(Vector3.Left).X, Farthest(Vector3.Down).Y, Farthest(Vector3.Back).Z),
        new Vector3(Farthest(Vector3.Right).X, Farthest(Vector3.Up).Y, Farthest(Vector3.Forward).Z));

    public void SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    public void GetCenter(out JVector point) => point = Centre;

    private Vector3 Farthest(Vector3 direction)
    {
        // The transpose keeps the ranking of points right under scale: with x doubled, (1, 1, 0)
        // becomes (2, 1, 0).
        var local = Vector3.TransformNormal(direction, Matrix4x4.Transpose(Matrix));
        var point = Vector3.Transform(Collider.Centre + Collider.Farthest(local), Matrix);
        return Margin > 0 ? point + direction.Normalized * Margin : point;
    }
}
