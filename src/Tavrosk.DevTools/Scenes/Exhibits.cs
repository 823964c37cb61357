/*
 * Builds the exhibits of the extras scene. All pairs a name with a method that fills an empty
 * stage and puts its keys on the card; Exhibition runs one of them at a time, after destroying the
 * previous stage and emptying the object pool. Builders place things with Spot, in the player's
 * terms, and add their own view with AddCamera. Calls that depend on the finished stage wait in a
 * FirstFrame component.
 */
using Tavrosk.Content.Effects;
using Tavrosk.Content.Levels;
using Tavrosk.Content.Models;
using Tavrosk.Content.Scenes;

namespace Tavrosk.DevTools;

/// <summary>
/// What the scene of extras has to show. Each exhibit brings its own camera, and adds its own keys to the card.
/// </summary>
internal static partial class Exhibits
{
    private const int CrateRows = 8;
    private const float BlastForce = 380, BlastRadius = 3;

    /// <summary>An animal is worth a share of the level's score, and there is no level here.</summary>
    private const int NotionalLevelScore = 250;

    /// <summary>
    /// The order decides the digit keys, since Exhibition adds the index to Digit1: index 0 is key
    /// 1 and index 6 is key 7. The card in Crates names key 1 for stacking again, so that text must
    /// change if the crates move from first place.
    /// </summary>
    public static IReadOnlyList<(string Name, Action<SceneObject, KeyCard> Build)> All { get; } =
    [
        ("crates", Crates), ("flyers", BonusFlyers), ("animals", Herd), ("props", Props),
        ("capture cameras", Captures), ("trajectory and bullet", Cannon), ("depth capture", Depth),
    ];

    private static void Crates(SceneObject stage, KeyCard card)
    {
        AddCrates(stage);
        AddCamera(stage).Add(new Picker(hit =>
        {
            Exploder.Shatter(hit.Collider.Owner, new Burst(Pieces: 7, Vector3.Back, Force: 3, Radius: 0));
            GameObjectPool.Instance.CreateObject(BattleEffects.Impact, hit.Point, Quaternion.Identity);
            AudioManager.Instance.PlaySound(AudioType.击中木板);
            // The push goes to the bodies under this stage only, measured from the point that was
            // hit.
            stage.GetAllInChildren<Body>().ForEach(crate => crate.AddExplosionForce(BlastForce, hit.Point, BlastRadius));
        }));
        card.Keys(("Click", "shatter a crate"), ("1", "stack them again"));
    }

    private static void BonusFlyers(SceneObject stage, KeyCard card)
    {
        // A click on a collider with no EasterEggsInfo above it does nothing.
        AddCamera(stage, dip: -10).Add(new Picker(hit => hit.Collider.GetInParents<EasterEggsInfo>()?.Broken()));
        // A pause left on here does not carry over to the next exhibit, because Exhibition sets
        // isPause to false before it builds.
        stage.Add(new Shortcuts((Key.B, Release), (Key.Space, () => GameManager.Instance.isPause ^= true)));
        card.Keys(("Click", "break a flyer"), ("B", "release three more"), ("Space", "pause, as for a shell"));
        Release();

        static void Release()
        {
            EasterEggsManager.Instance.CreateBalloon(Spot(-2.4f, 1.2f, 0));
            EasterEggsManager.Instance.CreateBat(Spot(0, 2.5f, 0));
            EasterEggsManager.Instance.CreateEnvelope(Spot(2.2f, 3.9f, 0));
        }
    }

