using static Tavrosk.Game.MotionGroup;

namespace Tavrosk.Game;

/// <summary>A drone with an axis that turns its targets.</summary>
public sealed class QuadrotorMutilPolesControl : DroneRig
{
    public required PoleRotate axisRotate;

    protected override ECreateType Kind => ECreateType.只有无人机水平旋转支架;

    protected override void Assemble()
    {
        base.Assemble();
        axisRotate.isPlay = false;
        GroupC = Drawn(axisRotate);
    }
}
