using static Tavrosk.Game.MotionGroup;

namespace Tavrosk.Game;

/// <summary>A sliding mast with rotators, on which the bases bob.</summary>
public sealed class CombinationPoleControl : Rig
{
    public required PoleMove mainPoleM;
    public List<PoleRotate> rotatePoleList = [];
    public List<DiBanControl> dibanControl = [];

    protected override ECreateType Kind => ECreateType.只有原地组合支架;
    protected override Groups[] Ladder => [Groups.None, Groups.B, Groups.AB, Groups.ABC];

    protected override void Assemble()
    {
        // Left enabled, a base would start by itself.
        foreach (var plate in dibanControl)
            (plate.DiBan.ismove, plate.Enabled) = (true, false);
        GroupA = Drawn(mainPoleM);
        GroupB = new(Bob);
        GroupC = Drawn(rotatePoleList);
    }

    /// <summary>The mast goes first, then the bases and the rotators.</summary>
    protected override void Step()
    {
        FunctionA();
        FunctionB();
        FunctionC();
    }

    private void Bob(bool isOn)
    {
        foreach (var plate in dibanControl)
        {
            if (isOn)
                StartRoutine(BobbingDelay.Brisk.ThenStart(plate));
            else
                plate.StopMove();
        }
    }
}
