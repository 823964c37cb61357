namespace Tavrosk.Game;

/// <summary>The plan of the level that is being built. It is not saved.</summary>
public sealed class LevelInfo
{
    public ECreateType eCreateType;

    /// <summary>The difficulty that is spread over the rows.</summary>
    public int levelCoefficient;

    public int level;
    public int grade;

    /// <summary>The hanging targets, by row and then by slot.</summary>
    public Dictionary<int, Dictionary<int, DanglingTarget>> currentDataDic = [];

    /// <summary>The difficulty of each row that carries targets.</summary>
    public Dictionary<int, int> levelDicValue = [];

    /// <summary>The kinds of rig that a mixed level draws from.</summary>
    public List<ECreateType> levelMixedList = [];
}
