namespace Tavrosk.Game;

/// <summary>Reverses a car's tyres each time the car is due to have crossed its travel. It does not stop for a pause.</summary>
internal sealed class TyreClock(IEnumerable<PoleRotate> tyres, float carMoveTime)
{
    /// <summary>The car starts in the middle of its travel.</summary>
    private float time = carMoveTime / 2;

    /// <summary>For a car that moves in a sine wave of that speed.</summary>
    public static TyreClock ForWave(IEnumerable<PoleRotate> tyres, float speed) =>
        new(tyres, PoleRotateAndMoveControl.HalfPeriod(speed));

    public void ChangeLunTai()
    {
        time += Time.Delta;
        if (time < carMoveTime)
            return;
        time -= carMoveTime;
        tyres.Flip();
    }
}
