namespace Tavrosk.Game;

/// <summary>One half of a bow string, which lies along its own z.</summary>
public sealed class BowstringInfo : Component
{
    public SceneObject? cube;

    /// <summary>The far end.</summary>
    public required SceneObject down;
}

/// <summary>Keeps each half of a bow string stretched to the point by which it is drawn.</summary>
public sealed class BowStringControl : Component
{
    private const float Slack = 0.02f;

    public required SceneObject obj_center;
    public List<BowstringInfo> bowstringList = [];

    protected override void OnFrame()
    {
        var centre = obj_center.Transform.Position;
        foreach (var segment in bowstringList)
        {
            var half = segment.Transform;
            var length = Vector3.Distance(half.Position, segment.down.Transform.Position);
            var wanted = Vector3.Distance(half.Position, centre);

            // No factor stretches a length of 0, so a segment is not shrunk to that either.
            if (length == 0 || wanted == 0)
                continue;
            half.LookAt(centre);
            if (MathF.Abs(length - wanted) > Slack)
                half.LocalScale *= new Vector3(1, 1, wanted / length);
        }
    }
}
