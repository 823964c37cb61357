namespace Tavrosk.Platform;

/// <summary>While it is enabled, carries its object there and back through points in its parent's space.</summary>
public sealed class PathFollower(float seconds, params Vector3[] points) : Component
{
    private Tween? journey;

    protected override void OnStart() =>
        journey = Transform.TweenLocalPath(points, seconds).Eased(Ease.InOutSine).Looped(backAndForth: true);

    protected override void OnEnable() => journey?.Play();

    protected override void OnDisable() => journey?.Pause();
}
