namespace Tavrosk.Game;

public enum ERotateType
{
    Default,

    /// <summary>A base plate: it holds its bearing in the world while whatever carries it turns.</summary>
    DiBan,

    /// <summary>A tyre: it turns without a start delay.</summary>
    LunTai,
}

/// <summary>Turns its object about one of its own axes.</summary>
public sealed class PoleRotate : PoleRotateAndMoveControl
{
    public ERotateType type;

    /// <summary>The world rotation that a base plate holds.</summary>
    public Quaternion diBanStartEuler;

    public void Init() => RestartDelay();

    public override void Swing() => Transform.LocalAngles = FromRest(Transform.LocalAngles, AdvanceSwing());

    public override void NotSwing()
    {
        if (axis.IsValid)
            Transform.Rotate(axis.Unit, DriftStep);
    }

    public override void Smoothness() => Transform.LocalAngles = FromRest(Transform.LocalAngles, AdvanceWave());

    protected override void OnCreate()
    {
        waitTime = DrawStartDelay();
        startVector3 = Transform.LocalAngles;
        diBanStartEuler = Transform.Rotation;
    }

    protected override void OnFrame()
    {
        if (!isPlay || (type == ERotateType.Default && CountDelay()))
            return;
        if (type == ERotateType.DiBan)
            Transform.Rotation = diBanStartEuler;
        else
            Step();
    }
}
