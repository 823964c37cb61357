namespace Tavrosk.Game;

/// <summary>The saved layout of one rig row.</summary>
public sealed class LevelSaveInfo
{
    public int difficulty;
    public int TargetNum;

    /// <summary>The kind of rig, as the number of its <c>ECreateType</c>.</summary>
    public int etype;

    /// <summary>The code of each slot.</summary>
    public List<int> PoleActionList = [];
}
