namespace Tavrosk.Game;

/// <summary>A rig that is itself a car. Group A drives it in the rig's direction, with the tyres turning against that.</summary>
public abstract class OneCarRig : Rig
{
    public List<PoleRotate> tyre = [];

    private bool lastReverseDirection = true;
    private PoleMove car = null!;
    private TyreClock tyreClock = null!;

    protected override void Assemble()
    {
        car = Require<PoleMove>();
        tyreClock = TyreClock.ForWave(tyre, car.speed);
        GroupA = new(Drive, () => reverseDirection = Directions.Draw());
    }

    protected override void Step()
    {
        base.Step();
        if (reverseDirection != lastReverseDirection)
            Drive(isA);
        tyreClock.ChangeLunTai();
    }

    private void Drive(bool isOn)
    {
        car.isPlay = isOn;
        car.reverseDirection = lastReverseDirection = reverseDirection;
        tyre.Play(isOn);
        tyre.Direct(!reverseDirection);
    }
}
