using Tavrosk.Content.Models;

namespace Tavrosk.Content.Rigs;

/// <summary>Slots and boards whose kind is rolled when the factory sets the rig up.</summary>
internal static class RolledSlots
{
    private const float LargestTarget = 1;
    private const float BoardDrop = 1.1f;

    /// <summary>
    /// Gives the slot its holder, with a child for each kind of target. Until it is rolled it shows the bullseye.
    /// </summary>
    public static SceneObject Rolled(this SceneObject slot)
    {
        var holder = slot.AddChild("靶子").Turned(0, 180, 0).With(new TargetInfo());
        foreach (var (kind, prop) in Kinds.Targets)
        {
            var scale = MathF.Min(1, LargestTarget / MathF.Max(prop.Size.X, prop.Size.Y));
            AddVariant(holder, $"{kind}", prop, Tags.Target).At(0, scale * prop.Size.Y / 2, 0).Scaled(scale)
                .SetActive(kind == ETargetType.靶子);
        }
        return slot;
    }

    public static List<SceneObject> Rolled(this IEnumerable<SceneObject> slots) => [.. slots.Select(Rolled)];

    /// <summary>
    /// Makes the object a hook with a board of each kind hanging from it. Until it is rolled it shows the wooden one.
    /// </summary>
    public static SceneObject AsHangingBoard(this SceneObject node)
    {
        node.AddChild("Hook", Hardware.Hook);
        node.AddChild("Rod", Hardware.Pole(BoardDrop)).At(0, -BoardDrop, -.12f).Scaled(.5f, 1, .5f);
        var holder = node.AddChild("挡板").At(0, -BoardDrop, 0).Turned(0, 180, 0).With(new DamBoardInfo());
        foreach (var (kind, prop) in Kinds.DamBoards)
            AddVariant(holder, $"{kind}", prop, Tags.DamBoard).SetActive(kind == EDamBoardType.木板);
        return node;
    }

    private static SceneObject AddVariant(SceneObject holder, string name, Prop prop, string tag) =>
        holder.AddChild(name, prop).Tagged(tag).OnLayer(Layers.Target).With(new BoxCollider(prop.Size));
}
