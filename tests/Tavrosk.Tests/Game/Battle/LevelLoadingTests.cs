/*
 * Checks how TargetManager builds a level, plans its rows from a budget, shares out targets, and
 * uses or drops saved rows. The tests share no objects of their own but the bench, and reach the
 * game through singletons, so the bench is open before a test touches Level and is disposed after
 * it. Some tests go through Load and read the outcome; others set the manager's fields by hand and
 * call a single step of the planning.
 */
namespace Tavrosk.Tests;

public sealed class LevelLoadingTests : IDisposable
{
    private readonly Sandbox bench = RigBench.Open();

    private static TargetManager Level => TargetManager.Instance;

    public void Dispose() => bench.Dispose();

    /// <summary>
    /// Level 51 shows layout 1 again, so the layouts start over after 50.
    /// </summary>
    [Theory, InlineData(1, 1), InlineData(50, 50), InlineData(51, 1)]
    public void Loading_twice_leaves_one_layout_whose_targets_make_the_goal(int level, int layout)
    {
        Load(level);
        // The second load has to clear the first one's layout, or Assert.Single below would find
        // two.
        Load(level);
        bench.Step();
        var root = Assert.Single(Level.polePosList[0].Children).Owner;
        Assert.Equal($"靶子{layout}(Clone)", root.Name);
        var targets = root.GetAllInChildren<TargetInfo>(includeInactive: true);
        Assert.True(targets.ToHashSet().SetEquals(Level.levelAllTarget));
        Assert.Equal(targets.Sum(target => target.score), GameManager.Instance.LevelScore);
    }

    /// <summary>
    /// The range is not a plain first and last row: 3 with 3 plans rows 2 and 3, while 1 with 1
    /// plans row 1 alone. A budget of 0 plans nothing, and EndLine is then 0.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 1, new int[0])]
    [InlineData(999, 3, 3, new[] { 2, 3 })]
    [InlineData(999, 2, 5, new[] { 2, 3, 4, 5 })]
    [InlineData(999, 1, 1, new[] { 1 })]
    public void The_planner_uses_the_rows_of_the_range_and_the_rigs_unlocked_so_far(
        int budget, int linemax, int linemin, int[] rows)
    {
        Load(2);
        Level.Init();
        (Level.linemax, Level.linemin) = (linemax, linemin);
        Level.LevelCoefficientArithmetic(budget);
        Assert.Equal(rows.Select(row => KeyValuePair.Create(row, 3)), Level.LevelInfo.levelDicValue);
        Assert.Equal(rows.LastOrDefault(), Level.EndLine);
        // Rows count from 1 and the list from 0, hence row - 1.
        Assert.All(rows, row => Assert.Contains((int)Level.LevelInfo.levelMixedList[row - 1], new[] { 0, 30, 34 }));
    }

    /// <summary>
    /// A row costs its number times its hardness: 36 on row 2 at hardness 4 leaves 36 - 8 = 28.
    /// Hardness 1 is given even when it cannot be paid, so 2 on row 3 leaves -1. The end line
    /// spends nothing: 11 on row 4 allows 2 (8 fits, 12 does not) and stays 11.
    /// </summary>
    [Theory]
    [InlineData(36, 2, false, 4, 28)]
    [InlineData(2, 3, false, 1, -1)]
    [InlineData(11, 4, true, 2, 11)]
    [InlineData(35, 3, true, 4, 35)]
    public void A_row_is_as_hard_as_the_budget_allows(int budget, int row, bool isEndLine, int hardness, int left)
    {
        // A range that cannot be planned sets the budget and spends none of it.
        (Level.linemax, Level.linemin) = (0, 0);
        Level.LevelCoefficientArithmetic(budget);
        // The tuple is evaluated from left to right, so temp_coefficient is read after GetValue
        // has spent from it.
        Assert.Equal((hardness, left), (Level.GetValue(row, isEndLine, [5, 4, 3, 2]), Level.temp_coefficient));
    }

    [Fact]
    public void A_bar_gets_a_smaller_share_of_the_targets()
    {
        (Level.levelCoefficient, Level.eCreateType) = (60, ECreateType.混合生成);
        Level.levelInfo =
            new LevelInfo { levelDicValue = { [1] = 0, [2] = 0 }, levelMixedList = [(ECreateType)5, (ECreateType)3] };
        Level.LoadCurrentSceneDataInfo();
        // Both rows have the value 0, so only their types, 5 and then 3, can make the difference
        // between 4 and 8.
        Assert.Equal([4, 8], Level.SavedRows.Values.Select(row => row.TargetNum));
    }

    [Fact]
    public void Saved_rows_replace_the_plan_and_a_won_trophy_gives_way_to_a_target_or_the_first_board()
    {
        var level = DataManager.Instance.list_LevelData.First(row => row.TrophyLevel == 1).Id;
        // Five hundred trophies give enough replacements to show both ends of their range, 0 and
        // 44. The 45 is no trophy and must stay.
        List<int> codes = [.. Enumerable.Repeat(PoleTools.TrophyCode, 500), 45];
        var row = new LevelSaveInfo { difficulty = 2, etype = 7, PoleActionList = codes };
        SaveData.Instance.SaveLevelDic[level] = new() { [5] = row };
        SaveData.Instance.List_TrophyGet.Add(false);
        Load(level);
        Assert.Equal((5, 2, (ECreateType)7),
            (Level.EndLine, Level.LevelInfo.levelDicValue.Single().Value, Level.LevelInfo.levelMixedList[4]));

        PoleTools.Instance.OnTrophyBroken();
        Assert.True(SaveData.Instance.List_TrophyGet[0]);
        // The row object handed to SaveData is itself rewritten, so the local variable shows the
        // new codes.
        Assert.Equal((0, 44, 45), (row.PoleActionList[..^1].Min(), row.PoleActionList[..^1].Max(), row.PoleActionList[^1]));
    }

    [Fact]
    public void Remaking_a_level_forgets_its_saved_rows_and_no_others()
    {
        foreach (var level in new[] { 1, 2 })
            SaveData.Instance.SaveLevelDic[level] = new() { [1] = new LevelSaveInfo() };
        Load(2);
        Assert.True(Level.isSaved);
        // With -1 the level stays 2; its saved rows go, and level 1 keeps its one.
        Level.RemakeCurrentLevel(-1, ECreateType.混合生成);
        Assert.Equal((2, false, 1), (Level.Level, Level.isSaved, SaveData.Instance.SaveLevelDic[1].Count));
    }

    /// <summary>
    /// The assignment is an argument, so nowLevel is already set when LoadLevel runs.
    /// </summary>
    private static void Load(int level) => Level.LoadLevel(GameManager.Instance.nowLevel = level, ECreateType.混合生成);
}
