namespace Tavrosk.Game;

/// <summary>
/// A group of slots without motion groups. No difficulty starts it; a layout does, to have the movers of its
/// <see cref="PoleControl.extraPauseList"/> held while a shell flies.
/// </summary>
public abstract class SlotHolder(ECreateType kind = default, AudioType sound = default) : Rig
{
    public PoleRotate? poleMain;

    protected override ECreateType Kind => kind;

    public override void SetTargetAction(int difficulty) { }

    public override void FakeInit() { }

    public void PoleMove() => FunctionA();

    public void PoleDiscRotate() => FunctionB();

    public void PoleRotate() => FunctionC();

    protected override void Assemble() => audioType = sound;
}
