/*
 * Opens resource packages from one directory, keeps them by name in the current run's state, and
 * loads assets out of them. InitManifest has to run before loads that rely on dependencies,
 * because LoadOrder takes them from the manifest. The loading methods come in a blocking form and
 * in one that yields waits; both store packages through Keep, and assets are then looked up by
 * Asset or AllAssets. A new defaultPath affects only packages opened after it is set.
 */
using System.Text.Json;

namespace Tavrosk.Game;

public static partial class AssetManager
{
    private const string ManifestPackage = "ANDROID";
    private const string ManifestAsset = "AssetBundleManifest";

    /// <summary>The packages that are loaded, by name.</summary>
    public static Dictionary<string, ResourcePackage> assetBundleDic => State.Loaded;

    /// <summary>The directory of the packages, ending in a slash.</summary>
    public static string defaultPath
    {
        get => State.Directory;
        set => State.Directory = value;
    }

    /// <summary>The packages that each package needs directly. It is stored as a JSON object of arrays.</summary>
    public static Dictionary<string, string[]> manifests => State.Manifest;

    private static Packages State => Run.Current.State<Packages>();

    public static void InitManifest()
    {
        // The manifest's package is opened directly and is not entered among the loaded ones.
        var text = ResourcePackage.Open(FileOf(ManifestPackage))?.Load<string>(ManifestAsset);
        if (text is null)
            LogMissing(ManifestAsset);
        // With no manifest the table becomes empty, and packages then load without dependencies.
        // Malformed JSON throws to the caller.
        State.Manifest = JsonSerializer.Deserialize<Dictionary<string, string[]>>(text ?? "{}") ?? [];
    }

    public static void LoadAssetBundle(string name)
    {
        if (assetBundleDic.ContainsKey(name))
            Log.Info($"该AssetBundle已被加载 : {name}");
        else
            Keep(name, ResourcePackage.Open(FileOf(name)));
    }

    public static void LoadAssetBundleAndDependencies(string name)
    {
        // A package that is already loaded ends the call here, without a look at its dependencies.
        if (assetBundleDic.ContainsKey(name))
            Log.Info("该AssetBundle已被加载");
        else
            LoadOrder(name).ForEach(LoadAssetBundle);
    }

    /// <param name="path">The package's name and the asset's, joined by a slash.</param>
    public static T? LoadAssetFromAssetBundle<T>(string path) where T : class
    {
        LoadAssetBundleAndDependencies(Split(path).Package);
        return Asset<T>(path);
    }

    public static T[]? LoadAllAssetsFromAssetBundle<T>(string name) where T : class
    {
        LoadAssetBundleAndDependencies(name);
        return AllAssets<T>(name);
    }

    public static IEnumerable<Wait> LoadAssetBundleAsync(string name)
    {
        if (assetBundleDic.ContainsKey(name))
        {
            Log.Info("该AssetBundle已被加载");
            yield break;
        }
        // Worked out before the task starts, so that the run's state is read here and the worker
        // only opens the file.
        var file = FileOf(name);
        var reading = Task.Run(() => ResourcePackage.Open(file));
        yield return Wait.Until(() => reading.IsCompleted);
        // The task has finished, so Result does not block; an exception from opening the package
        // surfaces here.
        Keep(name, reading.Result);
    }

    public static IEnumerable<Wait> LoadAssetBundleAndDependenciesAsync(string name)
    {
        if (assetBundleDic.ContainsKey(name))
        {
            Log.Info($"该AssetBundle已被加载 :{name}");
            yield break;
        }
        // SelectMany is lazy, so a package starts to load only when the one before it is done,
        // which keeps dependencies first.
        foreach (var wait in LoadOrder(name).SelectMany(LoadAssetBundleAsync))
            yield return wait;
    }

    /// <summary>
    /// Nothing loads until the returned sequence is walked. The callback runs at its end, with null
    /// if the asset is missing.
    /// </summary>
    public static IEnumerable<Wait> LoadAssetFromAssetBundleAsync<T>(string path, Action<T?> callback) where T : class =>
        AfterLoading(Split(path).Package, () => callback(Asset<T>(path)));

