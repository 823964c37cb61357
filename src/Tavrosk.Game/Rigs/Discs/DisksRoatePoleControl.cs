/*
 * Plays set A, set B or both, where group C shares the movers of the other two.
 */
namespace Tavrosk.Game;

/// <summary>Two sets of movers. A difficulty runs the one, the other, or both and faster.</summary>
public sealed class DisksRoatePoleControl : Rig
{
    private const float Haste = 1.3f;

    public List<PoleRotateAndMoveControl> A = [], B = [];

    protected override ECreateType Kind => ECreateType.只有左右圆盘旋转支架;
    protected override Groups[] Ladder => [Groups.None, Groups.A, Groups.B, Groups.C];

    protected override void Assemble()
    {
        // Checking isC keeps these movers playing when A goes off while C is on.
        GroupA = new(isOn => A.Play(isOn || isC), A.OfType<PoleRotate>().DrawEach);
        GroupB = new(isOn => B.Play(isOn || isC), B.OfType<PoleRotate>().DrawEach);
        // Each run multiplies the speeds, so 10 becomes 13.
        GroupC = new(SwitchBoth, GroupB.Prepare + GroupA.Prepare + (() => B.Concat(A).Each(mover => mover.speed *= Haste)));
    }

    private void SwitchBoth(bool isOn)
    {
        A.Play(isOn || isA);
        B.Play(isOn || isB);
    }
}
