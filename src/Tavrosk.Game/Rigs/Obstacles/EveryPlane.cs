namespace Tavrosk.Game;

/// <summary>A bonus plane, which falls apart when it is shot.</summary>
public sealed class EveryPlane : Component
{
    private const float FullBlend = 0.99f, BlendPerStep = 0.02f, LeastBlend = 0.8f;

    /// <summary>The propeller.</summary>
    public SceneObject? luoxuanjiang;

    /// <summary>The parts that shatter.</summary>
    public List<SceneObject> planezujian = [];

    public List<Transform> movePoint = [];
    public readonly List<Vector3> movePath = [];

    /// <summary>What the plane adds to the level's goal. A hit pays the score of its <see cref="TargetInfo"/>.</summary>
    public int score;

    /// <summary>By how many steps the engine's sound is made less spatial.</summary>
    public int i = 1;

    /// <summary>The spatial blend of the engine's sound.</summary>
    public float source;

    private bool isShotDown;

    /// <summary>Pays once, however many shells of a salvo arrive.</summary>
    public void PlaneExplord()
    {
        if (isShotDown)
            return;
        isShotDown = true;
        planezujian.ForEach(part => this.Shatter(part));
        if (Get<TargetInfo>() is { } target)
            Scoring.Pay(target.score, target.TurnedScoreText());
    }

    /// <summary>Turns the plane round.</summary>
    public void Zhuanxiang() => Transform.TweenLocalAngles(new Vector3(0, 180, 0), 0.5f);

    protected override void OnEnable()
    {
        source = FullBlend - BlendPerStep * i;
        if (source <= LeastBlend)
            source = FullBlend;
        GetInChildren<AudioSource>()?.SpatialBlend = source;
    }

    protected override void OnStart() => movePath.AddRange(movePoint.Select(point => point.Position));
}
