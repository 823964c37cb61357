namespace Tavrosk.Content.Levels;

/// <summary>Flies a level oval, banking into it, with the object's +x ahead. It holds still while a shell flies.</summary>
/// <param name="reach">The oval's half width along x and z.</param>
internal sealed class Circling(Vector3 centre, Vector2 reach, float lapTime) : Component
{
    private const float Bank = 22;

    private float phase;

    protected override void OnCreate() => Place();

    protected override void OnFrame()
    {
        if (GameManager.Instance.isPause)
            return;
        phase += MathF.Tau * Time.Delta / lapTime;
        Place();
    }

    private void Place()
    {
        var (sin, cos) = MathF.SinCos(phase);
        var way = MathF.Sign(lapTime);
        var heading = new Vector3(-sin * reach.X, 0, cos * reach.Y) * way;
        Transform.Position = centre + new Vector3(cos * reach.X, 0, sin * reach.Y);
        Transform.Rotation = Quaternion.Facing(heading) * Quaternion.Euler(Bank * way, -90, 0);
    }
}
