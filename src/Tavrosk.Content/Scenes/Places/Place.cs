using Tavrosk.Content.Models;

namespace Tavrosk.Content.Scenes;

/// <summary>
/// The words in which an environment is described. Things stand at a bearing (degrees to the right of straight ahead) and a
/// distance from the tank. The resting view spans 11 degrees to each side, and the gun's turn widens that to 42.
/// </summary>
internal sealed class Place(SceneObject root, Terrain terrain)
{
    private const float WidestBearing = 47;

    /// <summary>Where the tank stands; it looks along -z.</summary>
    private static readonly Vector3 TankPosition = GameManager.CameraHome with { Y = 0 };

    public static SceneDefinition Define(string name, Terrain terrain, Func<Atmosphere> atmosphere, Action<Place> furnish) =>
        new(name, scene =>
        {
            var root = scene.AddRoot(name).At(TankPosition).Turned(0, 180, 0).With(atmosphere());
            root.AddChild("Ground").Showing(terrain.Model, castsShadow: false);

            // A shell that hits the floor does its damage round the floor's origin, which therefore lies far from any target.
            root.AddChild("Floor").Tagged(Tags.Floor).Add(new BoxCollider(120, 4, 80) { Centre = new Vector3(0, -2, 25) });
            furnish(new Place(root, terrain));
        });

    /// <summary>Stands a model on the ground with its front to the tank, and then turns it.</summary>
    public SceneObject Put(Model model, float bearing, float distance, float turn = 0, float size = 1) =>
        root.AddChild("Scenery")
            .At(terrain.At(bearing, distance)).Turned(0, bearing + turn, 0).Scaled(size)
            .Showing(model, castsShadow: distance < Terrain.LevelReach);

    /// <summary>Lays a flat model, described in the tank's own space, on the ground.</summary>
    public void Lay(Model model) => root.AddChild("Marking").At(0, 0.01f, 0).Showing(model, castsShadow: false);

    public void Put(Model model, params (float Bearing, float Distance, float Size)[] spots)
    {
        foreach (var (bearing, distance, size) in spots)
            Put(model, bearing, distance, turn: bearing * 37 % 50, size);
    }

    /// <summary>An unbroken line of one model across all that the gun can turn to: a fence, a wall.</summary>
    public void Line(Model model, float distance, float length)
    {
        var step = length / distance / Maths.RadiansPerDegree;
        for (var bearing = -WidestBearing; bearing <= WidestBearing; bearing += step)
            Put(model, bearing, distance);
    }

    /// <summary>Spreads a model over all that the gun can turn to, evenly but not in rows, each of another size.</summary>
    /// <param name="clearing">Nothing is put closer than this to the range's middle line.</param>
    public void Scatter(Model model, int count, float from, float to, float size = 1, float clearing = 0)
    {
        var chance = new Random(count * 31 + (int)(from * 7 + to));
        for (var i = 0; i < count; i++)
        {
            var bearing = float.Lerp(-WidestBearing, WidestBearing, (i + chance.NextSingle()) / count);
            var distance = float.Lerp(from, to, chance.NextSingle());
            var (turn, share) = (chance.NextSingle() * 360, 0.75f + chance.NextSingle() / 2);
            if (MathF.Abs(terrain.At(bearing, distance).X) >= clearing)
                Put(model, bearing, distance, turn, size * share)
                    .Require<MeshRenderer>().CastsShadow &= model.Size.Y * size > 0.6f;
        }
    }
}
