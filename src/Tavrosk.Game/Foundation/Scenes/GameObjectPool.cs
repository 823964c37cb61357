namespace Tavrosk.Game;

/// <summary>Reuses the instances of templates, by the template's name. An instance that is switched off is free.</summary>
public sealed class GameObjectPool : MonoSingleton<GameObjectPool>
{
    public readonly Dictionary<string, List<SceneObject>> gameObjectPool = [];

    /// <summary>The pools that end with the current scene.</summary>
    public readonly List<string> OnlySceneKey = [];

    /// <param name="isOnlyScene">Counts only in the request that opens the template's pool.</param>
    public SceneObject CreateObject(Template obj, Vector3 pos, Quaternion direction, bool isOnlyScene = false)
    {
        if (!gameObjectPool.TryGetValue(obj.Name, out var pool))
        {
            gameObjectPool[obj.Name] = pool = [];
            if (isOnlyScene)
                OnlySceneKey.Add(obj.Name);
        }
        // An instance that had no surviving parent went with its scene.
        pool.RemoveAll(static instance => instance.IsDestroyed);
        Log.Info($"{pool.Count}");

        if (pool.Find(static instance => !instance.IsActive) is not { } free)
        {
            var made = obj.Instantiate(pos, direction);
            pool.Add(made);
            return made;
        }
        free.Transform.Position = pos;
        free.Transform.Rotation = direction;
        Reset(free);
        free.SetActive(true).Transform.MoveToLast();
        return free;
    }

    public SceneObject CreateObject(Template obj, Transform parent)
    {
        var instance = CreateObject(obj, parent.Position, parent.Rotation);
        instance.Transform.SetParent(parent);
        return instance;
    }

    /// <summary>An instance that follows <paramref name="pos"/>, which takes the parent's place.</summary>
    public SceneObject CreateObject(Template obj, Transform parent, Transform pos) => CreateObject(obj, pos);

    public void Reset(SceneObject obj) => obj.Get<IReset>()?.ResetStatus();

    public void CloseGameObjectImmediately(SceneObject? obj)
    {
        if (obj.Exists())
            obj.SetActive(false);
    }

    public void CloseGameObjectDelay(SceneObject obj, float delayTime) =>
        CallAfter(delayTime, () => CloseGameObjectImmediately(obj));

    public void CloseGameObjectWithKey(string key) => gameObjectPool.GetValueOrDefault(key)?.ForEach(CloseGameObjectImmediately);

    public void RemoveKey(Template obj) => RemoveKeyByName(obj.Name);

    public void RemoveKeyByName(string objName)
    {
        if (gameObjectPool.Remove(objName, out var pool))
            pool.ForEach(instance => instance.Destroy());
    }

    public void RemoveOnlyScene()
    {
        OnlySceneKey.ForEach(RemoveKeyByName);
        OnlySceneKey.Clear();
    }

    public void RemoveAll() => gameObjectPool.Keys.ToList().ForEach(RemoveKeyByName);
}
