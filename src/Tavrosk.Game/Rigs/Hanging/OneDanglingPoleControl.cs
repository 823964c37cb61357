namespace Tavrosk.Game;

/// <summary>A sliding mast with hanging targets, whose boards are hinged to it.</summary>
public sealed class OneDanglingPoleControl : FourPointRig
{
    public required PoleMove mainPoleM;

    protected override ECreateType Kind => ECreateType.只有直立支架;
    protected override PoleRotateAndMoveControl MainPart => mainPoleM;

    protected override void TurnIntoBoard(SceneObject point)
    {
        base.TurnIntoBoard(point);
        HingeTo(pole ?? throw Flaw("has no body to hinge its boards to"), point);
    }
}
