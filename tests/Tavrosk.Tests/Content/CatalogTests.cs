/*
 * Checks the game's content against the code that refers to it. One test loads each catalogue path
 * and builds the templates among them, the next looks up a template by the name of each panel
 * type, and the last holds the level table to the rules for places and extras.
 */
using Tavrosk.Content;

namespace Tavrosk.Tests;

/// <summary>A broken reference in the content should fail here, and not in front of a player.</summary>
public sealed class CatalogTests
{
    [Fact]
    public void Every_resource_can_be_made_and_every_template_built()
    {
        using var game = Playthrough.Launch();
        Assert.All(GameContent.Catalog.Paths, path =>
        {
            if (Resources.Require<object>(path) is Template template)
                Assert.True(template.Peek(root => root.Tree().Any(node => node.Components.Count > 0)), $"{path} is empty.");
        });
    }

    [Fact]
    public void Every_panel_type_has_its_template()
    {
        using var sandbox = new Sandbox();
        Assert.All(Enum.GetValues<UIPanelType>(), type =>
            Assert.NotNull(Resources.Load<Template>(UIManager.TemplateFolder + type)));
    }

    [Fact]
    public void Each_level_names_the_place_of_its_tier_and_has_extras_only_if_it_is_a_third_one()
    {
        using var sandbox = new Sandbox();
        // The first and last rows are left out. Level 6 must have an extra, as 6 % 3 is 0, and
        // level 7 none.
        Assert.All(DataManager.Instance.list_LevelData[1..^1], level => Assert.Equal(
            (GameManager.TierAfter(level.Id - 1), level.Id % 3 == 0),
            (level.Scene, level.HaveMovecar + level.HaveMoveFly + level.HaveAddBullet > 0)));
    }
}
