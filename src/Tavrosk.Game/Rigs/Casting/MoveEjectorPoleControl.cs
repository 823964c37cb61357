/*
 * Runs two cars at the chosen difficulty while ejectors hide and show their targets through flight
 * callbacks. SetTargetAction raises one group's flag and sets the cars' directions, and the group
 * switches then read the flags to play cars and tyres. A TyreClock timed by the left car's speed
 * flips the tyres on each step.
 */
namespace Tavrosk.Game;

/// <summary>
/// Two stepping cars, and ejectors that shoot their targets out by themselves. Each group is a way of driving the cars.
/// </summary>
public sealed class MoveEjectorPoleControl : Rig
{
    public float interval = 1;

    /// <summary>Each flies on its own mover, with its target slot as its first child.</summary>
    public List<SceneObject> ejectorList = [];

    public List<PoleRotate> luntaiList = [];

    private PoleRun carL = null!, carR = null!;
    private TyreClock tyreClock = null!;

    /// <summary>Rolls the targets. This rig's row is never saved.</summary>
    public override void Init() => PoleTools.Instance.AppearTargetType(line, ejectorList.ConvertAll(TargetOf), false);

    public void SetTargetAction() => SetTargetAction(PlannedDifficulty);

    /// <summary>
    /// Clearing the last value beside the raised flag makes the group look newly switched. A
    /// difficulty outside 1 to 4 changes nothing.
    /// </summary>
    public override void SetTargetAction(int difficulty)
    {
        switch (difficulty)
        {
            case 1:
                (isA, lastA) = (true, false);
                carL.isPlay = carR.isPlay = false;
                break;
            case 2:
                (isA, lastA) = (true, false);
                DirectCars(oppose: false);
                break;
            case 3:
                (isB, lastB) = (true, false);
                DirectCars(oppose: true);
                break;
            case 4:
                (isC, lastC) = (true, false);
                DirectCars(oppose: true);
                break;
        }
    }

    protected override void Assemble()
    {
        (carL, carR) = (Child("LeftCar").Require<PoleRun>(), Child("RightCar").Require<PoleRun>());
        tyreClock = TyreClock.ForWave(luntaiList, carL.speed);
        // The argument is ignored in favour of the three flags, so switching one group off does
        // not stop cars that another still drives.
        GroupC = new(_ => carL.isPlay = carR.isPlay = isA || isB || isC);
        GroupA = GroupB = new(GroupC.Switch + (_ => luntaiList.Play(isA || isB)));
        foreach (var ejector in ejectorList)
        {
            var flight = ejector.Require<PoleDotweenMove>();
            // The target is looked up on each call, so a slot's current first child is the one
            // hidden or shown.
            flight.SetWaittingAction(() => TargetOf(ejector).SetActive(false));
            flight.SetWaittedAction(() => TargetOf(ejector).SetActive(true));
        }
    }

    protected override void Step()
    {
        base.Step();
        tyreClock.ChangeLunTai();
    }

    private static SceneObject TargetOf(SceneObject ejector) => ejector.Transform.Children[0].Owner;

    /// <summary>
    /// The left car is never reversed here; oppose reverses the right one, whose tyres then get
    /// false.
    /// </summary>
    private void DirectCars(bool oppose)
    {
        (carL.reverseDirection, carR.reverseDirection) = (false, oppose);
        foreach (var tyre in luntaiList)
            tyre.reverseDirection = !(tyre.Transform.Parent == carL.Transform ? carL : carR).reverseDirection;
    }
}
