/*
 * Supplies the turning main part to the base class, which handles the points, boards and swings.
 */
namespace Tavrosk.Game;

/// <summary>A roundabout with hanging targets.</summary>
public sealed class DanglingRotatePoleControl : FourPointRig
{
    public required PoleRotate mainPoleR;

    protected override ECreateType Kind => ECreateType.只有旋转吊挂支架;
    protected override PoleRotateAndMoveControl MainPart => mainPoleR;
}
