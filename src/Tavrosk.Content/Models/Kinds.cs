/*
 * Maps the enum values for targets and dam boards to the props that show them. Both tables hold
 * references to props defined in the themed classes, so all users of a kind share one Prop and its
 * mesh. Filling the tables builds no mesh by itself, because a Model runs its description only
 * when its Mesh is first read.
 */
namespace Tavrosk.Content.Models;

/// <summary>What each kind of target and board looks like.</summary>
public static class Kinds
{
    /// <summary>
    /// Sorted by key, so going through the table follows the numeric order of the enum, not the
    /// order written here. Looking up a kind without an entry by index throws KeyNotFoundException,
    /// so a new target type needs a line here. Writing a key twice would not fail: the later line
    /// silently replaces the earlier.
    /// </summary>
    public static IReadOnlyDictionary<ETargetType, Prop> Targets { get; } = new SortedDictionary<ETargetType, Prop>
    {
        [ETargetType.保龄球瓶] = Sports.BowlingPin,
        [ETargetType.靶子] = Sports.Bullseye,
        [ETargetType.迷雾箱子] = Cargo.SmokeBox,
        [ETargetType.汽油桶] = Cargo.PetrolDrum,
        [ETargetType.路障] = Household.RoadBarrier,
        [ETargetType.回收箱] = Household.RecyclingBin,
        [ETargetType.信箱] = Household.Mailbox,
        [ETargetType.梨] = Fruit.Pear,
        [ETargetType.南瓜炸弹] = Fruit.PumpkinBomb,
        [ETargetType.酒瓶1] = Drinks.GreenBottle,
        [ETargetType.酒瓶2] = Drinks.AmberBottle,
        [ETargetType.酒瓶3] = Drinks.BlueFlask,
        [ETargetType.苹果] = Fruit.Apple,
        [ETargetType.菠萝] = Fruit.Pineapple,
        [ETargetType.哈密瓜] = Fruit.Melon,
        [ETargetType.棒球帽] = Sports.BaseballCap,
        [ETargetType.子弹补给] = Cargo.BulletSupply,
        [ETargetType.可乐] = Drinks.Cola,
        [ETargetType.大可乐] = Drinks.LargeCola,
        [ETargetType.小恐龙] = Toys.Dinosaur,
        [ETargetType.小熊公仔] = Toys.Teddy,
        [ETargetType.小粉熊] = Toys.PinkBear,
        [ETargetType.摇奖机] = Household.LotteryMachine,
        [ETargetType.玩具车] = Toys.Car,
        [ETargetType.皮球] = Sports.RubberBall,
        [ETargetType.稻草人] = Toys.Scarecrow,
        [ETargetType.篮球] = Sports.Basketball,
        [ETargetType.苍蝇公仔] = Toys.Fly,
        [ETargetType.蜘蛛公仔] = Toys.Spider,
        [ETargetType.西瓜] = Fruit.Watermelon,
        [ETargetType.足球] = Sports.Football,
        [ETargetType.酒坛] = Drinks.WineJar,
        [ETargetType.闹钟] = Household.AlarmClock,
        [ETargetType.青蛙公仔] = Toys.Frog,
        [ETargetType.面包机] = Household.Toaster,
        [ETargetType.飞盘箱子] = Sports.FrisbeeBox,
        [ETargetType.石头] = Cargo.Rock,
        [ETargetType.木块] = Cargo.WoodBlock,
        [ETargetType.罐子] = Drinks.Tin,
        [ETargetType.箱子] = Cargo.Crate,
        [ETargetType.铁板] = Cargo.IronPlate,
        [ETargetType.铁桶] = Cargo.IronDrum,
        [ETargetType.集装箱] = Cargo.Container,
        [ETargetType.沙袋] = Cargo.Sandbag,
    };

    /// <summary>
    /// Follows the same rules as the targets. The ring board and its foundation are props too, but
    /// have no entry here and are reached through Boards directly.
    /// </summary>
    public static IReadOnlyDictionary<EDamBoardType, Prop> DamBoards { get; } = new SortedDictionary<EDamBoardType, Prop>
    {
        [EDamBoardType.宽铁板] = Boards.WideIron,
        [EDamBoardType.旋转板] = Boards.Turning,
        [EDamBoardType.穿透铁板] = Boards.PiercedIron,
        [EDamBoardType.木板] = Boards.Wooden,
        [EDamBoardType.水泥板] = Boards.Cement,
        [EDamBoardType.竖铁板] = Boards.UprightIron,
        [EDamBoardType.圆铁] = Boards.IronDisc,
        [EDamBoardType.原型水泥板] = Boards.CementDisc,
    };
}
