using System.Runtime.InteropServices;

namespace Tavrosk.Desktop;

/// <summary>Tells the things that stand still from those that move, so that the shadows of the former are drawn only once.</summary>
public sealed class ShadowCasters
{
    /// <summary>What has not moved between two surveys counts as standing still.</summary>
    public const int PicturesPerSurvey = 30;

    private readonly HashSet<Caster> present = [];
    private readonly HashSet<Caster> surveyed = [];
    private int pictures;

    public HashSet<Caster> Still { get; } = [];
    public List<Caster> Moving { get; } = [];

    /// <summary>Takes in a new picture's items. True when <see cref="Still"/> has changed.</summary>
    public bool Update(DrawList list, Bounds area)
    {
        present.Clear();
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(list.Items))
        {
            if (item is { CastsShadow: true, Material: { Blend: Blend.Opaque, IsOverlay: false } }
                && area.Overlaps(item.Mesh.Bounds.Transformed(item.Matrix)))
                present.Add(new Caster(item.Mesh, item.Matrix));
        }

        var hasChanged = false;
        foreach (var caster in Still)
            hasChanged |= !present.Contains(caster) && Still.Remove(caster);
        if (pictures++ % PicturesPerSurvey == 0)
            hasChanged |= Survey();

        Moving.Clear();
        foreach (var caster in present)
        {
            if (!Still.Contains(caster))
                Moving.Add(caster);
        }
        return hasChanged;
    }

    private bool Survey()
    {
        var hasSettled = false;
        foreach (var caster in present)
            hasSettled |= surveyed.Contains(caster) && Still.Add(caster);
        surveyed.Clear();
        foreach (var caster in present)
            surveyed.Add(caster);
        return hasSettled;
    }
}

public readonly record struct Caster(Mesh Mesh, Matrix4x4 Matrix);
