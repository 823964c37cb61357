/*
 * Fills the catalogue with clips made from recipes and with templates for the objects that play
 * them. Register hands over a factory for each clip rather than a finished one. The PlaneEngine
 * template looks its clip up by path when it is built, so registration has to come first.
 */
namespace Tavrosk.Content.Sounds;

/// <summary>Every clip, and the sources that play them.</summary>
public static class SoundLibrary
{
    public const string PlaneEnginePath = GameDefines.AUDIO_DIRECTORY + "PlaneEngine";

    /// <summary>A child for a plane: its engine, heard from where it flies once its source is told to play.</summary>
    public static Template PlaneEngine { get; } = new("Engine", engine =>
    {
        var clip = Resources.Require<AudioClip>(PlaneEnginePath);
        var source = engine.Add(new AudioSource { Clip = clip, Loop = true, SpatialBlend = 1 });
        engine.Add(new EffectVolumeFollower { source = source });
    });

    public static void Register(ResourceCatalog catalog)
    {
        Dictionary<AudioType, Recipe>[] families =
        [
            new() { [AudioType.主界面BGM] = MenuTune.Recipe },
            InterfaceSounds.Recipes, CallOuts.Recipes, WorldSounds.Recipes, ImpactSounds.Recipes, GunSounds.Recipes,
        ];
        // The enum member's name ends the path, so renaming one moves its clip, and an id should
        // appear in one family only.
        foreach (var (id, recipe) in families.SelectMany(family => family))
            catalog.Add(GameDefines.AUDIO_DIRECTORY + id, () => recipe.ToClip(id.ToString()));
        catalog.Add(PlaneEnginePath, () => WorldSounds.PlaneEngine.ToClip("PlaneEngine"));

        catalog.AddTemplates(GameDefines.PREFAB_DIRECTORY_SOUND,
            Source("EffectClip"), Source("EffectClip2"), Source("EffectClip3"), Source("EffectClip4"),
            Source("BgmClip", loop: true), Source("playBGMClip", loop: true), Source("Planebgm", spatialBlend: 1));
    }

    /// <summary>
    /// The source gets no clip here, so whoever plays it has to supply one.
    /// </summary>
    private static Template Source(string name, bool loop = false, float spatialBlend = 0) =>
        new(name, root => root.Add(new AudioSource { Loop = loop, SpatialBlend = spatialBlend }));
}
