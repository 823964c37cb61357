namespace Tavrosk.Game;

/// <summary>Carries its object round an ellipse in one of the world's planes.</summary>
public sealed class PoleSin : Component
{
    /// <summary>The axis of the cosine, then that of the sine.</summary>
    public enum EAxisMixed { xy, yx, xz, zx, yz, zy }

    private static readonly (int Cosine, int Sine)[] Planes = [(0, 1), (1, 0), (0, 2), (2, 0), (1, 2), (2, 1)];

    public EAxisMixed etype;
    public bool isPlay;

    /// <summary>This mover has no swing: set, it stands still.</summary>
    public bool isSwing;

    public float speed = 1;

    /// <summary>The phase, in half periods.</summary>
    public float pos;

    public float w, h;
    public float angle;
    public Vector3 startVector3;
    public float time;

    protected override void OnStart() => startVector3 = Transform.Position;

    protected override void OnFrame()
    {
        if (!isPlay || isSwing)
            return;
        angle += Time.Delta * speed / 1000;
        var (sin, cos) = MathF.SinCos(angle * PoleRotateAndMoveControl.WaveScale + pos * MathF.PI);
        var (first, second) = Planes[(int)etype];
        Transform.Position = Transform.Position
            .WithElement(first, startVector3[first] + w * cos)
            .WithElement(second, startVector3[second] + h * sin);
    }
}
