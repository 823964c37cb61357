namespace Tavrosk.Platform;

/// <summary>A scene's sun, sky and fog.</summary>
public sealed class Atmosphere : Component
{
    /// <summary>The direction in which sunlight travels.</summary>
    public Vector3 SunDirection { get; init; } = new Vector3(0.5f, -0.75f, -0.45f).Normalized;

    public Color Sunlight { get; init; } = new(0.62f, 0.55f, 0.42f);

    /// <summary>The light that falls from above, also in the shade.</summary>
    public Color SkyLight { get; init; } = new(0.58f, 0.64f, 0.76f);

    /// <summary>The light that the ground throws back from below.</summary>
    public Color GroundLight { get; init; } = new(0.48f, 0.46f, 0.40f);

    public Color Zenith { get; init; } = Color.Hex(0x3D9BF2);

    /// <summary>The colour of the low sky, and of the fog.</summary>
    public Color Horizon { get; init; } = Color.Hex(0xD3ECFA);

    public float FogStart { get; init; } = 35;
    public float FogEnd { get; init; } = 320;

    /// <summary>The part of the world in which things cast and take shadows.</summary>
    public Bounds Shadows { get; init; } = new(new Vector3(-16, -1, -14), new Vector3(16, 12, 26));

    protected override void OnEnable() => Roster<Atmosphere>.Current.Add(this);

    protected override void OnDisable() => Roster<Atmosphere>.Current.Remove(this);
}
