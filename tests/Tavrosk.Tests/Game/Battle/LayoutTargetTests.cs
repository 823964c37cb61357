/*
 * Checks that a level counts the targets in a layout even when they, or a part above them, are
 * switched off. The layout joins the catalog under the model folder first, so that CreateTankPole
 * can find it by name.
 */
using Tavrosk.Content;
using Tavrosk.Content.Scenes;

namespace Tavrosk.Tests;

public sealed class LayoutTargetTests
{
    /// <summary>A layout with a target switched off, one under a part switched off, and one on the root itself.</summary>
    private static readonly Template Layout = new("Fixture", root =>
    {
        root.Add(new PoleControl()).Owner.Add(new TargetInfo { score = 1 });
        root.AddChild("Hidden").SetActive(false).Add(new TargetInfo { score = 10 });
        root.AddChild("Folded").SetActive(false).AddChild("Inside").Add(new TargetInfo { score = 100 });
        root.AddChild("Shown").Add(new TargetInfo { score = 1000 });
    });

    [Fact]
    public void A_target_that_is_switched_off_at_the_start_still_belongs_to_the_level()
    {
        var catalog = GameContent.Assemble();
        catalog.AddTemplates(TargetManager.ModelFolder, Layout);
        using var bench = new Sandbox(catalog: catalog);
        bench.Start(Meadow.Definition);
        new Template("Battle", root => BattleObjects.AddTo(root.With(new SaveManager()))).Instantiate();

        TargetManager.Instance.CreateTankPole<PoleControl>(1, "支架", Layout.Name);
        // The children come in their order and the root's own target last. Each score is a
        // different power of ten, so a wrong sum tells which target is missing: 1001 would mean
        // both hidden ones.
        Assert.Equal([10, 100, 1000, 1], TargetManager.Instance.levelAllTarget.Select(target => target.score));
        Assert.Equal(1111, GameManager.Instance.LevelScore);
    }
}
