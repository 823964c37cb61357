namespace Tavrosk.Tests;

public sealed class TitledListTests : IDisposable
{
    private readonly Playthrough game = Playthrough.Launch();

    public void Dispose() => game.Dispose();

    /// <summary>A row that scrolled up under the title would be cut by it, rather than by the list's edge.</summary>
    [Theory]
    [InlineData("btn_Weapon", UIPanelType.WeaponPanelTANK)]
    [InlineData("btn_Trophy", UIPanelType.TrophyPanel)]
    [InlineData("btn_Stage", UIPanelType.StagePanel)]
    public void A_tab_shows_its_list_below_the_title(string tab, UIPanelType panel)
    {
        game.Click(tab).Wait(1);

        AssertBelowTitles(UIController.Instance.GetPanel(panel)!.Owner);
    }

    [Fact]
    public void The_card_screen_shows_its_list_below_the_title()
    {
        var template = Resources.Require<Template>(UIManager.TemplateFolder + nameof(WeaponPanel));
        var screen = template.Instantiate(UIManager.Instance.CanvasTransform);
        game.Wait(0.5);

        AssertBelowTitles(screen);
    }

    /// <summary>
    /// A list is seen where all the masks round it overlap. Its title is the nearest that its card, or a card round it, has.
    /// </summary>
    private static void AssertBelowTitles(SceneObject panel)
    {
        var views = panel.Tree().Where(node => node.IsActive && node.Get<Mask>() is not null).ToList();
        Assert.NotEmpty(views);
        foreach (var view in views)
        {
            var top = views.Where(mask => view.Transform.IsWithin(mask.Transform))
                .Min(mask => mask.Widget.ScreenPoint(Anchor.Top).Y);
            var title = TitleOver(view.Transform);
            Assert.True(top <= title.Widget.ScreenPoint(Anchor.Bottom).Y + 0.01f, $"{view} is seen under {title}.");
        }
    }

    private static SceneObject TitleOver(Transform view) =>
        view.Parent!.Find("Title")?.Owner ?? TitleOver(view.Parent);
}
