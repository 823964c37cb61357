namespace Tavrosk.Game;

/// <summary>What one hanging target does. The level's plan keeps one for each slot of a row.</summary>
public sealed class DanglingTarget
{
    public ETargetType targetType = ETargetType.Default;
    public int difficultyDegree;
    public int pos;
    public int grade = 1;
    public bool ismove;
    public bool isswing;
    public bool ishit;

    /// <summary>The row that the target hangs in.</summary>
    public int level;

    /// <summary>Units a frame.</summary>
    public float MoveSpeed => 0.004f;

    /// <summary>Degrees a frame. Each target has its own, so that neighbours drift out of step.</summary>
    public float RotateSpeed { get; } = Dice.Range(0.05f, 0.1f);
}
