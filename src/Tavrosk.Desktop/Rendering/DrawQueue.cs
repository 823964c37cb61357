using System.Runtime.InteropServices;

namespace Tavrosk.Desktop;

public enum Stage { Solid, SeeThrough, Overlay }

/// <summary>What items must have in common to be drawn by one call.</summary>
public readonly record struct Look(Mesh Mesh, Material Material, bool IsMirrored, bool TakesShadow)
{
    public Stage Stage => Material.IsOverlay ? Stage.Overlay : Material.Blend == Blend.Opaque ? Stage.Solid : Stage.SeeThrough;
}

/// <summary>A run of a queue's items that look alike.</summary>
public readonly record struct Batch(Look Look, int First, int Count);

/// <summary>
/// Puts what a camera can see in the order of drawing. Solids go in groups from near to far, so that few hidden pixels
/// are shaded; what is see-through goes from far to near, and overlays after that.
/// </summary>
public sealed class DrawQueue
{
    private const float LinePixels = 2;

    private static readonly Material LineMaterial = new() { IsLit = false, Blend = Blend.Alpha, IsDoubleSided = true };

    private readonly List<Entry> entries = [];
    private readonly List<Place> order = [];
    private readonly Dictionary<Look, (float Distance, int Rank)> groups = [];

    public List<Batch> Batches { get; } = [];
    public int Count => order.Count;

    public ref readonly DrawItem this[int position] => ref CollectionsMarshal.AsSpan(entries)[order[position].Entry].Item;

    /// <param name="shadows">The part of the world in which shadows fall, if any do.</param>
    public void Fill(DrawList list, in View view, Bounds? shadows)
    {
        entries.Clear();
        groups.Clear();
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(list.Items))
            Consider(item, view, shadows);
        foreach (var line in list.Lines)
            Consider(Ribbon(line, view), view, shadows);
        Sort();
        Group();
    }

    private static DrawItem Ribbon(DrawnLine line, in View view)
    {
        var (middle, along) = ((line.From + line.To) / 2, line.To - line.From);
        var across = Vector3.Cross(along, middle - view.Eye).Normalized * view.DistanceTo(middle) * view.PixelSize * LinePixels;
        var matrix = Matrix4x4.Create(along.AsVector4(), across.AsVector4(), view.Forward.AsVector4(), new Vector4(middle, 1));
        return new DrawItem(Mesh.Quad, LineMaterial, matrix, line.Color, CastsShadow: false);
    }

    private void Consider(in DrawItem item, in View view, Bounds? shadows)
    {
        var box = item.Mesh.Bounds.Transformed(item.Matrix);
        if (!view.MaySee(box))
            return;
        var takesShadow = item.Material.IsLit && shadows is { } shaded && shaded.Overlaps(box);
        var look = new Look(item.Mesh, item.Material, item.Matrix.GetDeterminant() < 0, takesShadow);
        var distance = view.DistanceTo(box.Centre);
        if (look.Stage == Stage.Solid)
        {
            // Going by the far side puts the ground and the hills after all that stands on them.
            distance += Vector3.Dot(Vector3.Abs(view.Forward), box.Size / 2);
            ref var group = ref CollectionsMarshal.GetValueRefOrAddDefault(groups, look, out var isKnown);
            group = isKnown ? (Math.Min(group.Distance, distance), group.Rank) : (distance, entries.Count);
        }
        entries.Add(new Entry(item, look, distance));
    }

    private void Sort()
    {
        order.Clear();
        foreach (ref readonly var entry in CollectionsMarshal.AsSpan(entries))
        {
            var stage = entry.Look.Stage;
            var (distance, rank) = stage == Stage.Solid ? groups[entry.Look] : (-entry.Distance, order.Count);
            order.Add(new Place(stage, distance, rank, entry.Distance, order.Count));
        }
        order.Sort();
    }

    private void Group()
    {
        Batches.Clear();
        for (var position = 0; position < order.Count; position++)
        {
            var look = entries[order[position].Entry].Look;
            if (Batches.Count > 0 && Batches[^1].Look == look)
                Batches[^1] = Batches[^1] with { Count = Batches[^1].Count + 1 };
            else
                Batches.Add(new Batch(look, position, 1));
        }
    }

    private readonly struct Entry(in DrawItem item, Look look, float distance)
    {
        public readonly DrawItem Item = item;
        public readonly Look Look = look;
        public readonly float Distance = distance;
    }

    private readonly record struct Place(Stage Stage, float GroupDistance, int Group, float Distance, int Entry) : IComparable<Place>
    {
        public int CompareTo(Place other) => ((int)Stage, GroupDistance, Group, Distance)
            .CompareTo(((int)other.Stage, other.GroupDistance, other.Group, other.Distance));
    }
}
