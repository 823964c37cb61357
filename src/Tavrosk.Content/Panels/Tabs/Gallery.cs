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
    /// <summary>How far a booth's camera sees. Booths stand further apart than this, in depth, where no panel ever moves.</summary>
    private const float Reach = 8;

    private const float Distance = 5;

    public static Gallery OfTanks(SceneObject panel) => Of(
        panel, "WeaponContent", Tanks.All, i => new RenderTexture(320, 224) { Name = $"T{i + 1}" }, new Framing(Pitch: 17, Yaw: 115, FieldOfView: 19),
        (tank, stand) => tank.AddPreview(stand, "Tank"));

    public static Gallery OfTrophies(SceneObject panel) => Of(
        panel, "TrophyContent", Trophies.All, i => new RenderTexture(224, 224) { Name = $"Trophy{i}" }, new Framing(Pitch: 10, Yaw: 20, FieldOfView: 13.5f),
        (trophy, stand) => stand.AddChild("Trophy").Showing(trophy, castsShadow: false).Scaled(1 / Math.Max(trophy.Size.X, trophy.Size.Y)));

    private static Gallery Of<T>(
        SceneObject panel, string name, IReadOnlyList<T> subjects, Func<int, RenderTexture> picture, Framing framing, Action<T, SceneObject> put)
    {
        var (portraits, displays) = (panel.AddChild("Portraits"), panel.AddChild(name));
        var pictures = subjects.Select((_, i) => picture(i)).ToList();
        foreach (var (i, subject) in subjects.Index())
        {
            AddBooth(portraits, pictures[i], framing, stand => put(subject, stand));
            var (camera, stand) = AddBooth(displays, pictures[i], framing, stand => put(subject, stand));
            camera.Depth++;
            camera.Owner.SetActive(false).Add(new Turntable(camera, stand, beat: i));
        }
        return new Gallery(displays.Transform, pictures);
    }

    private static (Camera Camera, Transform Stand) AddBooth(SceneObject parent, RenderTexture picture, Framing framing, Action<SceneObject> put)
    {
        var booth = parent.AddChild(picture.Name).At(0, 0, ++Run.Current.State<Booths>().Count * (Reach + 2)).Turned(framing.Pitch, 0, 0);
        var stand = booth.AddChild("Level").At(0, 0, Distance).Turned(-framing.Pitch, 0, 0).AddChild("Stand").Turned(0, framing.Yaw, 0);
        put(stand);
        var camera = new Camera { Sees = Layers.Preview, FieldOfView = framing.FieldOfView, Near = 2, Far = Reach, TargetTexture = picture, Revision = 0 };
        return (booth.OnLayer(Layers.Preview).Add(camera), stand.Transform);
    }

    private sealed record Framing(float Pitch, float Yaw, float FieldOfView);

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
