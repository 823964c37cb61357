/*
 * Throws targets on PoleMove movers, which InitPos returns to their start before each throw.
 */
namespace Tavrosk.Game;

/// <summary>Two cars throw targets straight up.</summary>
public sealed class MoveVerticalCastPoleControl : MovingCastRig<PoleMove>
{
    public float maxoffset = 1;

    /// <summary>
    /// Two at least, because the base class divides by the count less one.
    /// </summary>
    protected override (int Fewest, int Most) Limits => (2, int.MaxValue);

    protected override Transform Enlist(PoleMove target)
    {
        target.isPlay = true;
        return target.Transform.Children[0].Children[0];
    }

    protected override void Reload(PoleMove target) => target.InitPos();
}
