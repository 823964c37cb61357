namespace Tavrosk.Game;

/// <summary>A car that may follow its path, and may spin what it carries.</summary>
public sealed class ChangedCarControl : Component
{
    public bool isMoveUpDown, isRotate;

    /// <summary>The parts that spin.</summary>
    public List<Chebazixuanzhuan> xuanzhuanchabazi = [];

    public required PathFollower dOTweenPath;

    protected override void OnStart()
    {
        dOTweenPath.Enabled = isMoveUpDown;
        if (isRotate)
            xuanzhuanchabazi.ForEach(part => part.SetRotate());
    }
}
