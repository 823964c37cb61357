namespace Tavrosk.Platform;

/// <summary>How a particle's mesh is turned.</summary>
public enum Facing
{
    /// <summary>Flat towards the viewer, and spinning in that plane.</summary>
    Viewer,

    /// <summary>Flat towards the viewer, with its y axis along its flight.</summary>
    Flight,

    /// <summary>Spinning about an axis of its own. In the interface it flutters.</summary>
    Tumbling,
}

/// <summary>The limits between which each particle draws a value. A single number stands for both.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) limits) => new(limits.Min, limits.Max);
}

/// <summary>
/// One kind of particle of an effect: how it looks, when it is thrown and how it flies. Curves run over its life, 0 to 1.
/// </summary>
public sealed record Spray(Mesh Mesh, Material Material)
{
    private static readonly Curve Level = Curve.Constant(1);

    /// <summary>How many are thrown at once, when the delay is over.</summary>
    public int Burst { get; init; }

    public float PerSecond { get; init; }

    /// <summary>How many are laid along each unit that the emitter travels: a trail.</summary>
    public float PerUnit { get; init; }

    public float Delay { get; init; }

    /// <summary>How long a steady flow lasts. By default, until the effect is stopped.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>The most that live at once; no more are thrown until some have ended.</summary>
    public int Limit { get; init; } = 64;

    /// <summary>They move with the emitter instead of staying behind in the world.</summary>
    public bool IsAttached { get; init; }

    public Vector3 Offset { get; init; }

    /// <summary>Half the size of the box, round the offset, in which they appear.</summary>
    public Vector3 Scatter { get; init; }

    public Vector3 Direction { get; init; } = Vector3.Up;

    /// <summary>The angle between the direction and their flight: up to 180 is a ball, exactly 90 a ring.</summary>
    public Spread Cone { get; init; } = (0, 180);

    public Spread Speed { get; init; }
    public Spread Life { get; init; } = 1;

    /// <summary>The pull downwards. Smoke rises under a negative one.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly they slow down: they travel speed / drag in all.</summary>
    public float Drag { get; init; }

    public Facing Facing { get; init; }

    /// <summary>Degrees a second, either way round. Those that spin start at any angle, the others upright.</summary>
    public Spread Spin { get; init; }

    public Spread Size { get; init; } = 1;

    /// <summary>The size's share along each axis of the mesh.</summary>
    public Vector3 Shape { get; init; } = Vector3.One;

    public Curve Growth { get; init; } = Level;
    public Curve Opacity { get; init; } = Level;

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Palette { get; init; } = [Color.White];

    /// <summary>Multiplies that colour, passing evenly from the first to the last over its life.</summary>
    public Color[] Ageing { get; init; } = [Color.White];

    /// <summary>Nearer to the camera than this they shrink away, so that they never fill the picture.</summary>
    public float ClearsCameraBy { get; init; }

    internal bool Flows => PerSecond > 0 || PerUnit > 0;
}
