namespace Tavrosk.Desktop;

/// <summary>The light of a picture that has no scene around it.</summary>
internal static class Lighting
{
    /// <summary>For a scene that brings no atmosphere of its own.</summary>
    public static Atmosphere FairDay { get; } = new();

    /// <summary>For the pictures in the menus: neutral, bright and without fog, whatever the weather on the range.</summary>
    public static Atmosphere Studio { get; } = new()
    {
        Sunlight = new Color(0.56f, 0.52f, 0.44f),
        SkyLight = new Color(0.70f, 0.73f, 0.80f),
        GroundLight = new Color(0.48f, 0.47f, 0.50f),
        Horizon = Color.White,
        FogStart = 1e5f,
        FogEnd = 2e5f,
    };

    /// <summary>The studio's lamp stands over the camera's left shoulder.</summary>
    public static Vector3 StudioLamp(Camera camera) => camera.Transform.Rotation * new Vector3(0.5f, -0.6f, 0.6f).Normalized;

    public static Atmosphere OfScene()
    {
        var latest = FairDay;
        foreach (var atmosphere in Roster<Atmosphere>.Current)
            latest = atmosphere;
        return latest;
    }
}
