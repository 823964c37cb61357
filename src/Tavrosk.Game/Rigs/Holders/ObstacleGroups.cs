/*
 * Declares the obstacle groups, which differ only in the kind and hit sound that they pass to
 * SlotHolder. The base class returns the kind through Kind and copies the sound to audioType in
 * Assemble. A class that passes no sound gets the default value of AudioType.
 */
namespace Tavrosk.Game;

// Slots on wooden fences, iron fences, crates, road barriers, tyres and oil drums: as one group, and as several.
public sealed class PostControl() : SlotHolder(ECreateType.只有木栅栏组合靶子, AudioType.击中木制物体);
public sealed class IronFenceControl() : SlotHolder(ECreateType.只有铁栅栏组合靶子, AudioType.击中木制物体);
public sealed class CrateControl() : SlotHolder(ECreateType.只有木箱组合靶子, AudioType.击中木制物体);
public sealed class RoadblockControl() : SlotHolder(ECreateType.只有路障组合靶子);
public sealed class TyreControl() : SlotHolder(ECreateType.只有轮胎组合靶子);
public sealed class CanControl() : SlotHolder;

/// <summary>
/// The groups of several have kinds of their own, and since saved rows hold those numbers, a class
/// must keep its kind.
/// </summary>
public sealed class PostMulitControl() : SlotHolder(ECreateType.只有木栅栏多个组合靶子);
public sealed class IronFenceMulitControl() : SlotHolder(ECreateType.只有铁栅栏多个组合靶子, AudioType.击中木制物体);
public sealed class CrateMulitControl() : SlotHolder(ECreateType.只有木箱多个组合靶子);
public sealed class RoadblockMulitControl() : SlotHolder(ECreateType.只有路障多个组合靶子);
public sealed class TyreMulitControl() : SlotHolder(ECreateType.只有轮胎多个组合靶子);
public sealed class CanMulitControl() : SlotHolder(ECreateType.只有油桶多个组合靶子);
