namespace Tavrosk.Platform;

/// <summary>Counts frames and deals their scaled time out to physics steps.</summary>
internal sealed class Timeline
{
    /// <summary>Sums of frame lengths fall a hair short of round times; this keeps that from costing a frame.</summary>
    public const double Tolerance = 1e-6;

    private double unsimulated;
    private float frameDelta = Time.UnscaledDelta;
    private bool inPhysicsStep;

    public long Frame { get; private set; }
    public double Now { get; private set; }
    public float Scale { get; set; } = 1;
    public float PhysicsStep { get; set; } = 0.02f;
    public float Delta => inPhysicsStep ? PhysicsStep : frameDelta;

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    public float PhysicsBlend => Math.Clamp((float)(unsimulated / PhysicsStep), 0, 1);

    /// <summary>How far into this frame the running physics step falls, from 0 to 1.</summary>
    public float StepShareOfFrame => frameDelta > 0 ? Maths.Clamp01(1 - (float)unsimulated / frameDelta) : 1;

    public void BeginFrame()
    {
        var delta = Time.FrameLength * Scale;
        Frame++;
        Now += delta;
        unsimulated += delta;
        frameDelta = (float)delta;
    }

    public bool BeginPhysicsStep()
    {
        inPhysicsStep = unsimulated + Tolerance >= PhysicsStep;
        if (inPhysicsStep)
            unsimulated -= PhysicsStep;
        return inPhysicsStep;
    }
}
