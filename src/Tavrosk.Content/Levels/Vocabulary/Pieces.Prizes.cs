using Tavrosk.Content.Effects;
using Tavrosk.Content.Models;

namespace Tavrosk.Content.Levels;

public static partial class Pieces
{
    /// <summary>What a ring board counts for in the level's goal. Its two hits can pay up to 20 each.</summary>
    private const int RingBoardScore = 12;

    private const int FoundationScore = 5;

    /// <summary>A ring board on its foundation, which can be shot away once the board is gone.</summary>
    public static Piece RingBoard
    {
        get
        {
            var (board, foot) = (Boards.Ring.Size, Boards.Foundation.Size);
            return Piece.Of("RingBoard", new Vector3(board.X, foot.Y + board.Y, foot.Z), group => group.Add(new ZUDANGWU
            {
                ZUDANGWUFENSHU = FoundationScore,
                zudangwuGneji = [AddFoundation(group.AddChild("Foundation").At(0, foot.Y / 2, 0))],
                zhalanItems = [AddRings(group.AddChild("Board").At(0, foot.Y + board.Y / 2, 0))],
            })).Fixed();
        }
    }

    /// <summary>The trophy of that number, from 1. The level table must name the same one for the layout's levels.</summary>
    public static Piece Trophy(int number) =>
        Piece.Centred($"Trophy{number}", Trophies.All[number - 1].Size, node =>
            FitTrophy(node, Trophies.All[number - 1]).Add<Body>());

    internal static SceneObject FitTrophy(SceneObject node, Prop trophy)
    {
        node.Solid(trophy).Tagged(Tags.Trophy).OnLayer(Layers.Target).AddChild(BattleEffects.Glint);
        return node;
    }

    private static ZhalanItem AddFoundation(SceneObject node) => node.Solid(Boards.Foundation)
        .AsTarget(ETargetType.石头, score: 0, HeavyMass, new ZhalanItem { zhalanTYPE = ZhalanItem.ZhalanTYPE.genji }, Tags.Cover)
        .Require<ZhalanItem>();

    private static ZhalanItem AddRings(SceneObject node)
    {
        // A shell's centre stops a little short of the face, and the rings are measured from that centre.
        var bullsEye = node.AddChild("Centre").At(0, 0, -Boards.Ring.Size.Z / 2 - 0.05f);
        return node.Solid(Boards.Ring).AsTarget(ETargetType.木块, RingBoardScore, HeavyMass, new PutongDanbang(), Tags.Cover)
            .With(new MoveTARGET { bazizhongxin = bullsEye }).WithFloatingScore().Require<ZhalanItem>();
    }
}
