using static Tavrosk.Game.MotionGroup;

namespace Tavrosk.Game;

/// <summary>Drones hover (A) at every difficulty, and from the second they also fly about (B).</summary>
public abstract class DroneRig : Rig
{
    protected override Groups[] Ladder => [Groups.A, Groups.A, Groups.AB, Groups.ABC];

    /// <summary>The movers on the rig's direct children, which are its drones, that lift them and that carry them about.</summary>
    protected List<PoleMove> Vertical { get; } = [];
    protected List<PoleMove> Horizontal { get; } = [];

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
            (mover.axis == eAxis.y ? Vertical : Horizontal).Add(mover);
        GroupA = Of(Vertical).Then(() => Hover(speed: 15, reach: 0.8f));
        GroupB = Same(Horizontal);
    }

    private void Hover(float speed, float reach)
    {
        Vertical.ForEach(mover => (mover.speed, mover.maxOffset) = (speed, reach));
        Vertical.Direct(Directions.Draw());
    }
}
