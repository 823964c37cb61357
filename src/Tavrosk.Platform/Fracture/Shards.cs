using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Tavrosk.Platform;

/// <summary>
/// The cutting of a mesh into pieces, which stay in the space of the whole. Each cutting is done once per process.
/// </summary>
internal static class Shards
{
    /// <summary>How far a cut may lean from square across the longest side.</summary>
    private const float Slant = 0.6f;

    private static readonly ConditionalWeakTable<Mesh, ConcurrentDictionary<int, Mesh[]>> Cuttings = [];

    public static Mesh[] Of(Mesh whole, int count) =>
        count <= 1 ? [whole] : Cuttings.GetOrCreateValue(whole).GetOrAdd(count, Cut, whole);

    private static Mesh[] Cut(int count, Mesh whole)
    {
        // The cutting is shared between runs, so it must not depend on the dice of whichever came first.
        var chance = new Random(whole.Indices.Length + count);
        List<Chunk> chunks = [new(whole)];
        for (var tries = 0; chunks.Count < count && tries < 2 * count; tries++)
        {
            var largest = chunks.MaxBy(chunk => chunk.Bounds.Size.LengthSquared())!;
            var size = largest.Bounds.Size;
            var across = size.X >= size.Y && size.X >= size.Z ? Vector3.Right : size.Y >= size.Z ? Vector3.Up : Vector3.Forward;
            var normal = (across + chance.NextOffset() * Slant).Normalized;
            var point = largest.Bounds.Centre + size * chance.NextOffset() * 0.12f;
            var (front, back) = largest.Split(new Plane(normal, -Vector3.Dot(normal, point)));
            if (front.IsEmpty || back.IsEmpty)
                continue;
            chunks.Remove(largest);
            chunks.AddRange(front, back);
        }
        return [.. chunks.Select(chunk => chunk.ToMesh())];
    }

    /// <summary>A point of the cube from -1 to 1.</summary>
    public static Vector3 NextOffset(this Random chance) =>
        new Vector3(chance.NextSingle(), chance.NextSingle(), chance.NextSingle()) * 2 - Vector3.One;
}
