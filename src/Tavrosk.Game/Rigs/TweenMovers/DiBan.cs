namespace Tavrosk.Game;

/// <summary>What one base plate does.</summary>
public sealed class DiBan
{
    public int difficultyDegree;
    public int pos;
    public int grade = 1;

    /// <summary>The plate slides.</summary>
    public bool ismove;

    public bool ishit;
    public ERotateType rotateType;
}
