namespace Tavrosk.Game;

/// <summary>Runs a thrown target along the world's x axis, while a mover below it gives the rise and fall.</summary>
public sealed class MoveY : PoleRotateAndMoveControl
{
    /// <summary>The seconds from <see cref="start"/> to <see cref="end"/>. The runner goes on past the end.</summary>
    public const float CrossingTime = 2.84f;

    public Transform start = null!, end = null!;
    public Vector3 movePos;
    public PoleMove? moveY;
    public float nowTime;

    public void SetMoveDirection(Transform start, Transform end)
    {
        (this.start, this.end) = (start, end);
        Transform.Position = start.Position;
    }

    public void InitPos()
    {
        Transform.Position = start.Position;
        moveY ??= GetInChildren<PoleMove>() ?? throw new InvalidOperationException($"{Owner} has no {nameof(PoleMove)}.");
        moveY.Init();
    }

    public override void Swing() => throw HasNoModes();

    public override void NotSwing() => throw HasNoModes();

    public override void Smoothness() => throw HasNoModes();

    protected override void OnFrame()
    {
        if (!isPlay)
            return;
        movePos = (end.Position - start.Position) / CrossingTime;
        Transform.Position += Vector3.Right * movePos.X * Time.Delta;
    }

    private static NotImplementedException HasNoModes() => new("A runner only runs straight.");
}
