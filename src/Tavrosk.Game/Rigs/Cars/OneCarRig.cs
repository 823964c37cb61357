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

    /// <summary>Also makes the direction look changed, so that the first frame sets the car even if a pause has begun.</summary>
    public override void FakeInit()
    {
        base.FakeInit();
        lastReverseDirection = !reverseDirection;
    }

    /// <summary>The car goes first, then what it carries; the tyres' clock runs on, paused or not.</summary>
    protected override void Step()
    {
        if (isA != lastA || reverseDirection != lastReverseDirection)
            Drive(lastA = isA);
        FunctionB();
        FunctionC();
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
