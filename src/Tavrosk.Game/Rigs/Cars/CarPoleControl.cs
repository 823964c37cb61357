using static Tavrosk.Game.MotionGroup;

namespace Tavrosk.Game;

/// <summary>A car with poles that swing against each other and poles that rise and fall.</summary>
public sealed class CarPoleControl : OneCarRig
{
    public List<PoleRotate> swingpole = [];
    public List<PoleMove> movepole = [];

    protected override ECreateType Kind => ECreateType.只有车支架;

    protected override void Assemble()
    {
        if (swingpole.Count < 2 || movepole.Count < 1)
            throw Flaw("needs two swinging poles and a moving one");
        base.Assemble();
        GroupB = Of(swingpole).Then(() => Directions.DrawOpposite(swingpole[0], swingpole[1]));
        GroupC = Of(movepole).Then(movepole.Take(1).DrawEach);
        LogicB(false);
        LogicC(false);
    }
}
