using static Tavrosk.Game.MotionGroup;

namespace Tavrosk.Game;

/// <summary>Drones hover (A) at every difficulty, and from the second they also fly about (B).</summary>
public abstract class DroneRig : Rig
{
    /// <summary>The movers that lift the drones, and those that carry them about.</summary>
    protected readonly List<PoleMove> moveVerticalList = [], moveRotateList = [];

    protected override Groups[] Ladder => [Groups.A, Groups.A, Groups.AB, Groups.ABC];
    protected virtual IEnumerable<Transform> Drones => Transform.Children;

    public override void SetTargetAction(int difficulty)
    {
        isA = true;
        Hover(speed: 10, reach: 0.2f);
        base.SetTargetAction(difficulty);
    }

    protected override void Assemble()
    {
        foreach (var mover in Drones.SelectMany(drone => drone.Owner.GetAll<PoleMove>()))
        {
            // A mover along none of the three axes stands still, and belongs to neither list.
            if (mover.axis == eAxis.y)
                moveVerticalList.Add(mover);
            else if (mover.axis.IsValid)
                moveRotateList.Add(mover);
        }
        GroupA = Of(moveVerticalList).Then(() => Hover(speed: 15, reach: 0.8f));
        GroupB = Same(moveRotateList);
    }

    private void Hover(float speed, float reach)
    {
        moveVerticalList.ForEach(mover => (mover.speed, mover.maxOffset) = (speed, reach));
        moveVerticalList.Direct(Directions.Draw());
    }
}
