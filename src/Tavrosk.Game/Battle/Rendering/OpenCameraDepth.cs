namespace Tavrosk.Game;

/// <summary>Asks the main camera for a depth texture.</summary>
public sealed class OpenCameraDepth : Component
{
    protected override void OnStart() => Camera.Main?.DepthTextureMode = DepthTextureMode.Depth;
}
