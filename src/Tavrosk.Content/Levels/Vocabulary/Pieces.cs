using Tavrosk.Content.Models;

namespace Tavrosk.Content.Levels;

/// <summary>
/// The things that layouts are made of. These are the light targets, which any blast that reaches them shatters.
/// </summary>
public static partial class Pieces
{
    /// <summary>A blast pushes weakly, so a target must weigh this little to be thrown.</summary>
    private const float LightMass = 0.3f;

    public static Piece BowlingPin => Light(ETargetType.保龄球瓶, score: 2);
    public static Piece Bullseye => Light(ETargetType.靶子, score: 3);
    public static Piece SmokeBox => Light(ETargetType.迷雾箱子, score: 2);
    public static Piece PetrolDrum => Light(ETargetType.汽油桶, score: 2);
    public static Piece TrafficCone => Light(ETargetType.路障, score: 1);
    public static Piece RecyclingBin => Light(ETargetType.回收箱, score: 2);
    public static Piece Mailbox => Light(ETargetType.信箱, score: 3);
    public static Piece Pear => Light(ETargetType.梨, score: 2);
    public static Piece Pumpkin => Light(ETargetType.南瓜炸弹, score: 3);
    public static Piece Bottle => Light(ETargetType.酒瓶1, score: 2);
    public static Piece AmberBottle => Light(ETargetType.酒瓶2, score: 2);
    public static Piece Flask => Light(ETargetType.酒瓶3, score: 2);
    public static Piece Apple => Light(ETargetType.苹果, score: 2);
    public static Piece Pineapple => Light(ETargetType.菠萝, score: 3);
    public static Piece Melon => Light(ETargetType.哈密瓜, score: 2);
    public static Piece Cap => Light(ETargetType.棒球帽, score: 2);
    public static Piece AmmunitionCrate => Light(ETargetType.子弹补给, score: 2);
    public static Piece Cola => Light(ETargetType.可乐, score: 1);
    public static Piece LargeCola => Light(ETargetType.大可乐, score: 2);
    public static Piece Dinosaur => Light(ETargetType.小恐龙, score: 4);
    public static Piece Teddy => Light(ETargetType.小熊公仔, score: 4);
    public static Piece PinkBear => Light(ETargetType.小粉熊, score: 4);
    public static Piece LotteryMachine => Light(ETargetType.摇奖机, score: 5);
    public static Piece ToyCar => Light(ETargetType.玩具车, score: 3);
    public static Piece BeachBall => Light(ETargetType.皮球, score: 2);
    public static Piece Scarecrow => Light(ETargetType.稻草人, score: 3);
    public static Piece Basketball => Light(ETargetType.篮球, score: 2);
    public static Piece ToyFly => Light(ETargetType.苍蝇公仔, score: 3);
    public static Piece ToySpider => Light(ETargetType.蜘蛛公仔, score: 3);
    public static Piece Watermelon => Light(ETargetType.西瓜, score: 3);
    public static Piece Football => Light(ETargetType.足球, score: 2);
    public static Piece WineJar => Light(ETargetType.酒坛, score: 3);
    public static Piece AlarmClock => Light(ETargetType.闹钟, score: 4);
    public static Piece Frog => Light(ETargetType.青蛙公仔, score: 3);
    public static Piece Toaster => Light(ETargetType.面包机, score: 3);
    public static Piece ToyBlock => Light(ETargetType.木块, score: 1);
    public static Piece Tin => Light(ETargetType.罐子, score: 1);
    public static Piece Crate => Light(ETargetType.箱子, score: 2);

    /// <summary>Tall and thin: it falls along its z at a push, and takes the next one with it.</summary>
    /// <remarks>It breaks on the floor from any height, so stand it on a kerb.</remarks>
    public static Piece Domino => Made("Domino", Dominoes.Tile, node =>
        node.AsTarget(ETargetType.木块, score: 2, 2 * LightMass, new Ruanmu()).WithFloatingScore().Add<DropDownBreak>());

    private static Piece Light(ETargetType kind, int score) => Light(kind, score, Kinds.Targets[kind]);

    private static Piece Light(ETargetType kind, int score, Prop prop) => Made(kind.ToString(), prop, node =>
    {
        // The rules have break sounds of their own for the kinds from the stone on.
        if (kind < ETargetType.石头)
            node.Add(new Splash(kind));
        node.AsTarget(kind, score, LightMass, new Ruanmu()).BreakingIfItFalls().WithFloatingScore();
    });

    private static Piece Made(string name, Prop prop, Action<SceneObject> fit) =>
        Piece.Centred(name, prop.Size, node => fit(node.Solid(prop)));
}
