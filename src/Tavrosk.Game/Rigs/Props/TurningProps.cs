namespace Tavrosk.Game;

/// <summary>A beacon that sweeps round its own up axis.</summary>
public sealed class Lighthouse : Component
{
    private const float DegreesPerSecond = 40;

    protected override void OnLateFrame() => Transform.Rotate(Vector3.Up, DegreesPerSecond * Time.Delta);
}

/// <summary>Turns about the world's up axis, however its parent is tilted later.</summary>
public sealed class Rotate : Component
{
    private const float DegreesPerSecond = 100;

    private Vector3 angle;

    protected override void OnStart() => angle = Transform.Angles;

    protected override void OnFrame()
    {
        angle.Y = Maths.Repeat(angle.Y + DegreesPerSecond * Time.Delta, 360);
        Transform.Angles = angle;
    }
}

/// <summary>A plane's propeller.</summary>
public sealed class Planeluoxuanjiang : Component
{
    private const float DegreesPerSecond = 929;

    protected override void OnFrame() => Transform.Rotate(Vector3.Forward, DegreesPerSecond * Time.Delta);
}

/// <summary>A part of a car that spins once the car tells it to.</summary>
public sealed class Chebazixuanzhuan : Component
{
    private const float DegreesPerSecond = 180;

    private bool isRotate;

    public void SetRotate() => isRotate = true;

    protected override void OnFrame()
    {
        if (!isRotate)
            return;
        Log.Info(Owner.Name);
        Transform.Rotate(Vector3.Right, DegreesPerSecond * Time.Delta);
    }
}
