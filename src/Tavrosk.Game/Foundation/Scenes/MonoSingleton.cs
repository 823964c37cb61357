namespace Tavrosk.Game;

/// <summary>A manager of which the scenes hold one. Like the run that it belongs to, it is for the main thread only.</summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>, new()
{
    /// <summary>The manager that stands in the scene, else a new one, which does not outlive the scene.</summary>
    public static T Instance
    {
        get
        {
            var cache = Run.Current.State<Cache>();
            return cache.Manager.Exists() ? cache.Manager : cache.Manager = FindOrCreate();
        }
    }

    protected override void OnDestroy() => Run.Current.State<Cache>().Manager = null;

    private static T FindOrCreate()
    {
        var placed = Scene.FindAll<T>().FindAll(manager => manager.Exists());
        if (placed.Count > 1)
            Log.Error($"{typeof(T).Name}的实例在当前场景不唯一");
        return placed.Count > 0 ? placed[0] : new SceneObject(typeof(T).Name).Add<T>();
    }

    private sealed class Cache
    {
        public T? Manager { get; set; }
    }
}
