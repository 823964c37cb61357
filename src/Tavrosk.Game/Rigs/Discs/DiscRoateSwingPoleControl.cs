namespace Tavrosk.Game;

/// <summary>Twin motors whose discs carry the targets themselves.</summary>
public sealed class DiscRoateSwingPoleControl : TwinMotorRig
{
    protected override ECreateType Kind => ECreateType.只有圆盘摇摆支架;
    protected override ECreateType SingleKind => ECreateType.只有单个圆盘摇摆支架;
}
