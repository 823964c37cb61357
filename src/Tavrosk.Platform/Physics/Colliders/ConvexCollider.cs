/*
 * Answers farthest-point queries by trying every stored point, and measures the result from the
 * average of those points. A mesh is first reduced by Outline to a smaller array, which is cached
 * per mesh and shared by its colliders.
 */
using System.Runtime.CompilerServices;

namespace Tavrosk.Platform;

/// <summary>The shape of a skin stretched over some points.</summary>
public sealed class ConvexCollider : Collider
{
    private static readonly ConditionalWeakTable<Mesh, Vector3[]> Outlines = [];

    private readonly Vector3[] points;

    public ConvexCollider(params Vector3[] points)
    {
        this.points = points;
        // The average of the points, not the middle of the volume; with no points Aggregate
        // throws.
        Centre = points.Aggregate(Vector3.Add) / points.Length;
    }

    /// <summary>Wraps a mesh, by a few dozen of its outermost corners.</summary>
    public ConvexCollider(Mesh mesh) : this(Outlines.GetValue(mesh, Outline)) { }

    internal override Vector3 Farthest(Vector3 direction) => FarthestOf(points, direction) - Centre;

    private static Vector3[] Outline(Mesh mesh)
    {
        var corners = mesh.Vertices.ToArray().Select(vertex => vertex.Position).Distinct().ToArray();
        // Four leanings on three axes give 64 directions, so at most 64 corners remain; as no
        // leaning is 0, no direction is zero.
        float[] leanings = [-1, -0.2f, 0.2f, 1];
        var directions = from x in leanings from y in leanings from z in leanings select new Vector3(x, y, z);
        return [.. directions.Select(direction => FarthestOf(corners, direction)).Distinct()];
    }

    private static Vector3 FarthestOf(Vector3[] candidates, Vector3 direction)
    {
        var (farthest, reach) = (Vector3.Zero, float.MinValue);
        foreach (var candidate in candidates)
        {
            var along = Vector3.Dot(candidate, direction);
            if (along > reach)
                (farthest, reach) = (candidate, along);
        }
        return farthest;
    }
}
