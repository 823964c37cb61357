/*
 * Slides a bar on a driving car by running three groups, the car with its wheels, the bar and the
 * swinging targets, before the tyre clock in each Step.
 */
using static Tavrosk.Game.MotionGroup;

namespace Tavrosk.Game;

/// <summary>A bar that slides on a driving car.</summary>
public sealed class DanglingMovePoleControl : HangingBarRig
{
    public List<SceneObject> dangLingTargets = [];
    public List<PoleRotate> luntaiList = [];

    private TyreClock tyreClock = null!;

    protected override ECreateType Kind => ECreateType.只有移动支架;
    protected override string TargetTemplate => "悬挂靶子2";
    /// <summary>
    /// With 5 points the inherited limit would be 6, a place without a point; here each drawn place
    /// has one.
    /// </summary>
    protected override int LastBoardPlace => PointCount;
    protected override bool HasBoardsWhenUnplanned => false;

    protected override void Assemble()
    {
        ClearSwitches();
        UseBar("圆形柱子");
        var car = Require<PoleMove>();
        tyreClock = new TyreClock(luntaiList, car.maxOffset / (car.speed * PoleRotateAndMoveControl.SwingRate));
        GroupA = Of([car, .. luntaiList]).Then(() =>
        {
            car.reverseDirection = Directions.Draw();
            // The wheels take the inverse of the car's flag, so both must be set from the same
            // draw.
            luntaiList.Direct(!car.reverseDirection);
        });
        GroupB = Drawn(Mover("圆形柱子"));
        GroupC = SwingingTargets();
    }

    protected override void Step()
    {
        FunctionA();
        FunctionB();
        FunctionC();
        tyreClock.ChangeLunTai();
    }
}
