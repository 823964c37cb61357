using Tavrosk.Content.Models;

namespace Tavrosk.Content.Levels;

// What the giant figures of the snow camp and the works are built from, and the prizes that travel round them.
// The late tanks' blast clears a whole stack, so building pieces pay little, and a prize as much as many of them.
public static partial class Pieces
{
    private const int PrizeScore = 12;

    public static Piece GoldStar => Figure(Winter.GoldStar, ETargetType.闹钟, PrizeScore);
    public static Piece Cog => Figure(Tinplate.Cog, ETargetType.铁板, PrizeScore);
    public static Piece Puff => Figure(Tinplate.Puff, ETargetType.皮球, PrizeScore);
    public static Piece Bullion => Figure(Tinplate.Bullion, ETargetType.铁板, score: 8);
    public static Piece Penguin => Figure(Winter.Penguin, ETargetType.小熊公仔, score: 8);
    public static Piece RedPresent => Figure(Winter.RedPresent, ETargetType.箱子, score: 4);
    public static Piece BluePresent => Figure(Winter.BluePresent, ETargetType.箱子, score: 4);
    public static Piece PinkPresent => Figure(Winter.PinkPresent, ETargetType.箱子, score: 4);
    public static Piece IceBlock => Figure(Winter.IceBlock, ETargetType.酒瓶3, score: 1);
    public static Piece Snowball => Figure(Winter.Snowball, ETargetType.沙袋, score: 1);
    public static Piece Spire => Figure(Winter.Spire, ETargetType.罐子, score: 4);

    public static Piece Snowman => Arrangements.Stack(
        Array.ConvertAll([Winter.SnowBelly, Winter.SnowChest, Winter.SnowHead], ball => Figure(ball, ETargetType.沙袋)));

    public static Piece Casing(Color paint, float width, float height, float depth = 1.4f) =>
        Figure(Tinplate.Casing(paint, new Vector3(width, height, depth)), score: 2);

    public static Piece Vat(Color paint, Color band, float width, float height) =>
        Figure(Tinplate.Vat(paint, band, width, height), score: 2);

    /// <summary>Any prop as a light target, which breaks as that kind does.</summary>
    public static Piece Figure(Prop prop, ETargetType kind = ETargetType.铁板, int score = 3) => Light(kind, score, prop);
}
