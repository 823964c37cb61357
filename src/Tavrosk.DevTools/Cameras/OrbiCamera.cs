namespace Tavrosk.DevTools;

/// <summary>Circles its target by the keys, or else by the mouse. Its starting turn counts as way already gone.</summary>
public sealed class OrbiCamera : Component
{
    private const float MouseGain = 3;

    public required Transform Target;
    public float rotSpeed = 1.5f;

    private float _rotY;
    private Vector3 _offset;

    protected override void OnStart() => (_rotY, _offset) = (Transform.Angles.Y, Target.Position - Transform.Position);

    protected override void OnFrame()
    {
        _rotY += rotSpeed * (Keyboard.Horizontal != 0 ? Keyboard.Horizontal : Finger.Axis.X * MouseGain);
        Transform.Position = Target.Position - Quaternion.About(Vector3.Up, -_rotY) * _offset;
        Transform.LookAt(Target.Position);
    }
}
