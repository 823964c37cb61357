using static Tavrosk.Game.MotionGroup;

namespace Tavrosk.Game;

/// <summary>
/// Drones that each carry a slot below a rotator. Group C changes the rotators' mode to a swing; it never stops them.
/// </summary>
public sealed class QuadrotorPoleControl : DroneRig
{
    protected override ECreateType Kind => ECreateType.只有无人机支架;

    public override void SetTargetAction(int difficulty)
    {
        base.SetTargetAction(difficulty);

        // Drones that will not fly about take one step, which spreads them out to their phases.
        if (!isB)
            moveRotateList.ForEach(TakePlace);
    }

    protected override void Assemble()
    {
        base.Assemble();
        var rotators = diban.Select(slot => slot.Transform.Parent?.Parent?.Owner.Get<PoleRotate>()).OfType<PoleRotate>().ToList();
        GroupC = Same(rotators) with { Switch = isOn => rotators.ForEach(rotator => rotator.isSwing = isOn) };
    }

    /// <summary>A mover that has not had its first frame does not know its rest position yet.</summary>
    private static void TakePlace(PoleMove mover)
    {
        mover.InitPos1();
        mover.Smoothness();
    }
}
