namespace Tavrosk.Game;

/// <summary>Slides a base plate towards its parent's origin and back, for as long as its record says that it moves.</summary>
public sealed class DiBanControl : Component
{
    /// <summary>The share of its distance from the origin at which the plate turns back.</summary>
    private const float InnerEnd = 2 / 5f;

    public float weight, dibanY, moveDistance;

    /// <summary>The length of one leg.</summary>
    public float time = 1;

    public Vector3 startPos;

    public DiBan DiBan { get; set; } = new();

    public void StartMove()
    {
        StopMove();
        MyPingPong(startPos, startPos * InnerEnd);
    }

    public void StopMove()
    {
        if (DiBan.ismove)
            Transform.KillTweens();
    }

    public void MyPingPong(Vector3 from, Vector3 to)
    {
        if (DiBan.ismove)
            Transform.TweenLocalPosition(to, time).Eased(Ease.InOutSine).OnComplete(() => MyPingPong(to, from));
        else
            Transform.KillTweens();
    }

    /// <summary>Taken at creation, since a rig may start a plate before the plate's own first frame.</summary>
    protected override void OnCreate() => startPos = Transform.LocalPosition;

    protected override void OnStart() => StartMove();
}
