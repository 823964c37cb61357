using System.Runtime.InteropServices;

namespace Tavrosk.Platform;

/// <summary>Joins corners that are alike, since a software renderer transforms each corner that it is given.</summary>
public static class Welding
{
    /// <summary>Each item once, in the order in which it is first met, and for each item where its like stands among them.</summary>
    public static (T[] Distinct, int[] Places) Weld<T>(ReadOnlySpan<T> items) where T : IEquatable<T>
    {
        var (firsts, distinct, places) = (new Dictionary<T, int>(items.Length), new List<T>(), new int[items.Length]);
        for (var i = 0; i < items.Length; i++)
        {
            ref var place = ref CollectionsMarshal.GetValueRefOrAddDefault(firsts, items[i], out var isKnown);
            if (!isKnown)
            {
                place = distinct.Count;
                distinct.Add(items[i]);
            }
            places[i] = place;
        }
        return ([.. distinct], places);
    }

    /// <summary>
    /// Each position of the mesh once, and its triangles' indices into them: corners that differ only in normal, colour or
    /// place on the texture are one corner to a pass that only writes depth.
    /// </summary>
    public static (Vector3[] Positions, int[] Indices) Positions(Mesh mesh)
    {
        var positions = new Vector3[mesh.Vertices.Length];
        for (var i = 0; i < positions.Length; i++)
            positions[i] = mesh.Vertices[i].Position;
        var (distinct, places) = Weld<Vector3>(positions);
        var indices = new int[mesh.Indices.Length];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = places[mesh.Indices[i]];
        return (distinct, indices);
    }
}
