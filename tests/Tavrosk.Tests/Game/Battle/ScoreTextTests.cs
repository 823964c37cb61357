namespace Tavrosk.Tests;

public sealed class ScoreTextTests
{
    /// <summary>"Tins", the name of their model.</summary>
    private const string Tins = "罐子";

    /// <summary>The tins of level 2 stand shoulder to shoulder, so one blast pays a dozen of them at once.</summary>
    [Fact]
    public void The_scores_of_one_blast_stand_apart_on_the_screen_for_the_whole_of_their_rise()
    {
        using var game = Playthrough.LaunchAt(level: 2).Play();
        var tins = game.Targets.Where(target => target.Owner.Name == Tins).ToList();
        var middle = tins.OrderBy(tin => Vector2.Distance(Centre(tins), Flat(tin.Transform.Position))).First();

        game.ShootAt(middle).Wait(0.1);
        Assert.InRange(Showing().Count, 6, tins.Count);
        for (var i = 0; i < 8; i++, game.Wait(0.2))
        {
            var areas = Showing();
            var touching = from a in areas.Index() from b in areas.Index() where a.Index < b.Index && Overlap(a.Item, b.Item) select a;
            Assert.Empty(touching);
        }
    }

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Y);

    private static Vector2 Centre(List<TargetInfo> tins) => tins.Aggregate(Vector2.Zero, (sum, tin) => sum + Flat(tin.Transform.Position)) / tins.Count;

    /// <summary>Each score text that can be seen, as the pixels that it covers.</summary>
    private static List<(Vector2 Min, Vector2 Max)> Showing()
    {
        var camera = Camera.Main!;
        return Scene.FindAll<FlyWords>()
            .Select(words => (words, label: words.Require<Label>()))
            .Where(text => text.label is { Text.Length: > 0, Color.A: > 0.05f })
            .Select(text => Area(camera, text.words.Transform, text.label))
            .ToList();
    }

    private static (Vector2, Vector2) Area(Camera camera, Transform text, Label label)
    {
        var centre = camera.WorldToScreen(text.Position);
        var unit = MathF.Abs(text.Scale.X) * text.Owner.Require<Billboard>().Magnification;
        var pixels = camera.WorldToScreen(text.Position + camera.Transform.Right * unit).X - centre.X;
        var half = label.TextSize / 2 * pixels;
        return (Flat(centre) - half, Flat(centre) + half);
    }

    /// <summary>Side by side, texts closer than about a space's width read as one number, such as "+2+2".</summary>
    private static bool Overlap((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b)
    {
        var space = (a.Max.Y - a.Min.Y) / 3;
        return a.Min.X < b.Max.X + space && b.Min.X < a.Max.X + space && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
    }
}
