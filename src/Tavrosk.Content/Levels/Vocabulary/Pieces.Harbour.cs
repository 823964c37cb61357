using Tavrosk.Content.Models;

namespace Tavrosk.Content.Levels;

// What belongs in the harbour. Gulls and lifebuoys are small and keep apart, so each is worth a shell of its own.
public static partial class Pieces
{
    public static Piece Fish => Figure(Seaside.Fish, ETargetType.哈密瓜, score: 3);
    public static Piece Gull => Figure(Seaside.Gull, ETargetType.苍蝇公仔, score: 10);
    public static Piece Lifebuoy => Figure(Seaside.Lifebuoy, ETargetType.皮球, score: 7);
    public static Piece Cabin => Figure(Seaside.Cabin, ETargetType.箱子, score: 1);
    public static Piece Funnel => Figure(Seaside.Funnel, ETargetType.罐子, score: 4);
    public static Piece LighthouseStorey => Figure(Seaside.LighthouseStorey, ETargetType.石头, score: 4);
    public static Piece Lantern => Figure(Seaside.Lantern, ETargetType.酒瓶1, score: 8);
    public static Piece Eyeball => Figure(Seaside.Eyeball, ETargetType.西瓜, score: 6);
}
