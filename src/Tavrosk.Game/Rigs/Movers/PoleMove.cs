namespace Tavrosk.Game;

/// <summary>A car sets off at once; anything else waits its start delay.</summary>
public enum EMoveType { Default, Car }

/// <summary>Slides its object along one axis.</summary>
public sealed class PoleMove : PoleRotateAndMoveControl
{
    public EMoveType etype;

    /// <summary>The two reaches of a staggered swing.</summary>
    public float lerpL, lerpR;

    /// <summary>The wave's latest phase, in radians.</summary>
    public float sinValue;

    public float GetAngle => angle;

    /// <summary>Starts afresh from the rest position.</summary>
    public void Init()
    {
        RestartDelay();
        InitPos();
    }

    /// <summary>Starts afresh from where the object stands.</summary>
    public void InitValue()
    {
        RestartDelay();
        InitPos1();
    }

    /// <summary>Goes back to the rest position and the start of the wave.</summary>
    public void InitPos() => (Transform.LocalPosition, angle) = (startVector3, 0);

    /// <summary>Makes the present position the rest position and the start of the wave.</summary>
    public void InitPos1() => (startVector3, angle) = (Transform.LocalPosition, 0);

    public void SmoothnessOnce() => Smoothness();

    public override void Swing()
    {
        var swing = AdvanceSwing();
        if (isStaggered)
            swing = Maths.PingPong(offset + lerpL, lerpL + lerpR) - lerpL;
        Transform.LocalPosition = FromRest(Transform.LocalPosition, -swing);
    }

    public override void NotSwing()
    {
        if (axis.IsValid)
            Transform.Position += axis.Unit * DriftStep;
    }

    public override void Smoothness()
    {
        Transform.LocalPosition = FromRest(Transform.LocalPosition, AdvanceWave());
        sinValue = WavePhase;
    }

    protected override void OnStart() => (startVector3, waitTime) = (Transform.LocalPosition, DrawStartDelay());

    protected override void OnFrame()
    {
        if (etype == EMoveType.Default && CountDelay())
            return;
        if (isPlay)
            Step();
    }
}
