namespace Tavrosk.Game;

/// <summary>A base plate that follows a moving part, but keeps its own angle about one axis.</summary>
public sealed class PoleDiBan : Component
{
    public required Transform followTrans;
    public bool isRotate = true;
    public bool isPos = true;
    public eAxis axis;
    public Vector3 startEulerAngle;

    protected override void OnStart() => startEulerAngle = Transform.Angles;

    protected override void OnFrame()
    {
        if (isPos)
            Transform.Position = followTrans.Position;
        if (isRotate && axis.IsValid)
            Transform.Angles = followTrans.Angles.WithElement((int)axis, startEulerAngle[(int)axis]);
    }
}
