namespace Tavrosk.Game;

/// <summary>
/// Throws its object from <see cref="pointA"/> to <see cref="pointB"/> again and again, hiding its first child in between.
/// </summary>
public sealed class PoleParabola : Component
{
    public bool isPlay;

    /// <summary>The length of a flight.</summary>
    public float time = 3;

    public required Transform pointA, pointB;
    public float g = -10;

    /// <summary>The launch velocity, and what gravity has added to it.</summary>
    public Vector3 speed, Gravity;

    public bool restart;
    public float waitTime = 1;

    /// <summary>The time flown.</summary>
    public float dTime;

    private SceneObject Load => Transform.Children[0].Owner;

    public void Init()
    {
        (restart, Gravity, dTime) = (false, Vector3.Zero, 0);
        Transform.Position = pointA.Position;
        Load.SetActive(true);
    }

    protected override void OnStart()
    {
        Transform.Position = pointA.Position;
        speed = (pointB.Position - pointA.Position) / time - Vector3.Up * g * time / 2;
        Gravity = Vector3.Zero;
    }

    protected override void OnFrame()
    {
        if (!isPlay)
            return;
        if (dTime < time)
        {
            dTime += Time.Delta;
            Gravity.Y = g * dTime;
            Transform.Translate((speed + Gravity) * Time.Delta);
            return;
        }
        if (!restart)
            CallAfter(waitTime, Init);
        restart = true;
        Load.SetActive(false);
    }
}
