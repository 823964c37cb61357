namespace Tavrosk.Game;

/// <summary>
/// Two standing launchers. A target that has landed and hidden itself is thrown again after <c>carMoveTime</c>.
/// </summary>
public sealed class VerticalCastPoleControl : CastRig<PoleMove>
{
    /// <summary>The name of the targets that the left launcher throws.</summary>
    public const string LeftTarget = "Left靶子";

    public bool isPoleMove, isPoleSwing;
    public float maxoffset = 1;
    public float targetWaittingTime;

    private readonly List<CastOnTrigger> raycastList = [];

    /// <summary>Each target's countdown to its next throw. It runs through a pause.</summary>
    private readonly List<float> waittingTime = [];

    private Transform left = null!, right = null!;

    protected override (int Fewest, int Most) Limits => (0, 4);

    public override void MainFunction()
    {
        isPoleMove = PlannedDifficulty > 0;
        base.MainFunction();
    }

    protected override void Assemble()
    {
        base.Assemble();
        (left, right) = (Child("Left").Transform, Child("Right").Transform);
    }

    protected override Transform Enlist(PoleMove target)
    {
        var sensor = target.Require<CastOnTrigger>();
        sensor.isLeft |= target.Owner.Name == LeftTarget;
        raycastList.Add(sensor);
        waittingTime.Add(carMoveTime * waittingTime.Count);
        target.isPlay = true;
        return target.Transform.Children[0];
    }

    protected override void Cast(bool isRunning) => WaitForCast();

    private void WaitForCast()
    {
        for (var i = 0; i < targetList.Count; i++)
        {
            var target = targetList[i];
            if (target.Owner.IsActive || (waittingTime[i] -= Time.PhysicsStep) > 0)
                continue;
            waittingTime[i] = carMoveTime;
            target.Transform.Position = (raycastList[i].isLeft ? left : right).Position;
            target.InitPos1();
            target.Owner.SetActive(true);
            target.isPlay = true;
        }
    }
}
