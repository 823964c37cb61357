/*
 * Supplies TwinMotorRig with its two kinds, and clears the motion switches before the base forms
 * the groups.
 */
namespace Tavrosk.Game;

/// <summary>Twin motors whose discs turn bars.</summary>
public sealed class SwingPoleControl : TwinMotorRig
{
    protected override ECreateType Kind => ECreateType.只有摇摆支架;
    protected override ECreateType SingleKind => ECreateType.只有单个摇摆支架;

    protected override void Assemble()
    {
        ClearSwitches();
        base.Assemble();
    }
}
