namespace Tavrosk.Game;

/// <summary>Sends animals across the range, when the player has completed an odd number of levels.</summary>
public sealed class AnimalController : Component
{
    /// <summary>The names of the scene's objects: where the animals appear, where they run to, and their parent.</summary>
    public const string SiteName = "GameObject(1)", GoalName = "Objectives", HerdName = "Zoon";

    /// <summary>The flag that sets an animal's animator running.</summary>
    public const string RunFlag = "RunBool";

    private const int Kinds = 6, HerdSize = 5;
    private const float Interval = 8, RunSeconds = 19;

    public List<Template> AnimalPrefeb = [];
    public bool isDise;

    private SceneObject? traget;
    private SceneObject site = null!;

    /// <summary>The spawner that was created last.</summary>
    public static AnimalController? instance => Run.Current.Find<AnimalController>();

    public void LoadAnimal()
    {
        (site, traget, isDise) = (Named(SiteName), Scene.Find(GoalName), true);
        if (int.IsOddInteger(SaveData.Instance.completeLevel))
            StartRoutine(AnimatorSize());
    }

    protected override void OnCreate() => Run.Current.Provide(this);

    private static SceneObject Named(string name) =>
        Scene.Find(name) ?? throw new InvalidOperationException($"The scene has no \"{name}\" for its animals.");

    private IEnumerable<Wait> AnimatorSize()
    {
        for (var sent = 0; sent < HerdSize; sent++)
        {
            yield return Wait.Seconds(Interval);
            var index = Dice.Range(0, Kinds);
            Log.Info("生产++++++++++++++++++++++++++");
            Log.Info($"随机:  {index}");
            Send(AnimalPrefeb[index]);
        }
    }

    private void Send(Template kind)
    {
        var pool = GameObjectPool.Instance;
        var animal = pool.CreateObject(kind, site.Transform.Position, site.Transform.Rotation, isOnlyScene: true);
        animal.Transform.SetParent(Named(HerdName).Transform);
        if (!traget.Exists())
            return;
        animal.Require<NavigationAgent>().Goal = traget.Transform.Position;
        animal.GetInChildren<Animator>()!.SetFlag(RunFlag, true);
        animal.Require<DieBoolController>().CloseAfter(RunSeconds);
    }
}
