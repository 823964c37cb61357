namespace Tavrosk.DevTools;

/// <summary>Drives the rig factory, which the game itself never calls.</summary>
public static class RigFactory
{
    /// <summary>The names of the factory's creators.</summary>
    public static IEnumerable<string> Creators => typeof(TargetManager).GetMethods()
        .Select(method => method.Name).Where(name => name.EndsWith("Create", StringComparison.Ordinal));

    /// <summary>
    /// Clears the range, plans a single row and has a creator build it. A row that is saved already is replayed.
    /// </summary>
    public static Rig Create(string creator, int difficulty, int row = 1, int targets = 4)
    {
        var factory = TargetManager.Instance;
        factory.ClearAllTargets();
        factory.levelCoefficient = 2 * (targets - 1);
        factory.Init();
        factory.isSaved = factory.SavedRows.ContainsKey(row);
        factory.LevelInfo.levelDicValue[row] = difficulty;
        factory.LoadCurrentSceneDataInfo();
        typeof(TargetManager).GetMethod(creator)!.CreateDelegate<Action<int>>(factory)(row);
        return factory.polePosList[row - 1].Children[^1].Owner.Require<Rig>();
    }
}