    public static IEnumerable<Wait> LoadAllAssetsFromAssetBundleAsync<T>(string name, Action<T[]?> callback) where T : class =>
        AfterLoading(name, () => callback(AllAssets<T>(name)));

    /// <summary>
    /// Dependencies stay loaded, and a name that is not loaded is ignored.
    /// </summary>
    public static void UnloadAssetBundle(string name, bool deleteLoadedAssets)
    {
        if (assetBundleDic.Remove(name, out var package) && deleteLoadedAssets)
            package.DeleteAssets();
    }

    /// <summary>
    /// The names are copied first, because each unload removes one from the dictionary being
    /// walked.
    /// </summary>
    public static void UnloadAllAssetBundle(bool deleteLoadedAssets) =>
        assetBundleDic.Keys.ToList().ForEach(name => UnloadAssetBundle(name, deleteLoadedAssets));

    private static IEnumerable<Wait> AfterLoading(string name, Action then)
    {
        foreach (var wait in LoadAssetBundleAndDependenciesAsync(name))
            yield return wait;
        then();
    }

    /// <summary>
    /// The package and all that it needs and is not loaded yet, dependencies first. Each comes once, so a circle ends.
    /// </summary>
    private static List<string> LoadOrder(string name)
    {
        var order = new List<string>();
        // Starting with the loaded names leaves them out of the order, and their dependencies are
        // not walked through them.
        var seen = assetBundleDic.Keys.ToHashSet();
        Visit(name);
        return order;

        void Visit(string package)
        {
            // A package is marked before its dependencies are visited and added after them. If A
            // needs B and C, and B needs C, the order is C, B, A. If A and B need each other,
            // loading A gives B, A.
            if (!seen.Add(package))
                return;
            Array.ForEach(manifests.GetValueOrDefault(package) ?? [], Visit);
            order.Add(package);
        }
    }

    /// <summary>Null for a name that leads out of the packages' directory.</summary>
    private static string? FileOf(string name)
    {
        // The closing separator keeps a sibling with the same beginning from matching:
        // "../ANDROID2/x" resolves beside "ANDROID/", not under it.
        var directory = Path.TrimEndingDirectorySeparator(Path.GetFullPath(defaultPath)) + Path.DirectorySeparatorChar;
        var file = Path.GetFullPath(name, directory);
        return file.StartsWith(directory, StringComparison.Ordinal) ? file : null;
    }

    private static void Keep(string name, ResourcePackage? package)
    {
        // A package that did not open is not recorded, so a later call tries again. TryAdd keeps
        // the first one when two overlapping loads of the same name both finish.
        if (package is not null)
            assetBundleDic.TryAdd(name, package);
    }

    /// <summary>
    /// Cuts at the first slash only: "ui/icons/star" gives "ui" and "icons/star". Without a slash
    /// the whole path is the package and the asset's name is empty.
    /// </summary>
    private static (string Package, string Asset) Split(string path) =>
        path.Split('/', 2) is [var package, var asset] ? (package, asset) : (path, "");

    /// <summary>
    /// Searches only a package that is already loaded. A missing package and a missing asset both
    /// log the error and give null.
    /// </summary>
    private static T? Asset<T>(string path) where T : class
    {
        var (package, name) = Split(path);
        var asset = assetBundleDic.GetValueOrDefault(package)?.Load<T>(name);
        if (asset is null)
            LogMissing(name);
        return asset;
    }

    /// <summary>
    /// An empty result becomes null too, so callers have one case to test; nothing is logged.
    /// </summary>
    private static T[]? AllAssets<T>(string name) where T : class =>
        assetBundleDic.GetValueOrDefault(name)?.LoadAll<T>() is { Length: > 0 } assets ? assets : null;

    private static void LogMissing(string asset) => Log.Error($"该资源不存在 : {asset}");

    private sealed class Packages
    {
        public Dictionary<string, ResourcePackage> Loaded { get; } = [];
        public Dictionary<string, string[]> Manifest { get; set; } = [];
        public string Directory { get; set; } = Path.Combine(AppContext.BaseDirectory, "Packages", ManifestPackage) + "/";
    }
}
