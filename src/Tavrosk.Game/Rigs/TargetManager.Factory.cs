/*
 * Splits a level's targets among its planned rows, and builds a rig for each creator call.
 * LoadCurrentSceneDataInfo settles a target count per row in SavedRows and fills currentDataDic
 * with a blank record per slot. The creators pair a rig class with a template name and go through
 * Create, which places the rig, settles its kind, runs Init and then GetAllMetalPole.
 */
namespace Tavrosk.Game;

// The rig factory, which builds a level's rows from its plan instead of from a layout.
public sealed partial class TargetManager
{
    /// <summary>
    /// Caps the level's total before it is split; the limits per row apply to each share
    /// afterwards.
    /// </summary>
    private const int MostTargetsInLevel = 64;
    private const int FewestInRow = 2, MostInRow = 8, MostOnBar = 4;

    /// <summary>Shares the level's targets among its planned rows. It runs once, after the plan and before any creator.</summary>
    public void LoadCurrentSceneDataInfo()
    {
        var rows = levelInfo.levelDicValue.Keys;
        // Integer division drops the remainder: a coefficient of 30 gives 16 targets, so 3 rows
        // get 5 each. Math.Max keeps a plan without rows from dividing by zero.
        var share = Math.Clamp(levelCoefficient / 2 + 1, 1, MostTargetsInLevel) / Math.Max(rows.Count, 1);
        foreach (var row in rows)
        {
            // The row limits win over the total: a share of 0 becomes 2, and a share of 5 stays 5
            // on a plain row but becomes 4 on a bar row. With isSaved set, SavedRows must already
            // hold every planned row, since the count is read from it below.
            if (!isSaved)
                SavedRows.Add(row,
                    new LevelSaveInfo { TargetNum = Math.Clamp(share, FewestInRow, HasBar(row) ? MostOnBar : MostInRow) });
            // Slots are numbered from 1, so a count of 3 gives the keys 1, 2 and 3.
            var slots = Enumerable.Range(1, SavedRows[row].TargetNum);
            levelInfo.currentDataDic.Add(row, slots.ToDictionary(slot => slot, _ => new DanglingTarget()));
        }
    }

    /// <summary>
    /// T may be any PoleControl, so Init, which Rig declares, is left to Create.
    /// </summary>
    public T CreatePole<T>(int row, string name) where T : PoleControl
    {
        Log.Error(name);
        return PlaceOnRow<T>(row, name);
    }

