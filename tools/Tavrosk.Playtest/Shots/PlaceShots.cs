using Tavrosk.Content.Scenes;

namespace Tavrosk.Playtest;

internal static class PlaceShots
{
    /// <summary>Each empty place: straight ahead, and as far as the gun turns to either side.</summary>
    [Shot]
    public static void Panoramas(Photographer photographer)
    {
        foreach (var place in Environments.All)
        {
            using var sandbox = new Sandbox();
            sandbox.Start(place);
            sandbox.Seconds(1);
            var camera = new SceneObject("Camera").At(GameManager.CameraHome).With(new Camera());
            foreach (var (name, pan) in new[] { ("1-left", -30), ("2-ahead", 0), ("3-right", 30) })
            {
                camera.Turned(-6, 180 + pan, 0);
                photographer.Take($"place-{place.Name}-{name}");
            }
        }
    }
}
