namespace Tavrosk.DevTools;

/// <summary>Spawns an object on W, and turns its mount on A and D.</summary>
public sealed class BUlletscr : Component
{
    /// <summary>The child of the battle's object that takes what is spawned.</summary>
    public const string HolderName = "GameObject";

    private const float DegreesPerSecond = 10, LifeSeconds = 5;

    public required Template template;

    /// <summary>What was spawned last.</summary>
    public SceneObject? bullet;

    /// <summary>The mount, and the spawn point.</summary>
    public required Transform parent, posin;

    protected override void OnFrame()
    {
        if (Keyboard.WentDown(Key.W))
        {
            bullet = template.Instantiate(posin.Position, posin.Rotation, GameManager.Instance.Transform.Require(HolderName));
            bullet.Destroy(LifeSeconds);
        }
        if (Keyboard.IsDown(Key.A))
            parent.Rotate(Vector3.Up, -DegreesPerSecond * Time.Delta);
        if (Keyboard.IsDown(Key.D))
            parent.Rotate(Vector3.Up, DegreesPerSecond * Time.Delta);
    }
}
