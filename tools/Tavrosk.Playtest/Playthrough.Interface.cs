namespace Tavrosk.Playtest;

public sealed partial class Playthrough
{
    private const int DragFrames = 12;

    /// <summary>How long a player waits for a widget that is still sliding or popping in.</summary>
    private const double Patience = 3;

    /// <summary>Clicks the widget of that name or path with the real pointer. Fails when a player could not.</summary>
    public Playthrough Click(string widget) => Click(Reach(widget));

    public Playthrough Click(SceneObject widget) => Click(Reach(widget.ToString(), () => [widget]));

    /// <summary>Whether a click on the widget would reach it now.</summary>
    public bool CanClick(string widget) => Named(widget).Any(node => OpenPoint(node) is not null);

    /// <summary>Drags from a widget by a way in screen units. Unless it is a flick, the finger stops before it lifts.</summary>
    public Playthrough Drag(string widget, Vector2 way, bool flick = false)
    {
        var start = Reach(widget);
        Press(start);
        for (var frame = 1; frame <= DragFrames; frame++)
            MoveTo(start + way * frame / DragFrames);
        Host.Frames(flick ? 0 : DragFrames);
        return Release();
    }

    /// <summary>Rests the pointer on a widget, without a press.</summary>
    public Playthrough Hover(string widget) => MoveTo(Reach(widget));

    /// <summary>Turns the wheel over a widget; positive is away from the player.</summary>
    public Playthrough Wheel(string widget, float notches) => Hover(widget).Send(new WheelTurned(notches));

    /// <summary>Types into whichever text field has the focus.</summary>
    public Playthrough Type(string text) => Send(new TextTyped(text));

    private static IEnumerable<SceneObject> Named(string path) => Scene.FindAll<Widget>()
        .Select(widget => widget.Owner)
        .Where(node =>
            path.EndsWith(node.Name, StringComparison.Ordinal) && $"/{node}".EndsWith($"/{path}", StringComparison.Ordinal));

    /// <summary>A point at which the pointer reaches the widget: its centre, or else one near an edge.</summary>
    internal static Vector2? OpenPoint(SceneObject node)
    {
        Vector2[] spots = [Anchor.Centre, new(0.5f, 0.95f), new(0.5f, 0.05f), new(0.05f, 0.5f), new(0.95f, 0.5f)];
        var points = spots.Select(node.Widget.ScreenPoint)
            .Where(point => Vector2.Clamp(point, Vector2.Zero, Screen.Size) == point);
        var hits = points.Select(point => (Point: (Vector2?)point, Hit: Pointer.Raycast(point)))
            .Where(spot => spot.Hit is not null && spot.Hit.Transform.IsWithin(node.Transform) && Pointer.IsHeardBy(spot.Hit));
        return hits.OrderBy(spot => spot.Hit != node && node.Get<IClickHandler>() is not null).FirstOrDefault().Point;
    }

    /// <summary>
    /// Clicks the widget once it has stopped moving, if the pointer still reaches it then. A widget on its way out, such as
    /// the tab bar in the moment after Play, counts as open until it has gone; a player does not chase it.
    /// </summary>
    public bool TryClick(string widget)
    {
        if (Settle(() => Named(widget)) is not { } point)
            return false;
        Click(point);
        return true;
    }

    private Vector2 Reach(string widget) => Reach(widget, () => Named(widget));

    private Vector2 Reach(string name, Func<IEnumerable<SceneObject>> candidates) =>
        Settle(candidates) ?? throw new InvalidOperationException(Obstacle(name, candidates));

    /// <summary>
    /// Waits until the widget is open to the pointer and has all but stopped moving. Where it is when patience runs out, if it
    /// is open then; null if not.
    /// </summary>
    private Vector2? Settle(Func<IEnumerable<SceneObject>> candidates)
    {
        Vector2? point = null;
        _ = Host.Until(HasSettled, Patience);
        return point;

        bool HasSettled()
        {
            var before = point;
            point = candidates().Select(OpenPoint).FirstOrDefault(open => open is not null);
            return (point - before)?.Length() < 2;
        }
    }

    private static string Obstacle(string name, Func<IEnumerable<SceneObject>> candidates) =>
        candidates().FirstOrDefault() is not { } node
            ? $"No widget \"{name}\" is showing."
            : $"{node} cannot be clicked: at its centre the pointer finds "
                + $"{Pointer.Raycast(node.Widget.ScreenPoint(Anchor.Centre))?.ToString() ?? "nothing"}.";
}
