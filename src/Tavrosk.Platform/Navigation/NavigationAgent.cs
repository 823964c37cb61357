namespace Tavrosk.Platform;

/// <summary>Walks its object over flat ground to a goal, turning to face it. It keeps its height and avoids nothing.</summary>
public sealed class NavigationAgent : Component
{
    private const float DegreesPerSecond = 360;

    /// <summary>In units a second.</summary>
    public float Speed { get; set; } = 3;

    /// <summary>Where it is going. It forgets this on arrival, and when it is switched off.</summary>
    public Vector3? Goal { get; set; }

    protected override void OnFrame()
    {
        if (Goal is not { } goal)
            return;
        var here = Transform.Position;
        goal.Y = here.Y;
        if (goal != here)
            TurnTowards(Quaternion.Facing(goal - here).Angles.Y);
        var next = here.MovedTowards(goal, Speed * Time.Delta);
        Transform.Position = next;
        if (next == goal)
            Goal = null;
    }

    protected override void OnDisable() => Goal = null;

    private void TurnTowards(float heading)
    {
        var (facing, most) = (Transform.Angles.Y, DegreesPerSecond * Time.Delta);
        Transform.Angles = Vector3.Up * (facing + Math.Clamp(Maths.AngleBetween(facing, heading), -most, most));
    }
}
