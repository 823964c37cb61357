namespace Tavrosk.Game;

/// <summary>A rig with hanging points, of which some carry a board in place of a target.</summary>
public abstract class HangingRig : Rig
{
    /// <summary>Rows further back get no boards.</summary>
    private const int LastRowWithBoards = 3;

    public List<SceneObject> board = [];

    protected bool MayHaveBoards => line <= LastRowWithBoards;

    protected bool CarriesTrophy => isEndLine && TargetManager.Instance.TrophyID != 0;

    /// <summary>Takes over the saved row, and gives the indexes of its boards.</summary>
    protected List<int> AdoptSavedRow()
    {
        levelInfo = TargetManager.Instance.SavedRows[line];
        return [.. levelInfo.PoleActionList.Index().Where(place => PoleTools.Instance.IsBoardCode(place.Item))
            .Select(place => place.Index)];
    }

    /// <summary>Rolls the targets and the boards, and records their codes in the order in which they hang.</summary>
    protected void RollRow(IEnumerable<bool> isBoardByPoint)
    {
        var targets = new Queue<int>(PoleTools.Instance.AppearTargetType(line, diban, false));
        var boards = new Queue<int>(PoleTools.Instance.AppearBoardType(line, board));
        levelInfo.PoleActionList.AddRange(isBoardByPoint.Select(isBoard => (isBoard ? boards : targets).Dequeue()));
    }

    /// <summary>Lets a hanging point swing freely from a body.</summary>
    protected static void HingeTo(Body carrier, SceneObject point)
    {
        point.Add(new Body { Mass = 100, Drag = 2, AngularDrag = 1 });
        point.Add(new Hinge { ConnectedBody = carrier });
    }

    /// <summary>The rotator that swings each hanging target.</summary>
    protected IEnumerable<PoleRotate> Swings() =>
        diban.Select(slot => slot.GetInParents<PoleRotate>() ?? throw Flaw($"has no rotator above \"{slot.Name}\""));
}
