namespace Tavrosk.Game;

/// <summary>Two cars throw targets across to each other.</summary>
public sealed class MoveCastPoleControl : MovingCastRig<MoveY>
{
    /// <summary>The name of the spawn point whose targets fly from the end to the start.</summary>
    public const string FarSpawnPoint = "生成点A";

    public required Transform targetStart, targetEnd;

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

    protected override void Reload(MoveY target) => target.InitPos();
}
