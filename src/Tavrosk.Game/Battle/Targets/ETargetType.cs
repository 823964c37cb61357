namespace Tavrosk.Game;

/// <summary>
/// What a target is. A rig's slot shows a kind through its child of that index, and saved rows hold these numbers.
/// </summary>
public enum ETargetType
{
    Default = -1,
    保龄球瓶 = 0, // bowling pin
    靶子 = 1, // target board
    迷雾箱子 = 2, // smoke box
    汽油桶 = 3, // petrol drum
    路障 = 4, // road barrier
    回收箱 = 5, // recycling bin
    信箱 = 6, // mailbox
    梨 = 7, // pear
    南瓜炸弹 = 8, // pumpkin bomb
    酒瓶1 = 9, // wine bottle 1
    酒瓶2 = 10, // wine bottle 2
    酒瓶3 = 11, // wine bottle 3
    苹果 = 12, // apple
    菠萝 = 13, // pineapple
    哈密瓜 = 14, // melon
    棒球帽 = 15, // baseball cap
    子弹补给 = 16, // bullet supply
    可乐 = 17, // cola can
    大可乐 = 18, // large cola can
    小恐龙 = 19, // toy dinosaur
    小熊公仔 = 20, // teddy bear
    小粉熊 = 21, // pink bear
    摇奖机 = 22, // lottery machine
    玩具车 = 23, // toy car
    皮球 = 24, // rubber ball
    稻草人 = 25, // scarecrow
    篮球 = 26, // basketball
    苍蝇公仔 = 27, // fly doll
    蜘蛛公仔 = 28, // spider doll
    西瓜 = 29, // watermelon
    足球 = 30, // football
    酒坛 = 31, // wine jar
    闹钟 = 32, // alarm clock
    青蛙公仔 = 33, // frog doll
    面包机 = 34, // toaster
    飞盘箱子 = 35, // frisbee box
    石头 = 36, // stone
    木块 = 37, // wooden block
    罐子 = 38, // can
    箱子 = 39, // crate
    铁板 = 40, // iron plate
    铁桶 = 41, // iron drum
    集装箱 = 42, // container
    沙袋 = 43, // sandbag
}
