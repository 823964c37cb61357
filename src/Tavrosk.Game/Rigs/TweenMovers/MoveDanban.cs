namespace Tavrosk.Game;

/// <summary>A car that runs to and fro across the range.</summary>
public sealed class MoveDanban : Component
{
    private const float TrackEnd = 7;
    private const float CrossingTime = 7;

    public float speed = 2;

    /// <summary>Degrees a frame that the wheels turn.</summary>
    public float chelunspeed = 2;

    /// <summary>The wheels.</summary>
    public List<SceneObject> chelun = [];

    /// <summary>Drives there and back by tweens, and then sets off once more.</summary>
    public IEnumerable<Wait> playMove()
    {
        var outward = DriveTo(TrackEnd).OnComplete(() => DriveTo(-TrackEnd));
        yield return Wait.Seconds(2 * CrossingTime + 0.1);
        outward.Restart();
    }

    protected override void OnFrame()
    {
        Transform.Translate(Vector3.Right * speed * Time.Delta);

        // Only on its way out: a shorter step back, as in slow motion, leaves it beyond the end, where it would turn for ever.
        var x = Transform.Position.X;
        if (MathF.Abs(x) > TrackEnd && x * Transform.Right.X * speed > 0)
            (speed, chelunspeed) = (-speed, -chelunspeed);
        foreach (var wheel in chelun)
            wheel.Transform.Rotate(Vector3.Right, chelunspeed);
    }

    private Tween DriveTo(float x) => Transform.TweenLocalX(x, CrossingTime).Eased(Ease.Linear);
}
