namespace Tavrosk.Tests;

/// <summary>
/// The battle's managers and the barest of shells and targets. Soft wood has 2 hit points, cars 3, plain boards 1.
/// </summary>
internal sealed class FiringRange : IDisposable
{
    private static readonly Mesh Cube = Shapes.Block(1, 1, 1).ToMesh();

    private static readonly Template FollowCamera = new("FollowCamera", root => root.At(0, 1, -1).Add<Camera>());

    public FiringRange()
    {
        var managers = new SceneObject("Managers");
        managers.With(new SaveManager()).With(new DataManager());
        Battle = managers.Add(new GameManager
        {
            baozhao = Effect("Impact"), tongzibaozhao = Effect("Barrel"), kaipao = Effect("Flash"), tankeyanwu = Effect("Smoke"),
            ruanmu = 2, QIche = 3, tiekuaixueliang2 = 1, putongdangbang = 1, currentTankPower = 10, gameState = GameState.Battle,
            canvas = new SceneObject("Canvas").AsCanvas().Require<Canvas>(),
        });
        managers.AddChild("BulletPool");
        managers.AddChild("ParticlePool");

        static Template Effect(string name) => new(name, _ => { });
    }

    public static Template Shell { get; } = new("Shell", root => root.With(new Projectile()).Add(new BulletScript
    {
        bulletObj = root.AddChild("Model").SetActive(false).Transform, SlowCamera = FollowCamera, LeftSlowCamera = FollowCamera,
    }));

    public Sandbox World { get; } = new();
    public GameManager Battle { get; }

    /// <summary>A unit cube in the plane z = 0 that carries a floating text.</summary>
    public static SceneObject Thing(string tag, float x, int score = 0, SceneObject? parent = null)
    {
        var thing = (parent?.AddChild(tag) ?? new SceneObject(tag)).At(x, 0, 0).Tagged(tag).OnLayer(Layers.Target);
        thing.AddChild("Holder").AddChild("Text").SetActive(false).With(new Label()).Add<FlyWords>();
        return thing.With(new MeshRenderer(Cube)).With(new BoxCollider(Cube.Bounds)).With(new TargetInfo { score = score });
    }

    /// <summary>A target of the level, hanging in the air until it is pushed.</summary>
    public static T Target<T>(float x, int score, string tag = Tags.Target) where T : ZhalanItem, new()
    {
        var thing = Thing(tag, x, score).With(new Body { UsesGravity = false });
        TargetManager.Instance.levelAllTarget.Add(thing.Require<TargetInfo>());
        return thing.Add(new T { isMaintTarget = true });
    }

    public static IEnumerable<string> FloatingTexts() => Scene.FindAll<FlyWords>().Select(words => words.Require<Label>().Text);

    public static BulletScript Launch(float x) =>
        GameObjectPool.Instance.CreateObject(Shell, new Vector3(x, 0, 24), Quaternion.Euler(0, 180, 0)).Require<BulletScript>();

    /// <summary>Sends shells side by side, and plays until the frame in which they end.</summary>
    public void Shoot(float x, int shells = 1)
    {
        var salvo = Enumerable.Range(0, shells).Select(_ => Launch(x)).ToList();
        Assert.True(World.Until(() => !salvo.Exists(shell => shell.IsLive), 2));
    }

    public void Dispose() => World.Dispose();
}