    private static void Herd(SceneObject stage, KeyCard card)
    {
        (SaveData.Instance.completeLevel, GameManager.Instance.LevelScore) = (1, NotionalLevelScore);
        // Three kinds to a row, the row coming from integer division: index 4 stands at 2.1 * 1 -
        // 2.3 = -0.2 to the right and 4 * 1 - 3 = 1 behind the first row.
        foreach (var (i, kind) in Animals.All.Index())
            kind.Instantiate(Spot(2.1f * (i % 3) - 2.3f, 0, 4 * (i / 3) - 3), Quaternion.Euler(0, -55, 0), stage.Transform);
        var spawner = stage.AddTrail(Spot(-5, 0, -6), Spot(30, 0, -6));
        // LoadAnimal looks its site up by name and throws if there is none, so it runs only once
        // the stage is up. It sends animals only when completeLevel is odd, which is why that was
        // set to 1 above.
        stage.Add(new FirstFrame(spawner.LoadAnimal));

        var worth = 0;
        AddCamera(stage, height: 7, dip: 17).Add(new Picker(hit =>
        {
            var animal = hit.Collider.GetInParents<DieBoolController>()!;
            animal.DieBoolSize(animal.Transform.ToWorld(Vector3.Forward));
            // DieBoolSize works out mscore, so it is read after that call. A Bear(Clone) at 15
            // percent of 250 comes to 37.5, rounded up to 38.
            worth = animal.mscore;
        }));
        card.Keys(("Click", "shoot an animal"), ("Wait", "a runner every 8 s"))
            .Status(() => $"Worth {worth} of {NotionalLevelScore}");
    }

    private static void Props(SceneObject stage, KeyCard card)
    {
        AddCamera(stage, height: 6, dip: 11);
        stage.AddChild(SceneProps.Beacon).At(Spot(-2.8f, 0, 3));
        stage.AddChild(SceneProps.TurningStar).At(Spot(-0.4f, 0, 3));
        stage.AddChild(SceneProps.WindVane).At(Spot(1.6f, 0, 7));
        stage.AddChild(SceneProps.ParadeCar).At(Spot(0, 0, -5.5f));
        stage.AddChild(SceneProps.Slingshot).At(Spot(-1.3f, 0, -2)).Turned(0, 50, 0);
        stage.AddChild(SceneProps.HomingMark).At(Spot(2.2f, Boards.Ring.Size.Y / 2, -1.5f));
        // Each press adds another sphere as a child of the stage, so the spheres go when the
        // exhibit does.
        stage.Add(new Shortcuts((Key.Space, () => stage.AddChild(SceneProps.HomingSphere).At(Spot(-1.3f, 2.4f, -2)))));
        card.Keys(("Space", "launch a homing sphere")).WithLog();
    }

    /// <summary>A place as the player sees it: to the right of the first row's middle, above it and behind it.</summary>
    private static Vector3 Spot(float right, float up, float behind) => BattleObjects.FirstRow + new Vector3(-right, up, -behind);

    /// <summary>
    /// The half turn about Y makes the camera face negative Z, and that is why Spot negates both
    /// its right and behind shares.
    /// </summary>
    private static SceneObject AddCamera(SceneObject stage, float height = 2, float dip = -6) =>
        stage.AddChild("Camera").At(GameManager.CameraHome with { Y = height }).Turned(dip, 180, 0)
            .With(new Camera { Depth = 1, Sees = Layers.World });

    private static void AddCrates(SceneObject stage)
    {
        // The extra 1 percent of width leaves a small gap between neighbours in a row, while the
        // rows rest directly on one another.
        var (width, height) = (Cargo.Crate.Size.X * 1.01f, Cargo.Crate.Size.Y);
        for (var row = 0; row < CrateRows; row++)
        {
            for (var i = 0; i < CrateRows - row; i++)
            {
                // Each row is centred and one crate shorter than the row below: row 0 runs from
                // -3.5 to 3.5 widths, and row 7 is a single crate at 0. The added half height puts
                // the bottom crates' centres half a crate above the ground.
                stage.AddChild("Crate").At(Spot((i - (CrateRows - row - 1) / 2f) * width, (row + 0.5f) * height, 0))
                    .Solid(Cargo.Crate).OnLayer(Layers.Target).Add(new Body { Mass = 0.5f });
            }
        }
    }

    /// <summary>Makes a call once its exhibit has come alive.</summary>
    private sealed class FirstFrame(Action call) : Component
    {
        protected override void OnStart() => call();
    }
}
