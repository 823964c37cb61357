using Tavrosk.Content.Models;
using Tavrosk.Content.Weapons;

namespace Tavrosk.Content.Panels;

/// <summary>
/// The pictures of a set of models. Each has two booths: a still one that is always there and is drawn only once, and a
/// turning one whose camera takes the picture over while it is switched on.
/// </summary>
/// <param name="Displays">The parent of the turning booths.</param>
internal sealed record Gallery(Transform Displays, List<RenderTexture> Pictures)
{
    /// <summary>
    /// How far a booth's camera sees. Booths stand further apart than this, in depth, where no panel ever moves.
    /// </summary>
    private const float Reach = 8;

    private const float Distance = 5;

    private static readonly Framing TankFraming = new(Width: 320, Height: 224, Pitch: 17, Yaw: 115, FieldOfView: 19);
    private static readonly Framing TrophyFraming = new(Width: 224, Height: 224, Pitch: 10, Yaw: 20, FieldOfView: 13.5f);

    /// <summary>The pictures are named as the weapon table names the tanks' models.</summary>
    public static Gallery OfTanks(SceneObject panel) =>
        Of(panel, "T", Tanks.All.Count, TankFraming, (i, stand) => Tanks.All[i].AddPreview(stand, "Tank"));

    public static Gallery OfTrophies(SceneObject panel) => Of(panel, "Prize", Trophies.All.Count, TrophyFraming, (i, stand) =>
    {
        var trophy = Trophies.All[i];
        stand.AddChild("Model").Showing(trophy, castsShadow: false).Scaled(1 / Math.Max(trophy.Size.X, trophy.Size.Y));
    });

    private static Gallery Of(SceneObject panel, string prefix, int count, Framing framing, Action<int, SceneObject> put)
    {
        var (portraits, displays) = (panel.AddChild("Portraits"), panel.AddChild("Displays"));
        var pictures = new List<RenderTexture>();
        for (var i = 0; i < count; i++)
        {
            pictures.Add(new RenderTexture(framing.Width, framing.Height) { Name = $"{prefix}{i + 1}" });
            var (still, turning) = (AddBooth(portraits, pictures[i], framing), AddBooth(displays, pictures[i], framing));
            put(i, still.Stand);
            put(i, turning.Stand);
            turning.Camera.Depth++;
            turning.Camera.Owner.SetActive(false).Add(new Turntable(turning.Camera, turning.Stand.Transform, beat: i));
        }
        portraits.OnLayer(Layers.Preview);
        return new Gallery(displays.OnLayer(Layers.Preview).Transform, pictures);
    }

    private static (Camera Camera, SceneObject Stand) AddBooth(SceneObject parent, RenderTexture picture, Framing framing)
    {
        var place = ++Run.Current.State<Booths>().Count * (Reach + 2);
        var booth = parent.AddChild(picture.Name).At(0, 0, place).Turned(framing.Pitch, 0, 0);
        var camera = booth.Add(new Camera
        {
            Sees = Layers.Preview, FieldOfView = framing.FieldOfView, Near = 2, Far = Reach,
            TargetTexture = picture, Revision = 0,
        });
        var floor = booth.AddChild("Floor").At(0, 0, Distance).Turned(-framing.Pitch, 0, 0);
        return (camera, floor.AddChild("Stand").Turned(0, framing.Yaw, 0));
    }

    private sealed record Framing(int Width, int Height, float Pitch, float Yaw, float FieldOfView);

    private sealed class Booths
    {
        public int Count { get; set; }
    }

    /// <summary>Its picture is renewed in every other frame, in turns with its neighbours'.</summary>
    private sealed class Turntable(Camera camera, Transform stand, int beat) : Component
    {
        private const float DegreesPerSecond = 30;

        private readonly Quaternion pose = stand.LocalRotation;
        private int frames = beat;

        protected override void OnEnable()
        {
            stand.LocalRotation = pose;
            camera.Revision++;
        }

        protected override void OnFrame()
        {
            stand.Rotate(Vector3.Up, DegreesPerSecond * Time.UnscaledDelta);
            if (int.IsEvenInteger(++frames))
                camera.Revision++;
        }
    }
}
