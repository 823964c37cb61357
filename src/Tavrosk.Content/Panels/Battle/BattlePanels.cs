/*
 * Adds the battle, fail and success templates to the catalogue under UIManager's template folder.
 */
namespace Tavrosk.Content.Panels;

internal static class BattlePanels
{
    public static void Register(ResourceCatalog catalog) =>
        catalog.AddTemplates(UIManager.TemplateFolder, Hud.Template, ResultScreens.Fail, ResultScreens.Success);
}
