namespace Tavrosk.Game;

/// <summary>
/// The texts of neighbours that pay in one blast would stand side by side and read as one long number, such as "+1+1+1".
/// A text that starts where it would touch one on show is lifted clear of it, and since all texts rise alike, it stays clear.
/// </summary>
public sealed partial class FlyWords
{
    /// <summary>
    /// The room kept between two texts, as shares of a text's height on the screen. Side by side it takes about a space's
    /// width, since the texts' outlines reach beyond their letters and "+2 +2" closer than that reads as "+2+2".
    /// </summary>
    private const float SideGap = 0.5f, RowGap = 0.2f;

    /// <summary>Far more than one blast ever shows at once.</summary>
    private const int MostLifts = 64;

    private static float RiseSpeed => RiseHeight / RiseTime;

    private static Roster<FlyWords> OnShow => Roster<FlyWords>.Current;

    /// <summary>When the text begins, or began, to rise.</summary>
    private double riseStart;

    private void MakeRoom()
    {
        OnShow.Remove(this);
        riseStart = Time.Now + HoldTime;
        if (Camera.Main is { } camera)
            LiftClear(camera);
        OnShow.Add(this);
    }

    protected override void OnDisable() => OnShow.Remove(this);

    private void LiftClear(Camera camera)
    {
        var upward = camera.WorldToScreen(Transform.Position + Vector3.Up).Y - camera.WorldToScreen(Transform.Position).Y;
        if (upward <= 0)
            return;

        for (var lifts = 0; lifts < MostLifts && AreaAt(camera, Transform.Position) is { } mine; lifts++)
        {
            var gap = new Vector2(SideGap, RowGap) * mine.Height;
            var lift = 0f;
            foreach (var other in OnShow)
            {
                if (other.Sweep(camera, riseStart) is { } theirs && theirs.Touches(mine, gap))
                    lift = MathF.Max(lift, theirs.Max.Y + gap.Y - mine.Min.Y);
            }
            if (lift <= 0)
                return;
            Transform.Position += Vector3.Up * ((lift + 0.5f) / upward);
        }
    }

    /// <summary>All that the text covers from now until the moment given, while it rises.</summary>
    private Area? Sweep(Camera camera, double until)
    {
        var rising = Math.Clamp(until, riseStart, riseStart + RiseTime) - Math.Max(Time.Now, riseStart);
        var now = AreaAt(camera, Transform.Position);
        var then = AreaAt(camera, Transform.Position + Vector3.Up * (RiseSpeed * (float)Math.Max(rising, 0)));
        return now is { } a && then is { } b ? new Area(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)) : now ?? then;
    }

    /// <summary>Where the text and its icon would show, in pixels from the bottom left.</summary>
    private Area? AreaAt(Camera camera, Vector3 position)
    {
        var centre = camera.WorldToScreen(position);
        if (centre.Z <= camera.Near || Get<Label>() is not { Text.Length: > 0 } label)
            return null;
        var unit = MathF.Abs(Transform.Scale.X) * (Get<Billboard>()?.Magnification ?? 1);
        var perWidgetUnit = MathF.Abs(camera.WorldToScreen(position + camera.Transform.Right * unit).X - centre.X);
        var (min, max) = (-label.TextSize / 2, label.TextSize / 2);
        foreach (var child in Transform.Children)
        {
            if (!child.Owner.IsActive || child.Owner.Get<Graphic>() is null)
                continue;
            var (at, half) = (new Vector2(child.LocalPosition.X, child.LocalPosition.Y), child.Owner.Widget.Size / 2);
            (min, max) = (Vector2.Min(min, at - half), Vector2.Max(max, at + half));
        }
        var spot = new Vector2(centre.X, centre.Y);
        return new Area(spot + min * perWidgetUnit, spot + max * perWidgetUnit);
    }

    private readonly record struct Area(Vector2 Min, Vector2 Max)
    {
        public float Height => Max.Y - Min.Y;

        public bool Touches(Area other, Vector2 gap) =>
            Min.X < other.Max.X + gap.X && other.Min.X < Max.X + gap.X &&
            Min.Y < other.Max.Y + gap.Y && other.Min.Y < Max.Y + gap.Y;
    }
}
