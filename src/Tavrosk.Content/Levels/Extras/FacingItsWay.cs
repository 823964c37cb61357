namespace Tavrosk.Content.Levels;

/// <summary>Swings a car's body round at the end of its track, so that it never drives backwards.</summary>
internal sealed class FacingItsWay(Transform body) : Component
{
    private const float DegreesPerSecond = 360;

    private float yaw;

    protected override void OnFrame()
    {
        var turn = DegreesPerSecond * Time.Delta * -MathF.Sign(Require<MoveDanban>().speed);
        yaw = Math.Clamp(yaw + turn, 0, 180);
        body.LocalAngles = new Vector3(0, yaw, 0);
    }
}
