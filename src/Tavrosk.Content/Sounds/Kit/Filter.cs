namespace Tavrosk.Content.Sounds;

/// <summary>Which side of its frequency a filter lets through.</summary>
internal enum Pass { Low, Band, High }

/// <summary>A two-pole state-variable filter, which stays stable while its frequency moves. More resonance narrows it.</summary>
internal struct Filter(Pass pass, float resonance = 0.7f)
{
    private readonly float damping = 1 / resonance;
    private float step, scale, bandState, lowState;

    public static Filter At(Pass pass, float hertz, float resonance = 0.7f)
    {
        var filter = new Filter(pass, resonance);
        filter.Tune(hertz);
        return filter;
    }

    public void Tune(float hertz)
    {
        step = MathF.Tan(MathF.PI * hertz / AudioClip.SampleRate);
        scale = 1 / (1 + step * (step + damping));
    }

    public float Next(float input)
    {
        var band = scale * (bandState + step * (input - lowState));
        var low = lowState + step * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return pass switch
        {
            Pass.Low => low,
            Pass.Band => damping * band,
            _ => input - damping * band - low,
        };
    }
}
