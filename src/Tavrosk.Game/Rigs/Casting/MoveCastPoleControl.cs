namespace Tavrosk.Game;

/// <summary>Two cars throw targets across to each other.</summary>
public sealed class MoveCastPoleControl : MovingCastRig<MoveY>
{
    /// <summary>The name of the spawn point whose targets fly from the end to the start.</summary>
    public const string FarSpawnPoint = "生成点A";

    public required Transform targetStart, targetEnd;

    /// <summary>
    /// Each target's throws, one physics step apiece. Once they add up to a crossing, that throw resets the runner once more.
    /// </summary>
    private readonly List<float> movetime = [0, 0, 0, 0];

    protected override ECreateType Kind => ECreateType.只有移动投射支架;
    protected override (int Fewest, int Most) Limits => (2, 4);

    protected override Transform Enlist(MoveY target)
    {
        if (target.Transform.Parent?.Owner.Name == FarSpawnPoint)
            target.SetMoveDirection(targetEnd, targetStart);
        else
            target.SetMoveDirection(targetStart, targetEnd);
        return target.Transform.Children[0].Children[0];
    }

    protected override void Reload(MoveY target)
    {
        target.InitPos();
        var i = targetList.IndexOf(target);
        movetime[i] += Time.PhysicsStep;
        if (movetime[i] < MoveY.CrossingTime)
            return;
        target.InitPos();
        movetime[i] = 0;
    }
}