    /// <summary>
    /// Without a third argument the rig keeps the kind that its class sets in OnCreate. Templates
    /// that share a class pass an ECreateType to be told apart.
    /// </summary>
    public void DanglingPoleCreate(int row) => Create<DanglingPoleControl>(row, "支架");
    public void RoatePoleCreate(int row) => Create<RotatePoleControl>(row, "旋转支架");
    public void CarPoleCreate(int row) => Create<CarPoleControl>(row, "车支架");
    public void SwingPoleCreate(int row) => Create<SwingPoleControl>(row, "摇摆支架");
    public void DiscRotateSwingPoleCreate(int row) => Create<DiscRoateSwingPoleControl>(row, "圆盘摇摆支架");
    public void DanglingMovePoleCreate(int row) => Create<DanglingMovePoleControl>(row, "移动支架");
    public void QuadrotorPoleCreate(int row) => Create<QuadrotorPoleControl>(row, "无人机靶子");
    public void FixedDiscPoleCreate(int row) => Create<FixedDiscPoleControl>(row, "固定圆盘支架");
    public void PolytomyMovePoleCreate(int row) => Create<PolytomyMovePole>(row, "多分枝移动支架");
    public void MoveCastPoleCreate(int row) => Create<MoveCastPoleControl>(row, "移动投射支架");
    public void CarSwingPoleCreate(int row) => Create<CarSwingPoleControl>(row, "车前后摇摆支架");
    public void DiscRoateMultiiCreate(int row) => Create<DiscRoateMultiControl>(row, "圆盘多旋转支架");
    public void OneCarSwingPoleCreate(int row) => Create<CarSwingPoleControl>(row, "单个车前后摇摆支架", ECreateType.只有单个车前后摇摆支架);
    /// <summary>
    /// This kind is SwingPoleControl's SingleKind, so SetLevelInfoType drops the last two slots
    /// before Init.
    /// </summary>
    public void OneSwingPoleCreate(int row) => Create<SwingPoleControl>(row, "单个摇摆支架", ECreateType.只有单个摇摆支架);
    public void OneDiscRotateSwingPoleCreate(int row) =>
        Create<DiscRoateSwingPoleControl>(row, "单个圆盘摇摆支架", ECreateType.只有单个圆盘摇摆支架);
    public void SwingDanglingPoleCreate(int row) => Create<SwingDanglingPoleControl>(row, "前后摇摆支架");
    public void SwingRotatePoleCreate(int row) => Create<SwingRotatePoleControl>(row, "原地旋转支架");
    /// <summary>
    /// This kind is not the SingleKind of SwingPoleControl, so the last two slots stay in use.
    /// </summary>
    public void OneSwingTwoPoleCreate(int row) => Create<SwingPoleControl>(row, "单个双杆摇摆支架", ECreateType.只有单个双杆摇摆支架);
    public void SpinAroundPoleCreate(int row) => Create<SpinAroundPoleControl>(row, "双杆原地旋转支架");
    public void SwingRotateAroundPoleCreate(int row) => Create<SwingRotateAroundPoleControl>(row, "原地摆动支架");
    public void PoleRoateMultiCreate(int row) => Create<PoleRoateMultiControl>(row, "长杆多旋转支架");
    public void CombinationPoleCreate(int row) => Create<CombinationPoleControl>(row, "原地组合支架");
    public void OneDanglingPoleCreate(int row) => Create<OneDanglingPoleControl>(row, "直立支架");
    public void DanglingRotatePoleCreate(int row) => Create<DanglingRotatePoleControl>(row, "旋转吊挂支架");
    public void QuadrotorMultiPoleCreate(int row) => Create<QuadrotorMultiPoleControl>(row, "无人机十字支架");
    public void QuadrotorMutilPolesCreate(int row) => Create<QuadrotorMutilPolesControl>(row, "无人机水平旋转支架");
    public void QuadrotorDiskPolesCreate(int row) =>
        Create<QuadrotorMutilPolesControl>(row, "无人机圆盘旋转支架", ECreateType.只有无人机圆盘旋转支架);
    public void NewFixedDiscPoleCreate(int row) => Create<FixedDiscPoleControl>(row, "固定圆盘改良支架", ECreateType.只有固定圆盘改良支架);
    public void MultiDisksRoateCreate(int row) => Create<PoleRoateMultiControl>(row, "双圆盘旋转支架", ECreateType.只有双圆盘旋转支架);
    public void DisksRoatePoleCreate(int row) => Create<DisksRoatePoleControl>(row, "左右圆盘旋转支架");
    public void PostCreate(int row) => Create<PostControl>(row, "木栅栏组合靶子");
    public void IronFenceCreate(int row) => Create<IronFenceControl>(row, "铁栅栏组合靶子");
    public void CrateCreate(int row) => Create<CrateControl>(row, "木箱组合靶子");
    public void RoadblockCreate(int row) => Create<RoadblockControl>(row, "路障组合靶子");
    public void TyreCreate(int row) => Create<TyreControl>(row, "轮胎组合靶子");
    public void PostMulitCreate(int row) => Create<PostMulitControl>(row, "木栅栏多个组合靶子");
    public void IronFenceMulitCreate(int row) => Create<IronFenceMulitControl>(row, "铁栅栏多个组合靶子");
    public void CrateMulitCreate(int row) => Create<CrateMulitControl>(row, "木箱多个组合靶子");
    public void CanMulitCreate(int row) => Create<CanMulitControl>(row, "油桶多个组合靶子");
    public void RoadblockMulitCreate(int row) => Create<RoadblockMulitControl>(row, "路障多个组合靶子");
    public void TyreMulitCreate(int row) => Create<TyreMulitControl>(row, "轮胎多个组合靶子");
    public void MoveVerticalCastPoleCreate(int row) => Create<MoveVerticalCastPoleControl>(row, "移动垂直投射支架");
    public void VerticalCastPoleCreate(int row) => Create<VerticalCastPoleControl>(row, "原地垂直投射支架");
    public void CanCreate(int row) => Create<CanControl>(row, "油桶组合靶子");

    /// <param name="secondKind">For a template that shares its class with another kind of rig.</param>
    private void Create<T>(int row, string name, ECreateType? secondKind = null) where T : Rig
    {
        var rig = CreatePole<T>(row, name);
        // The kind has to be set before Init: SetLevelInfoType can remove entries from diban, and
        // Init hands that list to the row logic, which would otherwise work with slots that the
        // variant lacks.
        if (secondKind is { } kind)
            rig.SetLevelInfoType(kind);
        rig.Init();
        rig.GetAllMetalPole();
    }

    /// <summary>A level of hanging rigs has them on every row; a mixed level on the rows whose kind is one.</summary>
    private bool HasBar(int row) =>
        IsBar(eCreateType) || (levelInfo.levelMixedList.Count > 0 && IsBar(levelInfo.levelMixedList[row - 1]));

    /// <summary>
    /// A kind listed here limits its rows to MostOnBar when counts are worked out; saved counts are
    /// not cut again. HasBar finds row 1 at index 0 of the mixed list.
    /// </summary>
    private static bool IsBar(ECreateType kind) =>
        kind is ECreateType.只有悬挂支架 or ECreateType.只有移动支架 or ECreateType.只有前后摇摆支架;
}
