using Tavrosk.Content.Rigs;

namespace Tavrosk.DevTools;

/// <summary>Shows the factory's rigs one at a time, and last the ejector, for which the factory has no creator.</summary>
public sealed class RigParade : Component
{
    public const int HardestDifficulty = 3;

    private const int EjectorTargets = 4;

    private readonly string[] names = [.. RigFactory.Creators, nameof(RigTemplates.Ejector)];
    private int index, difficulty = HardestDifficulty;

    public string Caption =>
        $"{index + 1}/{names.Length}  {names[index]}, difficulty {difficulty}{(GameManager.Instance.isPause ? ", paused" : "")}";

    public void Advance(int steps)
    {
        index = (index + steps + names.Length) % names.Length;
        Roll();
    }

    public void SetDifficulty(int value)
    {
        difficulty = value;
        Roll();
    }

    /// <summary>Builds the present rig afresh. Its saved row is dropped first, or the factory would replay that.</summary>
    public void Roll()
    {
        var factory = TargetManager.Instance;
        factory.SavedRows.Clear();
        if (index < names.Length - 1)
        {
            RigFactory.Create(names[index], difficulty);
            return;
        }
        factory.ClearAllTargets();
        RigTemplates.Ejector.Instantiate(factory.polePosList[0]).Require<MoveEjectorPoleControl>()
            .SetTargetAction(EjectorTargets);
    }

    protected override void OnStart() => Roll();
}
