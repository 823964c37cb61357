namespace Tavrosk.Game;

/// <summary>Hides a thrown target when it comes down on a base board.</summary>
public sealed class CastOnTrigger : Component
{
    /// <summary>Long enough for the target to have left the board that it was thrown from.</summary>
    private const float TakeOffTime = 1;

    private const float LandingHeight = 0.18f;

    public bool isLeft;
    public bool isPlay;

    /// <summary>Called on landing.</summary>
    public Function? tempFunction;

    private readonly List<RayHit> below = [];

    public delegate void Function();

    public void Wait() => isPlay = true;

    protected override void OnEnable() => CallAfter(TakeOffTime, Wait);

    protected override void OnFrame()
    {
        if (!isPlay)
            return;
        Probe.RayAll(Transform.Position, Vector3.Down, LandingHeight, below);
        foreach (var hit in below)
        {
            if (hit.Collider.Owner.Tag != Tags.BaseBoard)
                continue;
            tempFunction?.Invoke();
            Owner.SetActive(false);
        }
    }

    /// <summary>However the flight ended, the next one gets its whole take-off time.</summary>
    protected override void OnDisable()
    {
        isPlay = false;
        CancelDelayedCalls();
    }
}
