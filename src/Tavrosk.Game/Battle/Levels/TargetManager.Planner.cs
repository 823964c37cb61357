namespace Tavrosk.Game;

// Spends a level's difficulty budget on its rows. A row costs its number times its hardness, so far rows are dear.
public sealed partial class TargetManager
{
    private const int Unplanned = -1;
    private const int Hardest = 4;
    private const int LastLevel = 10000;

    /// <summary>The level from which each rig may appear in a mixed level, in the order of the draw.</summary>
    private static readonly (int Kind, int FirstLevel)[] Unlocks =
    [
        (0, 0), (1, 100), (2, 20), (3, 5), (4, 60), (5, 15), (6, 30), (7, 100), (8, 150), (9, 130),
        (10, 20), (11, 5), (12, 5), (13, 3), (14, 10), (15, 10), (16, 15), (17, 15), (18, 15), (19, 10),
        (20, 10), (21, 40), (22, 20), (23, 40), (24, 25), (25, 50), (26, 30), (27, 80), (28, 10), (29, 10),
        (30, 0), (34, 0), (31, 5), (33, 8), (32, 5), (35, 8), (38, 10), (40, 10), (36, 16), (39, 16), (37, 13),
    ];

    /// <summary>The level's difficulty budget.</summary>
    public int levelCoefficient = 1;

    /// <summary>The farthest and the nearest row that the level may use.</summary>
    public int linemax = 1, linemin = 1;

    public LevelInfo levelInfo = new();
    public readonly OrderedDictionary<ECreateType, (int Min, int Max)> appearLevelDic = [];

    /// <summary>What the planner has yet to spend of the budget.</summary>
    public int temp_coefficient;

    public LevelInfo LevelInfo => levelInfo;

    /// <summary>The farthest planned row.</summary>
    public int EndLine { get; private set; }

    private bool IsMixed => eCreateType == ECreateType.混合生成;

    public static void ShuffleGenericList(List<int> list)
    {
        for (var n = list.Count; n > 1; n--)
        {
            var k = Dice.Range(0, n);
            (list[k], list[n - 1]) = (list[n - 1], list[k]);
        }
    }

    /// <summary>Starts an empty plan.</summary>
    public void Init()
    {
        levelInfo = new LevelInfo { levelCoefficient = levelCoefficient, eCreateType = eCreateType };
        targetAmount = targetNowNum = 0;
        targetLineNum.Clear();
        SaveData.Instance.SaveLevelDic.TryAdd(Level, []);
        if (IsMixed)
            ApperLevelDicInit();
    }

    public void SetLevel(int value) => levelInfo.level = value;

    public int GetLevelGrade() => levelInfo.grade;

    public void ApperLevelDicInit()
    {
        appearLevelDic.Clear();
        foreach (var (kind, firstLevel) in Unlocks)
            appearLevelDic.Add((ECreateType)kind, (firstLevel, LastLevel));
    }

    /// <summary>Plans which rows are used, how hard each is and, in a mixed level, which rig it gets.</summary>
    public void LevelCoefficientArithmetic(int levelCoefficient)
    {
        EndLine = 0;
        temp_coefficient = levelCoefficient;
        if (linemax < linemin)
            (linemax, linemin) = (linemin, linemax);
        else if (linemax == linemin)
            linemin--;
        if (levelCoefficient < 1 || linemin < 0)
            return;

        var rows = FillLineCoefficientData();
        var kinds = appearLevelDic.Where(entry => entry.Value.Min <= Level && Level <= entry.Value.Max).ToList();
        if (IsMixed)
            levelInfo.levelMixedList.AddRange(Enumerable.Repeat(ECreateType.Null, linemax));
        Log.Info($"各层难度 ：{string.Concat(rows.Select(hardness => $"{hardness}_"))}");

        foreach (var (index, hardness) in rows.Index().Where(row => row.Item != Unplanned))
        {
            levelInfo.levelDicValue[index + 1] = hardness - 1;
            if (IsMixed)
                levelInfo.levelMixedList[index] = kinds[PoleTools.Instance.Range(0, kinds.Count - 1)].Key;
            Log.Info($"第{index + 1}行_难度系数{hardness - 1}");
        }
    }

    /// <summary>The hardness of each row from the first: 1 to 4, or -1 for a row that stays empty.</summary>
    public List<int> FillLineCoefficientData()
    {
        var rows = Enumerable.Repeat(Unplanned, linemax).ToList();
        var remaining = Enumerable.Range(1, linemax).Where(row => row >= linemin).Reverse().ToList();
        var order = remaining.ToList();
        ShuffleGenericList(order);
        foreach (var row in order)
            rows[row - 1] = GetValue(row, row == linemax, remaining);
        EndLine = rows.FindLastIndex(hardness => hardness != Unplanned) + 1;
        return rows;
    }

    /// <summary>One row's hardness, paid for from the budget.</summary>
    public int GetValue(int line, bool isEndLine, List<int> tempLineList)
    {
        var (budget, count) = (temp_coefficient, tempLineList.Count);
        if (budget < 1)
            return Unplanned;
        if (budget >= count * tempLineList[count / 2] * 3)
        {
            tempLineList.Remove(line);
            return Spend(Hardest);
        }
        if (line >= budget)
            return Spend(1);
        if (isEndLine)
            return budget > line * (count / 2 + 1) * 3 ? Hardest : Math.Clamp(budget / line, 1, Hardest);
        return Spend(PoleTools.Instance.Range(1, Hardest));

        int Spend(int hardness)
        {
            temp_coefficient -= line * hardness;
            return hardness;
        }
    }

    /// <summary>A level that has been laid out before keeps its rows, whatever was planned this time.</summary>
    private void RestoreSavedPlan()
    {
        var kinds = levelInfo.levelMixedList;
        levelInfo.levelDicValue.Clear();
        EndLine = SavedRows.Keys.Max();
        foreach (var (row, saved) in SavedRows)
        {
            levelInfo.levelDicValue[row] = saved.difficulty;
            if (!IsMixed)
                continue;
            while (kinds.Count < row)
                kinds.Add(ECreateType.Null);
            kinds[row - 1] = (ECreateType)saved.etype;
        }
    }
}
