/*
 * Gathers all scenes, panels, sounds, effects and other templates into one ResourceCatalog.
 * Assemble creates the catalog and passes it to each content class in turn, and each adds its own
 * entries to that same instance.
 */
using Tavrosk.Content.Effects;
using Tavrosk.Content.Levels;
using Tavrosk.Content.Models;
using Tavrosk.Content.Panels;
using Tavrosk.Content.Rigs;
using Tavrosk.Content.Scenes;
using Tavrosk.Content.Sounds;
using Tavrosk.Content.Tables;
using Tavrosk.Content.Weapons;

namespace Tavrosk.Content;

/// <summary>Everything that the game can load.</summary>
public static class GameContent
{
    /// <summary>
    /// Built once and then shared by all who read it, whereas each call to Assemble makes a
    /// separate catalog.
    /// </summary>
    public static ResourceCatalog Catalog { get; } = Assemble();

    /// <summary>Starts a catalog with all of the game's content in it.</summary>
    public static ResourceCatalog Assemble()
    {
        var catalog = new ResourceCatalog();
        catalog.AddScene(FirstScene.Definition);
        Environments.Register(catalog);
        LevelContent.Register(catalog);
        Flyers.Register(catalog);
        TableContent.Register(catalog);
        BattlePanels.Register(catalog);
        ServicePanels.Register(catalog);
        PopUps.Register(catalog);
        SoundLibrary.Register(catalog);
        BreakEffects.Register(catalog);
        Guns.Register(catalog);
        HomeScreen.Register(catalog);
        HomeTabs.Register(catalog);
        RigTemplates.Register(catalog);
        return catalog;
    }
}
