namespace Tavrosk.DevTools;

/// <summary>On a camera: tells what on the target layer a click falls on.</summary>
public sealed class Picker(Action<RayHit> picked) : Component
{
    protected override void OnFrame()
    {
        if (!Finger.WentDown || Pointer.Raycast(Finger.Position) is not null)
            return;
        var camera = Require<Camera>();
        if (Probe.Ray(Transform.Position, camera.DirectionThrough(Finger.Position), camera.Far, Layers.Target) is { } hit)
            picked(hit);
    }
}
