/*
 * Builds two templates for each kind of obstacle, a pair and a crowd of five, which differ only in
 * their table of places and their control class. Place walks the table, and SlotOn sets the model
 * on the ground with an empty slot on top; the slots reach the control in table order.
 */
using Tavrosk.Content.Models;
using static Tavrosk.Content.Rigs.Hardware;

namespace Tavrosk.Content.Rigs;

/// <summary>Slots on things that stand about a range: a pair of them, or a staggered crowd.</summary>
internal static class ObstacleStands
{
    private static readonly (float X, float Z, float Scale)[] Pair = [(.7f, 0, 1), (-.7f, 0, 1)];
    /// <summary>
    /// The two at the back stand 1 further from the gun and are 1.7 times as large, so they show
    /// over and between the front three.
    /// </summary>
    private static readonly (float X, float Z, float Scale)[] Crowd =
        [(2.7f, 0, 1), (1.35f, -1, 1.7f), (0, 0, 1), (-1.35f, -1, 1.7f), (-2.7f, 0, 1)];

    public static IEnumerable<Template> All =>
    [
        .. Stands<PostControl, PostMulitControl>("木栅栏", WoodenFence),
        .. Stands<IronFenceControl, IronFenceMulitControl>("铁栅栏", IronFence),
        .. Stands<CrateControl, CrateMulitControl>("木箱", Cargo.HeavyCrate),
        .. Stands<RoadblockControl, RoadblockMulitControl>("路障", Household.RoadBarrier),
        .. Stands<TyreControl, TyreMulitControl>("轮胎", Tyres),
        .. Stands<CanControl, CanMulitControl>("油桶", Cargo.IronDrum),
    ];

    private static Template[] Stands<TPair, TCrowd>(
        string thing, Model stand)
        where TPair : Rig, new() where TCrowd : Rig, new() =>
    [
        new($"{thing}组合靶子", root => root.Add(new TPair { diban = Place(root, stand, Pair) })),
        new($"{thing}多个组合靶子", root => root.Add(new TCrowd { diban = Place(root, stand, Crowd) })),
    ];

    private static List<SceneObject> Place(SceneObject root, Model stand, (float X, float Z, float Scale)[] places) =>
        places.Select(place => SlotOn(root.AddChild("Stand").At(place.X, 0, place.Z), stand, place.Scale)).Rolled();

    /// <summary>Gives the slot on top of the stand.</summary>
    private static SceneObject SlotOn(SceneObject spot, Model stand, float scale)
    {
        // Scaling is about the model's own origin, so the lift is scaled too: a lowest point of
        // -.5 at scale 1.7 needs .85 to touch the ground.
        spot.AddMetal(stand).At(0, -stand.Bounds.Min.Y * scale, 0).Turned(0, stand is Prop ? 180 : 0, 0).Scaled(scale);
        // The slot is a child of the spot, not of the stand, so its plate keeps its size. The
        // plate reaches .16 below its origin, so at .1 its tip sinks .06 into the stand.
        return spot.AddSlot().At(0, stand.Size.Y * scale + .1f, 0);
    }
}
