using static Tavrosk.Game.MotionGroup;

namespace Tavrosk.Game;

/// <summary>
/// A moving main part (A) with four hanging points whose targets swing (B). Any point but the first may become a board.
/// </summary>
public abstract class FourPointRig : HangingRig
{
    private const int PointCount = 4;

    /// <summary>Each has its hanging target as its first child, and a hidden board as its second.</summary>
    public List<SceneObject> dotList = [];

    /// <summary>The body that hinged boards hang from.</summary>
    public Body? pole;

    protected abstract PoleRotateAndMoveControl MainPart { get; }

    public override void Init() => PoleTools.Instance.TargetLoadLogic(
        line, levelInfo, diban, board, SetTargetAction, InitPos, FakeInit, ExtraIsSaved: ExtraIsSaved);

    /// <summary>A board for each step of difficulty, and one fewer beside a trophy.</summary>
    public override void InitPos()
    {
        var count = MayHaveBoards ? PlannedDifficulty - (CarriesTrophy ? 1 : 0) : 0;
        // In the order in which the points hang, as the row's codes are, or a replayed row would swap the boards' kinds.
        var boardIndexes = PoleTools.Instance.AddRandomValue(count, PointCount - 1).Where(index => index >= 0).Order().ToList();
        boardIndexes.ForEach(index => TurnIntoBoard(dotList[index]));
        RollRow(Enumerable.Range(0, PointCount).Select(boardIndexes.Contains));
    }

    public void ExtraIsSaved() => AdoptSavedRow().ForEach(index => TurnIntoBoard(dotList[index]));

    public IEnumerable<Wait> WaitToStartMove(DiBanControl _diban) => BobbingDelay.Brisk.ThenStart(_diban);

    protected override void Assemble()
    {
        if (dotList.Count != PointCount)
            throw Flaw($"needs {PointCount} hanging points");
        diban.AddRange(dotList.Select(SlotOf));
        GroupA = Drawn(MainPart);
        GroupB = new(isOn =>
        {
            Swings().Play(isOn);
            Swings().DrawEach();
        });
    }

    protected virtual void TurnIntoBoard(SceneObject point)
    {
        point.Transform.ShowOnlyChild(1);
        board.Add(point.Transform.Children[1].Owner);
        diban.Remove(SlotOf(point));
    }

    private static SceneObject SlotOf(SceneObject point) => point.Transform.Children[0].Children[1].Children[0].Owner;
}
