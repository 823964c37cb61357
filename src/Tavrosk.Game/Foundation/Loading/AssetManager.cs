namespace Tavrosk.Game;

/// <summary>Loads resources by path: those released with the game, and those in resource packages.</summary>
public static partial class AssetManager
{
    public static T? LoadAssetsFormResource<T>(string path) where T : class
    {
        var resource = Resources.Load<T>(path);
        if (resource is null)
            Log.Error($"Assets file path not be found in Resources: {path}");
        return resource;
    }
}
